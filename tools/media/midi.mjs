// Plays notes on one General MIDI instrument, through fluidsynth.
import fs from 'node:fs';
import { INSTRUMENTS } from './instruments.mjs';
import { inScratchFolder, run } from './programs.mjs';
import { RATE, floats } from './samples.mjs';

const SOUND_FONT = '/usr/share/sounds/sf2/FluidR3_GM.sf2';
/**
 * General MIDI keeps its tenth channel for drums, which is 9 counted from 0. BEND_RANGE is in
 * semitones.
 */
const TICKS_A_SECOND = 1000, DRUM_CHANNEL = 9, BEND_RANGE = 24, BEND_POINTS = 32, RING_SECONDS = 3;
const NOTE_OFF = 0x80, NOTE_ON = 0x90, CONTROL = 0xb0, PROGRAM = 0xc0, BEND = 0xe0, REVERB = 91;

/** `reverb` runs from 0 to 127. The sound goes on after the last note, until that has rung out. */
export function play(instrument, notes, reverb) {
  return inScratchFolder(async scratch => {
    fs.writeFileSync(`${scratch}/notes.mid`, midiFile(events(instrument, notes, reverb)));
    await run('fluidsynth', ['-niq', '-C', 0, '-g', 0.5, '-r', RATE, '-o', 'synth.dynamic-sample-loading=1',
      '-T', 'raw', '-O', 'float', '-F', `${scratch}/notes.raw`, SOUND_FONT, `${scratch}/notes.mid`]);
    const stereo = floats(fs.readFileSync(`${scratch}/notes.raw`));
    // The raw output alternates left and right samples; averaging each pair makes it mono, so 0.2
    // and 0.4 give 0.3.
    return Float32Array.from({ length: stereo.length / 2 }, (_, i) => (stereo[2 * i] + stereo[2 * i + 1]) / 2);
  });
}

function events(instrument, notes, reverb) {
  const [channel, program] = instrument === 'drums' ? [DRUM_CHANNEL, 0] : [0, INSTRUMENTS.indexOf(instrument)];
  if (program < 0) throw new Error(`unknown instrument "${instrument}"; see tools/media/instruments.mjs`);
  const event = (at, status, ...data) => ({ tick: Math.round(at * TICKS_A_SECOND), bytes: [status | channel, ...data] });
  // A bend is a 14-bit number sent low seven bits first, with 8192 for none: 12 semitones give
  // 8192 + 4096 = 12288, sent as 0 and 96.
  const bend = (at, semitones) => {
    if (Math.abs(semitones) > BEND_RANGE) throw new Error('a slide spans two octaves at most');
    const value = 8192 + Math.round(8191 * semitones / BEND_RANGE);
    return event(at, BEND, value & 127, value >> 7);
  };
  // A bend moves the whole channel, so other notes sounding during a slide move with it.
  const slide = note => Array.from({ length: BEND_POINTS }, (_, i) =>
    bend(note.at + note.length * i / BEND_POINTS, (note.slideTo - note.key) * (i + 1) / BEND_POINTS));
  // Controllers 101 and 100 select the bend range and 6 sets it, which must come before any bend.
  // The sort is stable, so events on one tick keep this order, with the set-up first and a note's
  // bend reset to 0 ahead of its start. The last event repeats the reverb setting just to make the
  // file run three seconds longer, while the last note rings out.
  return [
    event(0, PROGRAM, program), event(0, CONTROL, REVERB, reverb),
    event(0, CONTROL, 101, 0), event(0, CONTROL, 100, 0), event(0, CONTROL, 6, BEND_RANGE),
    ...notes.flatMap(note => [
      bend(note.at, 0),
      event(note.at, NOTE_ON, note.key, note.velocity),
      ...(note.slideTo ? slide(note) : []),
      event(note.at + note.length * 0.95, NOTE_OFF, note.key, 0),
    ]),
    event(Math.max(...notes.map(note => note.at + note.length)) + RING_SECONDS, CONTROL, REVERB, reverb),
  ].sort((a, b) => a.tick - b.tick);
}

function midiFile(timeline) {
  // Seven bits go in a byte, the highest first, and all but the last byte have the top bit set:
  // 500 becomes 131, 116.
  const variableLength = (n, last = true) => [...(n > 127 ? variableLength(n >> 7, false) : []), n & 127 | (last ? 0 : 128)];
  const chunk = (type, bytes) => [...Buffer.from(type), ...[24, 16, 8, 0].map(shift => bytes.length >> shift & 255), ...bytes];
  // Each event stores its distance from the one before, so the timeline must arrive sorted by
  // tick.
  const track = timeline.flatMap(({ tick, bytes }, i) => [...variableLength(tick - (timeline[i - 1]?.tick ?? 0)), ...bytes]);
  // A file without a tempo plays two beats a second.
  const ticksABeat = TICKS_A_SECOND / 2, endOfTrack = [0, 0xff, 0x2f, 0];
  const header = chunk('MThd', [0, 0, 0, 1, ticksABeat >> 8, ticksABeat & 255]);
  return Buffer.from([...header, ...chunk('MTrk', [...track, ...endOfTrack])]);
}

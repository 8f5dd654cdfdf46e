// Reads a .tune file into the notes that each of its parts plays. The README has the form.
import { parseNotes, pitchClass, keyOf } from './notes.mjs';
import { words } from './table.mjs';

const CHORDS = {
  '': [0, 4, 7], m: [0, 3, 7], 7: [0, 4, 7, 10], m7: [0, 3, 7, 10], maj7: [0, 4, 7, 11], 6: [0, 4, 7, 9], sus: [0, 5, 7],
};
const SETTINGS = ['tempo', 'beats', 'steps', 'swing', 'reverb'], OFF_BEAT_VELOCITY = 0.88;

const partOf = (name, instrument, dB = 0, lowest = 'C3') => ({ name, instrument, dB: Number(dB), lowest });

/** Returns { seconds, reverb, parts }; a part is { instrument, dB, notes }. */
export function readScore(lines) {
  const tune = { tempo: 110, beats: 4, steps: 8, swing: 0, reverb: 40, form: [], parts: [], rows: [] };
  for (const [first, ...rest] of lines.map(words)) {
    if (SETTINGS.includes(first)) tune[first] = Number(rest[0]);
    else if (first === 'form') tune.form = rest;
    else if (first === 'part') tune.parts.push(partOf(...rest));
    else tune.rows.push({ sections: first.split(','), parts: rest[0].split(','), bars: rest.slice(1).join(' ').split('|') });
  }
  const known = ['chords', ...tune.parts.map(part => part.name)];
  const stranger = tune.rows.flatMap(row => row.parts).find(name => !known.includes(name));
  if (stranger) throw new Error(`there is no part "${stranger}"`);

  const chords = stepsOfPart(tune, 'chords');
  chords.forEach((chord, i) => { if (chord === '-') chords[i] = chords[i - 1]; });
  const stepSeconds = 60 / tune.tempo * tune.beats / tune.steps;
  const parts = tune.parts.map(part => ({
    ...part,
    notes: parseNotes(stepsOfPart(tune, part.name), stepSeconds, (name, step) => keysOf(name, chords[step], keyOf(part.lowest)))
      .map(note => phrased(note, tune, stepSeconds)),
  }));
  return { seconds: chords.length * stepSeconds, reverb: tune.reverb, parts };
}

/** A section lasts as long as its chords; a shorter pattern repeats, and a part with no row rests. */
function stepsOfPart(tune, part) {
  const barsOf = (section, name) => tune.rows.filter(row => row.sections.includes(section) && row.parts.includes(name))
    .flatMap(row => row.bars);
  return tune.form.flatMap(section => {
    const length = barsOf(section, 'chords').length;
    const bars = [barsOf(section, part), barsOf('*', part), ['.']].find(found => found.length);
    if (!length) throw new Error(`section ${section} has no chords`);
    if (length % bars.length) throw new Error(`${part} has ${bars.length} bars in section ${section}, which has ${length}`);
    return Array.from({ length }, (_, i) => spread(words(bars[i % bars.length]), tune.steps)).flat();
  });
}

function spread(bar, steps) {
  if (steps % bar.length !== 0) throw new Error(`"${bar.join(' ')}" does not fill a bar of ${steps} steps`);
  return bar.flatMap(word => [word, ...Array(steps / bar.length - 1).fill('-')]);
}

function keysOf(name, chord, lowest) {
  if (!/^(x|_?\d+)$/.test(name)) return [keyOf(name)];
  const [, root, quality] = chord.match(/^([A-G][#b]?)(.*)$/) ?? [], tones = CHORDS[quality];
  if (!tones) throw new Error(`"${chord}" is no chord`);
  const above = semitones => lowest + (pitchClass(root) + semitones - lowest + 120) % 12;
  // Keeping every chord inside one octave makes the voices move by small steps.
  if (name === 'x') return tones.map(above);
  const tone = { 1: 0, 3: tones[1], 5: 7, 8: 12, 10: 12 + tones[1], 12: 19, _5: -5 }[name];
  if (tone === undefined) throw new Error(`"${name}" is no tone of a chord`);
  return [above(0) + tone];
}

/** Leans on the beats and swings the steps between them, as a player would. */
function phrased(note, tune, stepSeconds) {
  const stepAt = seconds => Math.round(seconds / stepSeconds);
  const swung = seconds => seconds + stepAt(seconds) % 2 * tune.swing * stepSeconds;
  const onBeat = stepAt(note.at) % (tune.steps / tune.beats) === 0;
  return {
    ...note,
    at: swung(note.at),
    length: swung(note.at + note.length) - swung(note.at),
    velocity: Math.round(note.velocity * (onBeat ? 1 : OFF_BEAT_VELOCITY)),
  };
}

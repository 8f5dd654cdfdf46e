// Music that loops: one clip for each .tune file.
import path from 'node:path';
import { play } from './midi.mjs';
import { RATE, filter, fromDecibels, level, mix, writeOgg } from './samples.mjs';
import { readScore } from './score.mjs';
import { readLines } from './table.mjs';

const LOUDNESS = -31;
// Takes the rumble out, and makes room where speech is understood.
const TONE = ['highpass', 45, 'equalizer', 2800, '1q', -3];

export const tunes = {
  extension: '.ogg',
  reads: fileName => fileName.endsWith('.tune'),
  clips: file => [{ name: path.basename(file, '.tune'), loudness: LOUDNESS, loops: true, recipe: readLines(file) }],
  make,
};

async function make({ recipe }, file) {
  const { seconds, reverb, parts } = readScore(recipe), layers = [];
  for (const { instrument, dB, notes } of parts.filter(part => part.notes.length))
    layers.push({ samples: level(await play(instrument, notes, reverb), LOUDNESS), at: 0, gain: fromDecibels(dB) });
  await writeOgg(file, level(loop(await filter(mix(layers), TONE), seconds), LOUDNESS), { rate: RATE, quality: 3 });
}

/** What still rings at the end is laid over the beginning, so that the join cannot be heard. */
function loop(samples, seconds) {
  const looped = new Float32Array(Math.round(seconds * RATE));
  samples.forEach((x, i) => { looped[i % looped.length] += x; });
  return looped;
}

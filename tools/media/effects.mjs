// Sound effects: the rows of a sounds.tsv, each name, recipe and an optional level in dB. The README has the recipes' form.
import { play } from './midi.mjs';
import { parseNotes, stepsOf } from './notes.mjs';
import { filter, fromDecibels, level, mix, synthesise, trim, writeOgg } from './samples.mjs';
import { readTable, words } from './table.mjs';

const LOUDNESS = -23, REVERB = 20;
const LAYER = /^(?:@(?<at>[\d.]+) +)?(?:(?<dB>[-+]?[\d.]+)dB +)?(?<sound>.*)$/;
const NOTES = /^(?<instrument>[a-z-]+) +(?<step>[\d.]+): +(?<notes>[^;]+)(?:;(?<soxEffects>.*))?$/;

export const effects = {
  extension: '.ogg',
  reads: fileName => fileName === 'sounds.tsv',
  // The recipe holds both columns as text, so an edit to either makes the clip stale. A row
  // without a level aims at -23.
  clips: file => readTable(file).map(([name, layers = '', dB = '0']) => ({
    name, loudness: LOUDNESS + parseFloat(dB), recipe: [layers, dB],
  })),
  make,
};

async function make({ loudness, recipe: [text] }, file) {
  if (Number.isNaN(loudness)) throw new Error('the third column is a level in dB, such as -6');
  const layers = [];
  // The spaces around the plus matter: they keep a "+3dB" prefix whole.
  for (const layer of text.split(' + ')) {
    const { at = 0, dB = 0, sound } = layer.trim().match(LAYER).groups;
    // Each layer is first brought to the common level, so its dB sets only its balance against the
    // others; the finished mix is levelled again, to the row's loudness.
    layers.push({ samples: level(await render(sound), LOUDNESS), at: Number(at), gain: fromDecibels(Number(dB)) });
  }
  await writeOgg(file, level(trim(mix(layers), { floor: 40, before: 0, after: 2 }), loudness), { rate: 32000, quality: 3 });
}

async function render(sound) {
  if (sound.startsWith('synth ')) return synthesise(words(sound));
  const { instrument, step, notes, soxEffects } = sound.match(NOTES)?.groups ?? {};
  if (!instrument) throw new Error(`"${sound}" is neither "synth ..." nor "instrument seconds: notes"`);
  return filter(await play(instrument, parseNotes(stepsOf(notes), Number(step)), REVERB), words(soxEffects));
}

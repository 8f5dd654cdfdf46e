// Notes as text. Every word takes one step: C4 (middle C), F#5 or Bb3 is a note, C4,E4,G4 a chord, C4>G5 a slide,
// kick a drum, "-" holds the step before, "." rests. A closing ! accents and ? softens; | is only for the eye.
import { DRUMS, FIRST_DRUM_KEY } from './instruments.mjs';
import { words } from './table.mjs';

const SEMITONES = { C: 0, D: 2, E: 4, F: 5, G: 7, A: 9, B: 11 };
const VELOCITIES = { '?': 62, '': 88, '!': 110 };

export const pitchClass = name => SEMITONES[name[0]] + ({ '#': 1, b: -1 }[name[1]] ?? 0);

export function keyOf(name) {
  if (DRUMS.includes(name)) return FIRST_DRUM_KEY + DRUMS.indexOf(name);
  const [, pitch, octave] = name.match(/^([A-G][#b]?)(\d)$/) ?? [];
  if (!pitch) throw new Error(`"${name}" is neither a note nor a drum`);
  return 12 * (Number(octave) + 1) + pitchClass(pitch);
}

export const stepsOf = text => words(text).filter(word => word !== '|');

/** Returns notes of { key, slideTo, at, length, velocity }, in seconds. `keysOf` may give a step's names other meanings. */
export function parseNotes(steps, stepSeconds, keysOf = name => [keyOf(name)]) {
  return steps.flatMap((word, step) => {
    if (word === '-' || word === '.') return [];
    let held = 1;
    while (steps[step + held] === '-') held++;
    const [, chord, accent] = word.match(/^(.*?)([!?]?)$/);
    return chord.split(',').flatMap(name => {
      const [from, to] = name.split('>');
      return keysOf(from, step).map(key => ({
        key, slideTo: to && keyOf(to), at: step * stepSeconds, length: held * stepSeconds, velocity: VELOCITIES[accent],
      }));
    });
  });
}

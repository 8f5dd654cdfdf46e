// Spoken clips: the rows of a lines.tsv, each name, voice, text and an optional respelling.
import fs from 'node:fs';
import { inScratchFolder, run } from './programs.mjs';
import { FRAME, RATE, fromDecibels, level, mix, power, read, trim, writeOgg } from './samples.mjs';
import { readTable, words } from './table.mjs';

const HTS_MODEL = '/usr/share/festival/voices/us/cmu_us_slt_arctic_hts/hts/cmu_us_slt_arctic_hts.htsvoice';
const PHONEMES = new Set(words(
  'aa ae ah ao aw ax ay b ch d dh eh er ey f g hh ih iy jh k l m n ng ow oy p r s sh t th uh uw v w y z zh pau'));
const LOUDNESS = -20, PHONEME_STRETCH = 1.6;
// The low floor and wide margins keep weak edge sounds such as "th" and "f".
const MARGINS = { floor: 50, before: 6, after: 11 };
const voices = JSON.parse(fs.readFileSync(new URL('voices.json', import.meta.url)));

export const speech = {
  extension: '.ogg',
  reads: fileName => fileName === 'lines.tsv',
  clips: file => readTable(file).map(([name, voice, text, respelling]) => ({
    name, voice, text, loudness: LOUDNESS, recipe: [voices[voice], respelling || text],
  })),
  make,
};

async function make({ voice, recipe: [settings, said] }, file) {
  if (!settings) throw new Error(`unknown voice "${voice}"; there are ${Object.keys(voices).join(', ')}`);
  if (!said) throw new Error('the row has no text');
  const layers = [];
  let at = 0;
  for (const piece of pieces(said)) {
    const spoken = await inScratchFolder(scratch => (settings.flite ? flite : hts)(settings, piece, scratch));
    const samples = level(trim(spoken, MARGINS), LOUDNESS);
    layers.push({ samples, at, gain: 1 });
    at += samples.length / RATE;
  }
  await writeOgg(file, mix(layers), { rate: 24000, quality: 3 });
}

/** Splits "B says /b ax/" into plain text and phonemes, which are spoken one after the other. */
function pieces(said) {
  return said.split('/').flatMap((text, i) => {
    if (i % 2 === 0) return /\w/.test(text) ? { text } : [];
    const unknown = words(text).find(phoneme => !PHONEMES.has(phoneme));
    if (unknown) throw new Error(`unknown phoneme "${unknown}"; there are ${[...PHONEMES].join(' ')}`);
    return { phonemes: text };
  });
}

const readSpeech = (wav, settings) => read(wav, ['vol', 0.7, 'highpass', 60, ...words(settings.sox)]);

async function flite(settings, { text, phonemes }, scratch) {
  const wav = `${scratch}/speech.wav`, stretch = settings.stretch * (phonemes ? PHONEME_STRETCH : 1);
  await run('flite', ['-voice', settings.flite, '--setf', `duration_stretch=${stretch}`, ...words(settings.options),
    ...(phonemes ? ['-p', `pau ${phonemes} pau`] : ['-t', text]), '-o', wav]);
  return readSpeech(wav, settings);
}

// Festival turns text into phone labels; hts_engine then speaks them with the voice's pitch and timbre.
async function hts(settings, { text = 'phonemes', phonemes }, scratch) {
  const [script, labels, times, wav] = ['labels.scm', 'labels', 'times', 'speech.wav'].map(name => `${scratch}/${name}`);
  fs.writeFileSync(script, `(voice_cmu_us_slt_arctic_hts)
    ${phonemes ? `(lex.add.entry '("${text}" nil (((${phonemes}) 1))))` : ''}
    (hts_dump_feats (utt.synth (Utterance Text ${JSON.stringify(text)})) hts_feats_list "${labels}")`);
  await run('festival', ['-b', script]);
  await run('hts_engine', ['-m', HTS_MODEL, '-g', -12, ...words(settings.hts), '-ow', wav, '-od', times, labels]);
  return liftWeakConsonants(await readSpeech(wav, settings), fs.readFileSync(times, 'utf8'), settings.boost);
}

// The HTS voice says "f" and "th" almost inaudibly; raise them by up to the given dB, using the engine's phone timings.
function liftWeakConsonants(samples, times, dB) {
  for (const [, start, end] of times.matchAll(/^(\d+) (\d+) \w+\^\w+-(?:f|th)\+/gm)) {
    const span = samples.subarray(Math.round(start * RATE / 1e7), Math.round(end * RATE / 1e7) - FRAME);
    const gain = Math.max(1, Math.min(fromDecibels(dB), 0.004 / Math.sqrt(power(span))));
    span.forEach((x, i) => { span[i] = x * gain ** Math.min(1, i / FRAME, (span.length - i) / FRAME); });
  }
  return samples;
}

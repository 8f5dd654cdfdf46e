// Listens to spoken clips with pocketsphinx. It is weak: a miss points at a clip to look into and proves nothing.
import fs from 'node:fs';
import { inParallel, inScratchFolder, run } from './programs.mjs';
import { floats } from './samples.mjs';
import { readLines } from './table.mjs';

const MODEL = '/usr/share/pocketsphinx/model/en-us', DICTIONARY = `${MODEL}/cmudict-en-us.dict`;
const COEFFICIENTS = 13;

// A lone letter means its name, which the dictionary spells "a.".
function spell(text) {
  const words = text.toLowerCase().match(/[a-z']+/g) ?? [];
  return words.length === 1 && words[0].length === 1 ? [`${words[0]}.`] : words;
}

/** Has each clip's text picked out of all the clips' texts, and returns the misses as { clip, heard }. Homophones match. */
export function misheard(clips) {
  const sounds = new Map(readLines(DICTIONARY).map(line => line.split(/ (.*)/, 2)));
  const phones = text => spell(text).map(word => sounds.get(word) ?? word).join(' ');
  const known = clip => spell(clip.text).every(word => sounds.has(word));
  const choices = new Set(clips.filter(known).map(clip => spell(clip.text).join(' ')));
  return inScratchFolder(async scratch => {
    await writeFeatures(clips, scratch);
    const heard = await decode([...choices], scratch);
    return clips.flatMap((clip, i) => phones(heard[i]) === phones(clip.text) ? []
      : { clip, heard: known(clip) ? `heard "${heard[i]}"` : "not in the recogniser's dictionary" });
  });
}

async function writeFeatures(clips, scratch) {
  // The recogniser needs a little noisy silence around the speech; -R makes the dither repeatable.
  await inParallel(clips, (clip, i) => run('sox', ['-R', '-V1', clip.file, '-c', 1, '-b', 16, '-t', 'raw', '-e', 'signed',
    `${scratch}/${i}.raw`, 'rate', '16k', 'pad', 0.05, 0.05, 'dither', '-p', 10]));
  fs.writeFileSync(`${scratch}/list`, clips.map((_, i) => `${i}\n`).join(''));
  await run('sphinx_fe', ['-argfile', `${MODEL}/en-us/feat.params`, '-raw', 'yes', '-remove_noise', 'no', '-remove_silence', 'no',
    '-c', `${scratch}/list`, '-di', scratch, '-ei', 'raw', '-do', scratch, '-eo', 'mfc']);
  for (const voice of new Set(clips.map(clip => clip.voice)))
    subtractMean(clips.flatMap((clip, i) => clip.voice === voice ? `${scratch}/${i}.mfc` : []));
}

// By default the recogniser subtracts each clip's own mean spectrum, which erases the vowel of a one-word clip.
// Subtract the mean of all the voice's clips instead. A file is a 4-byte count, then frames of floats.
function subtractMean(files) {
  const contents = files.map(file => floats(fs.readFileSync(file))), features = contents.map(content => content.subarray(1));
  const frames = features.reduce((sum, values) => sum + values.length / COEFFICIENTS, 0), mean = Array(COEFFICIENTS).fill(0);
  for (const values of features) values.forEach((x, i) => { mean[i % COEFFICIENTS] += x / frames; });
  for (const values of features) values.forEach((x, i) => { values[i] = x - mean[i % COEFFICIENTS]; });
  files.forEach((file, i) => fs.writeFileSync(file, contents[i]));
}

async function decode(choices, scratch) {
  const settings = fs.readFileSync(`${MODEL}/en-us/feat.params`, 'utf8');
  fs.writeFileSync(`${scratch}/settings`, settings.replace('-cmn batch', '-cmn none'));
  fs.writeFileSync(`${scratch}/grammar`, `#JSGF V1.0; grammar g; public <s> = ${choices.join(' | ')};`);
  await run('pocketsphinx_batch', ['-hmm', `${MODEL}/en-us`, '-dict', DICTIONARY, '-featparams', `${scratch}/settings`,
    '-jsgf', `${scratch}/grammar`, '-bestpath', 'no', '-beam', '1e-60', '-pbeam', '1e-60', '-wbeam', '1e-40',
    '-cepdir', scratch, '-ctl', `${scratch}/list`, '-hyp', `${scratch}/heard`, '-logfn', '/dev/null']);
  return readLines(`${scratch}/heard`).map(line => line.replace(/ ?\(.*/, ''));
}

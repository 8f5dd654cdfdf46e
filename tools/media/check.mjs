// Reports on the clips as they are on disk, ending with how many of the course's words the recogniser picks out.
import fs from 'node:fs';
import path from 'node:path';
import { inParallel } from './programs.mjs';
import { misheard } from './recogniser.mjs';
import { loudness, peak, read } from './samples.mjs';

/**
 * Matched against the last part of a folder's path, so an audio folder at any depth counts.
 */
const WORDS_FOLDER = 'audio';
const SILENT_PEAK = 0.01, CLIPPING_PEAK = 0.99, LEVEL_TOLERANCE = 6, LOOP_JUMP = 0.02;

/** True when no clip has a fault. The recogniser's misses are no faults. */
export async function check(folders, kinds) {
  // A clip without a file drops out here and comes back as a fault through its folder's stale
  // list.
  const clips = folders.flatMap(folder => folder.clips).filter(clip => fs.existsSync(clip.file));
  // Films carry no loudness, so their files are counted and weighed below but not read as samples.
  const sounds = clips.filter(clip => clip.loudness !== undefined);
  const faults = [
    ...folders.flatMap(folder => folder.strays(kinds)).map(file => `${file}: has no script row`),
    ...folders.flatMap(folder => folder.stale).map(clip => `${clip.file}: missing or out of date`),
    ...(await inParallel(sounds, async clip => (await faultsOf(clip)).map(fault => `${clip.file}: ${fault}`))).flat(),
  ];
  faults.forEach(fault => console.log(fault));
  const megabytes = clips.reduce((sum, clip) => sum + fs.statSync(clip.file).size, 0) / 1e6;
  console.log(`${clips.length} clips, ${megabytes.toFixed(1)} MB, ${faults.length} faults`);
  await reportWords(clips.filter(clip => clip.text && path.basename(clip.folder.path) === WORDS_FOLDER));
  return faults.length === 0;
}

/**
 * The level is judged against the clip's own target: a clip measuring -16 where -23 is wanted is
 * reported as 7 dB over, while one exactly 6 dB off passes.
 */
async function faultsOf(clip) {
  // A failed read becomes this clip's fault, where a rejection would end the whole report.
  const samples = await read(clip.file).catch(() => undefined);
  if (!samples) return ['unreadable'];
  if (peak(samples) < SILENT_PEAK) return ['silent'];
  const off = loudness(samples) - clip.loudness;
  return [
    peak(samples) >= CLIPPING_PEAK && 'clipping',
    clip.loops && Math.abs(samples[0] - samples.at(-1)) > LOOP_JUMP && 'clicks where it loops',
    Math.abs(off) > LEVEL_TOLERANCE && `${Math.abs(off).toFixed(0)} dB ${off > 0 ? 'over' : 'under'} the common level`,
  ].filter(Boolean);
}

async function reportWords(clips) {
  // With no clips the percentage would be 0 / 0, and the recogniser would run for nothing.
  if (!clips.length) return;
  const misses = await misheard(clips), hits = clips.length - misses.length;
  for (const { clip, heard } of misses) console.log(`${clip.file}: says "${clip.text}", ${heard}`);
  console.log(`${hits} of ${clips.length} word clips recognised (${(100 * hits / clips.length).toFixed(1)}%)`);
}

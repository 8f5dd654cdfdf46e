// node tools/media/media.mjs [check] [folder]
// Makes the clips under the folder (data/ by default) that are missing or whose source changed; `check` reports on them.
import fs from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';
import { check } from './check.mjs';
import { effects } from './effects.mjs';
import { films } from './films.mjs';
import { Folder } from './folder.mjs';
import { inParallel } from './programs.mjs';
import { speech } from './speech.mjs';
import { tunes } from './tunes.mjs';

// A kind of media says which source files it `reads`, lists the `clips` in one (each a `name` and the `recipe` that decides
// its content), and can `make` a clip's file, which has its `extension`.
const KINDS = [speech, effects, tunes, films];
const DATA = fileURLToPath(new URL('../../data', import.meta.url));

async function make(folders, wanted) {
  const removed = folders.reduce((count, folder) => count + folder.removeAbandoned(), 0);
  const stale = folders.flatMap(folder => folder.stale).filter(wanted);
  let failed = 0;
  await inParallel(stale, clip => clip.folder.make(clip).catch(error => {
    console.error(`${clip.file}: ${error.message}`);
    failed++;
  }));
  const kept = folders.flatMap(folder => folder.clips).filter(wanted).length - stale.length;
  if (stale.length + kept + removed > 0) console.log(`${stale.length - failed} made, ${kept} up to date, ${removed} removed, ${failed} failed`);
  return failed === 0;
}

const args = process.argv.slice(2), checking = args[0] === 'check';
const [root = path.relative('.', DATA) || '.', ...extra] = args.slice(checking ? 1 : 0);
if (extra.length || !fs.statSync(root, { throwIfNoEntry: false })?.isDirectory()) {
  console.error('usage: ./dev media [check] [folder]');
  process.exit(2);
}

try {
  // Films come last, and their folders are read anew: they are made of the sounds.
  const folders = () => Folder.under(root, KINDS), isFilm = clip => clip.kind === films;
  const passed = checking ? await check(folders(), KINDS)
    : await make(folders(), clip => !isFilm(clip)) && await make(folders(), isFilm);
  process.exitCode = passed ? 0 : 1;
} catch (error) {
  console.error(error.message);
  process.exitCode = 1;
}

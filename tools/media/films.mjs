// films.tsv: each row is shot by its script in tools/Wordlark.Films, and gets its thumbnail beside it (data/films/README.md).
import fs from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';
import { run } from './programs.mjs';
import { readTable } from './table.mjs';

const inCheckout = (...names) => path.join(fileURLToPath(new URL('../..', import.meta.url)), ...names);
const STUDIO = inCheckout('tools/Wordlark.Films');

// The stamp in a film's folder stands for its spoken clips.
const sourcesIn = folder => fs.readdirSync(folder, { withFileTypes: true })
  .filter(entry => entry.isFile() && !/\.(ogg|md)$/.test(entry.name))
  .map(entry => path.join(folder, entry.name)).sort();

const recipeOf = name => [
  path.join(STUDIO, 'Scripts', `${name[0].toUpperCase()}${name.slice(1)}.cs`),
  ...sourcesIn(inCheckout('data/films')),
  ...sourcesIn(inCheckout('data/films', name)),
].map(file => fs.readFileSync(file, 'utf8').replace(/\s+/g, ''));

let studioIsReady;
const prepareStudio = () => studioIsReady ??= run(inCheckout('tools/pack.sh'), [])
  .then(() => run('dotnet', ['build', STUDIO, '-c', 'release', '-nologo', '-v:q']));

export const films = {
  extension: '.mp4',
  reads: name => name === 'films.tsv',
  clips: source => readTable(source).map(([name]) => ({ name, recipe: recipeOf(name) })),
  async make({ name }, file) {
    await prepareStudio();
    await run('dotnet', [inCheckout('build/dotnet/bin/Wordlark.Films/release/Wordlark.Films.dll'), name, file]);
  },
};

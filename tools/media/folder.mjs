// A folder of clips, the sources that describe them, and the stamp that records which recipe each clip was made from.
import { createHash } from 'node:crypto';
import fs from 'node:fs';
import path from 'node:path';
import { readTable } from './table.mjs';

const STAMP = 'clips.stamp';
const hashOf = clip => createHash('sha256').update(JSON.stringify(clip.recipe)).digest('hex').slice(0, 12);

export class Folder {
  #stamps;

  static under(root, kinds) {
    const inside = fs.readdirSync(root, { withFileTypes: true }).filter(entry => entry.isDirectory());
    return [new Folder(root, kinds), ...inside.flatMap(entry => Folder.under(path.join(root, entry.name), kinds))];
  }

  constructor(folder, kinds) {
    this.path = folder;
    const names = fs.readdirSync(folder);
    this.clips = kinds.flatMap(kind => names.filter(kind.reads).flatMap(source => kind.clips(this.#pathOf(source))
      .map(clip => ({ ...clip, kind, folder: this, file: this.#pathOf(clip.name + kind.extension) }))));
    this.#stamps = new Map(names.includes(STAMP) ? readTable(this.#pathOf(STAMP)) : []);
    const seen = new Set();
    for (const { name, file } of this.clips) {
      if (!/^\w[\w '-]*$/.test(name)) throw new Error(`${folder}: "${name}" is no clip name (are the columns split by tabs?)`);
      if (seen.has(file)) throw new Error(`${folder}: "${name}" has two rows`);
      seen.add(file);
    }
  }

  /** The clips that are missing, or whose recipe has changed since they were made. */
  get stale() {
    return this.clips.filter(clip => !fs.existsSync(clip.file) || this.#stamps.get(path.basename(clip.file)) !== hashOf(clip));
  }

  /** The media files here that no source describes. */
  strays(kinds) {
    return fs.readdirSync(this.path).filter(name => kinds.some(kind => name.endsWith(kind.extension)) && !this.#describes(name))
      .map(name => this.#pathOf(name));
  }

  /** Deletes only what was once made here, and returns how many. */
  removeAbandoned() {
    const abandoned = [...this.#stamps.keys()].filter(name => !this.#describes(name));
    for (const name of abandoned) {
      fs.rmSync(this.#pathOf(path.basename(name)), { force: true });
      this.#stamps.delete(name);
    }
    if (abandoned.length) this.#saveStamps();
    return abandoned.length;
  }

  async make(clip) {
    await clip.kind.make(clip, clip.file);
    this.#stamps.set(path.basename(clip.file), hashOf(clip));
    this.#saveStamps();
  }

  #pathOf(name) {
    return path.join(this.path, name);
  }

  #describes(name) {
    return this.clips.some(clip => path.basename(clip.file) === name);
  }

  #saveStamps() {
    const rows = [...this.#stamps].map(row => `${row.join('\t')}\n`).sort();
    if (rows.length) fs.writeFileSync(this.#pathOf(STAMP), rows.join(''));
    else fs.rmSync(this.#pathOf(STAMP));
  }
}

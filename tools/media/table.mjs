import fs from 'node:fs';

/** The lines of a source file, without blank ones and # comments. */
export function readLines(file) {
  return fs.readFileSync(file, 'utf8').split(/\r?\n/).filter(line => line.trim() && !line.startsWith('#'));
}

export const readTable = file => readLines(file).map(line => line.split('\t').map(cell => cell.trim()));
export const words = text => text?.split(/\s+/).filter(Boolean) ?? [];

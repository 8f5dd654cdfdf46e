// Runs the synthesisers and encoders, a few at a time.
import { spawn } from 'node:child_process';
import fs from 'node:fs';
import os from 'node:os';
import path from 'node:path';

const MAX_JOBS = Math.min(3, os.availableParallelism());
const DEBIAN_PACKAGES = 'flite festival festvox-us-slt-hts htsengine sox vorbis-tools fluidsynth fluid-soundfont-gm '
  + 'pocketsphinx pocketsphinx-en-us sphinxbase-utils';

/** Resolves to what the program printed, and rejects with its complaint when it fails. */
export function run(program, args, input) {
  return new Promise((resolve, reject) => {
    const child = spawn(program, args.map(String)), output = [], complaints = [];
    child.stdout.on('data', chunk => output.push(chunk));
    child.stderr.on('data', chunk => complaints.push(chunk));
    child.on('error', () => reject(new Error(`${program} is not installed; on Debian: apt-get install ${DEBIAN_PACKAGES}`)));
    child.on('close', code => code === 0 ? resolve(Buffer.concat(output))
      : reject(new Error(Buffer.concat(complaints).toString().trim().split('\n')[0] || `${program} failed`)));
    // A program that gives up early closes its input; its exit code tells why.
    child.stdin.on('error', () => {});
    child.stdin.end(input);
  });
}

export async function inParallel(items, work) {
  const queue = items.entries(), results = [];
  await Promise.all(Array.from({ length: MAX_JOBS }, async () => {
    for (const [i, item] of queue) results[i] = await work(item, i);
  }));
  return results;
}

export async function inScratchFolder(work) {
  const folder = fs.mkdtempSync(path.join(os.tmpdir(), 'wordlark-media-'));
  try {
    return await work(folder);
  } finally {
    fs.rmSync(folder, { recursive: true });
  }
}

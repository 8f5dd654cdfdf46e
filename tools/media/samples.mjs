// Mono sound as a Float32Array at one sample rate: reading, shaping, measuring and encoding it.
import { run } from './programs.mjs';

export const RATE = 32000;
export const FRAME = RATE / 100;
const MAX_PEAK = 0.8;
const RAW = ['-t', 'f32', '-c', 1, '-r', RATE];

const bytes = samples => Buffer.from(samples.buffer, samples.byteOffset, samples.byteLength);
export const floats = buffer => new Float32Array(Uint8Array.from(buffer).buffer);
export const fromDecibels = dB => 10 ** (dB / 20);
export const toDecibels = gain => 20 * Math.log10(gain);
export const peak = samples => samples.reduce((top, x) => Math.max(top, Math.abs(x)), 0);
export const power = samples => samples.reduce((sum, x) => sum + x * x, 0) / samples.length;

// -R makes sox's noise the same on every run.
const sox = async (source, effects, input) =>
  floats(await run('sox', ['-R', '-D', '-V1', ...source, ...RAW, '-', ...effects], input));
export const read = (file, effects = []) => sox([file], effects);
export const synthesise = effects => sox(['-r', RATE, '-c', 1, '-n'], effects);
export const filter = (samples, effects) => sox([...RAW, '-'], effects, bytes(samples));

/** Adds up layers of { samples, at (seconds), gain }. */
export function mix(layers) {
  const start = layer => Math.round(layer.at * RATE);
  const sum = new Float32Array(Math.max(...layers.map(layer => start(layer) + layer.samples.length)));
  for (const layer of layers) {
    const offset = start(layer);
    layer.samples.forEach((x, i) => { sum[offset + i] += x * layer.gain; });
  }
  return sum;
}

function framePowers(samples) {
  return Array.from({ length: Math.ceil(samples.length / FRAME) }, (_, i) => power(samples.subarray(i * FRAME, (i + 1) * FRAME)));
}

/** The RMS of the loud frames in dB; LUFS is undefined for clips under 400 ms. */
export function loudness(samples) {
  const powers = framePowers(samples), top = Math.max(...powers), loud = powers.filter(p => p >= top * 1e-2);
  return 10 * Math.log10(loud.reduce((sum, p) => sum + p, 0) / loud.length);
}

/** Brings the sound to a loudness, or as near as its peaks allow. */
export function level(samples, dB) {
  if (!(peak(samples) > 1e-4)) throw new Error('the sound is silent');
  const gain = Math.min(fromDecibels(dB - loudness(samples)), MAX_PEAK / peak(samples));
  return samples.map(x => x * gain);
}

/** Cuts off the ends that lie `floor` dB under the loudest frame, keeps margins (in frames) and fades the cuts. */
export function trim(samples, { floor, before, after }) {
  const powers = framePowers(samples), least = Math.max(...powers) * 10 ** (-floor / 10), audible = p => p >= least;
  const clip = samples.subarray(Math.max(0, powers.findIndex(audible) - before) * FRAME,
    (powers.findLastIndex(audible) + 1 + after) * FRAME);
  return clip.map((x, i) => x * Math.min(1, i / (RATE / 1000), (clip.length - 1 - i) / FRAME));
}

/** The fixed stream serial makes the file byte-identical on every run. */
export function writeOgg(file, samples, { rate, quality }) {
  const pcm = Int16Array.from(samples, x => Math.round(32767 * x)), resample = rate === RATE ? [] : ['--resample', rate];
  return run('oggenc', ['-Q', '-r', '-C', 1, '-R', RATE, ...resample, '-q', quality, '--serial', 1, '-o', file, '-'], bytes(pcm));
}

// The General MIDI instruments and drums, by the names that recipes and tunes use.
import { words } from './table.mjs';

/**
 * The order is data: midi.mjs sends a name's index as the program number, so piano is 0 and
 * violin, first on the fifth line of eight, is 4 * 8 = 40. A name added or dropped inside the list
 * would shift every later instrument to another sound. Names keep to small letters and hyphens, as
 * the pattern for an effect's notes accepts nothing else.
 */
export const INSTRUMENTS = words(`
  piano bright-piano electric-grand honky-tonk electric-piano fm-piano harpsichord clavinet
  celesta glockenspiel music-box vibraphone marimba xylophone tubular-bells dulcimer
  drawbar-organ percussive-organ rock-organ church-organ reed-organ accordion harmonica bandoneon
  nylon-guitar steel-guitar jazz-guitar clean-guitar muted-guitar overdriven-guitar distorted-guitar guitar-harmonics
  acoustic-bass finger-bass picked-bass fretless-bass slap-bass pop-bass synth-bass rubber-bass
  violin viola cello contrabass tremolo-strings pizzicato harp timpani
  strings slow-strings synth-strings soft-synth-strings choir oohs synth-voice orchestra-hit
  trumpet trombone tuba muted-trumpet horn brass synth-brass soft-synth-brass
  soprano-sax alto-sax tenor-sax baritone-sax oboe english-horn bassoon clarinet
  piccolo flute recorder pan-flute bottle shakuhachi whistle ocarina
  square-lead saw-lead calliope chiff charang voice-lead fifths bass-lead
  fantasia warm-pad polysynth space-voice bowed-glass metal-pad halo sweep
  ice-rain soundtrack crystal atmosphere brightness goblins echoes sci-fi
  sitar banjo shamisen koto kalimba bagpipe fiddle shanai
  tinkle-bell agogo steel-drum woodblock taiko melodic-tom synth-drum reverse-cymbal
  fret-noise breath seashore bird telephone helicopter applause gunshot`);

/**
 * The key of the first name below. keyOf adds a name's index, so kick, at index 9, is key 36, the
 * same as the note C2.
 */
export const FIRST_DRUM_KEY = 27;
/**
 * The order matters here too. A name can't hold a comma or >, nor end in ! or ?, because
 * parseNotes gives those a meaning of their own.
 */
export const DRUMS = words(`
  zap slap scratch-push scratch-pull sticks click metronome metronome-bell
  soft-kick kick rim snare clap tight-snare floor-tom hat high-floor-tom pedal-hat low-tom open-hat
  mid-tom high-mid-tom crash high-tom ride china ride-bell tambourine splash cowbell dark-crash vibraslap dark-ride
  high-bongo low-bongo muted-conga high-conga low-conga high-timbale low-timbale high-agogo low-agogo cabasa maracas
  short-whistle long-whistle short-guiro long-guiro claves high-block low-block muted-cuica cuica muted-triangle triangle
  shaker sleigh-bells bell-tree castanets`);

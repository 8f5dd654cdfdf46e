#!/usr/bin/env bash
# Installs what a task needs and this machine lacks: tools/setup.sh [running] [testing] [media]
# The .NET SDK and Node.js are the user's to install. What cannot be installed is named in one line.
set -u
cd "$(dirname "${BASH_SOURCE[0]}")/.."

missing=()
program() { command -v "$2" >/dev/null || missing+=("$1"); }
shared_file() { [ -e "/usr/share/$2" ] || missing+=("$1"); }
library() {
  [[ $OSTYPE == linux* ]] || return 0
  local file
  for file in /usr/lib*/"$2" /usr/lib/*-linux-gnu*/"$2"; do [ -e "$file" ] && return; done
  missing+=("$1")
}

running() {
  program ffmpeg ffmpeg
  program yt-dlp yt-dlp
  library libx11-6 libX11.so.6
  library libxext6 libXext.so.6
}

testing() {
  running
  program xvfb Xvfb
  program xdotool xdotool
  program procps ps
  library libgl1 libGL.so.1
  library libglx-mesa0 libGLX_mesa.so.0
  library libgl1-mesa-dri dri/swrast_dri.so
}

media() {
  program ffmpeg ffmpeg
  program flite flite
  program festival festival
  program htsengine hts_engine
  program sox sox
  program vorbis-tools oggenc
  program fluidsynth fluidsynth
  program pocketsphinx pocketsphinx_continuous
  program sphinxbase-utils sphinx_jsgf2fsg
  shared_file festvox-us-slt-hts festival/voices/us/cmu_us_slt_arctic_hts
  shared_file pocketsphinx-en-us pocketsphinx/model/en-us
  shared_file fluid-soundfont-gm sounds/sf2/FluidR3_GM.sf2
}

install_missing() {
  command -v apt-get >/dev/null && [ "$EUID" = 0 ] || return 1
  echo "Installing ${missing[*]}..." >&2
  apt-get update -qq &>/dev/null
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" &>/dev/null
}

command -v dotnet >/dev/null || { echo "Missing: the .NET 10 SDK." >&2; exit 1; }
command -v npm >/dev/null || { echo "Missing: Node.js with npm." >&2; exit 1; }

for need; do "$need"; done
if [ ${#missing[@]} -gt 0 ] && ! install_missing; then
  echo "Missing, please install (Debian's names): ${missing[*]}" >&2
  # The games play without the video programs.
  [ "$*" = running ] || exit 1
fi

if ! [ node_modules/.package-lock.json -nt package-lock.json ]; then
  npm ci --silent --no-audit --no-fund --prefer-offline >&2 ||
    { echo "Missing: the pictures and fonts of package.json; 'npm ci' failed." >&2; exit 1; }
fi

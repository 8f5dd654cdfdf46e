#!/usr/bin/env bash
# Brings dist/ up to date: the program (release, compiled ahead of time) with its data beside it.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
. tools/build.sh

# What the films were made of stays behind.
pack_data() { tools/pack.sh && rm -rf dist/data && cp -R build/data dist/data && rm -rf dist/data/films; }

when_changed dist/.program-built src quiet_dotnet publish src/Wordlark.Desktop -c release --use-current-runtime -o dist
when_changed dist/.data-packed "data tools/Wordlark.Pack package-lock.json" pack_data

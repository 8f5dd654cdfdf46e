#!/usr/bin/env bash
# Brings dist/ up to date: the program (release, compiled ahead of time) with its data beside it.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
. tools/build.sh

copy_data() { rm -rf dist/data && cp -R build/data dist/data; }

tools/pack.sh
when_changed dist/.program-built src quiet_dotnet publish src/Wordlark.Desktop -c release --use-current-runtime -o dist
when_changed dist/.data-copied build/data copy_data

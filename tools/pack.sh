#!/usr/bin/env bash
# tools/pack.sh                      packs what changed under data/ into build/data/, which the app reads
# tools/pack.sh SHEET.png NAME...    also draws the pictures whose names begin with a NAME (kit/, pictures/ball) on one sheet
set -euo pipefail
[ $# = 0 ] || [[ $1 == /* ]] || set -- "$PWD/$1" "${@:2}"
cd "$(dirname "${BASH_SOURCE[0]}")/.."
. tools/build.sh

when_changed build/stamps/pack "tools/Wordlark.Pack src/Wordlark.Engine/Rigs" quiet_dotnet build tools/Wordlark.Pack -c release
exec dotnet build/dotnet/bin/Wordlark.Pack/release/Wordlark.Pack.dll data node_modules build/data "$@"

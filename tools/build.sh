# Sourced by the commands, from the root of the checkout. Starting MSBuild costs seconds, so it starts only after a change.

# when_changed STAMP FOLDERS COMMAND...: runs the command if a build setting or anything in the folders is newer than the stamp.
when_changed() {
  local stamp=$1 folders=$2
  shift 2
  [ -e "$stamp" ] && [ -z "$(find $folders Directory.* -newer "$stamp" -print -quit)" ] && return
  mkdir -p "${stamp%/*}"
  rm -f "$stamp"
  # Stamped with the start, so that a file saved during the build counts as changed.
  touch "$stamp.started"
  "$@" >&2 && mv "$stamp.started" "$stamp"
}

quiet_dotnet() { dotnet "$@" -nologo -v:q -tl:off -clp:NoSummary | awk 'NF && !seen[$0]++ && !/^(Build |Time Elapsed| +[0-9]+ (Warning|Error))/'; }

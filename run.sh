#!/usr/bin/env bash
# Builds the game and starts it. Usage: ./run.sh [--data-dir DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"
require "${game_packages[@]}"

out=$root/src/Hollowmarch/bin/Release/net10.0
stamp=$out/.build-inputs

# Every file that the build reads from this tree, with its time and size: a file that is changed, added or removed (also
# one put back with an older time) changes the list.
inputs() {
  find "$root" -maxdepth 1 -type f \( -name 'Directory.*' -o -name global.json -o -name .editorconfig -o -iname nuget.config \) \
    -printf '%T@ %s %p\n'
  find "$root/src" "$root/assets" \( -name bin -o -name obj \) -prune -o -type f -printf '%T@ %s %p\n'
}

# Building takes seconds even when there is nothing to do, so skip it when the inputs are those of the last good build.
# The list is taken before building, so a file that is saved while the build runs is built the next time.
if ! listing=$(inputs 2>/dev/null) || [[ ! -f $out/Hollowmarch.dll || ! -f $stamp || $listing != "$(<"$stamp")" ]]; then
  rm -f "$stamp"
  echo "Building the game in $root/src/Hollowmarch: the first build takes about half a minute." >&2
  if ! log=$(dotnet build "$root/src/Hollowmarch" --configuration Release --disable-build-servers 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  # Written whole and then renamed, so that a game started at the same time never reads half a list.
  echo "$listing" >"$stamp.$$" && mv -f "$stamp.$$" "$stamp"
fi

# exec, so that a signal meant for the game reaches it and it saves.
exec dotnet "$out/Hollowmarch.dll" "$@"

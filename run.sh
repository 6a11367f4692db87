#!/usr/bin/env bash
# Builds the game and starts it. Usage: ./run.sh [--data-dir DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/prerequisites.sh"
require "${game_packages[@]}"

if ! log=$(dotnet build "$root/src/Hollowmarch" --configuration Release --disable-build-servers 2>&1); then
  echo "$log" >&2
  exit 1
fi

# exec, so that a signal meant for the game reaches it and it saves.
exec dotnet "$root/src/Hollowmarch/bin/Release/net10.0/Hollowmarch.dll" "$@"

#!/usr/bin/env bash
# Runs every test. Arguments go to `dotnet test`, such as: ./test.sh --filter Town
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh
require "${game_packages[@]}" "${test_packages[@]}"

dotnet build --configuration Release --verbosity quiet
dotnet test --configuration Release --no-build "$@"

#!/usr/bin/env bash
# Runs every test. Arguments go to `dotnet test`, such as: ./test.sh --filter Town, or ./test.sh tests/Hollowmarch.Rules.Tests
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh
require "${game_packages[@]}" "${test_packages[@]}"

if (($#)); then
  echo "Building the game and its tests, then running them." >&2
else
  echo "Building the game and its tests, then running them all: about three and a half minutes." >&2
fi
if ! log=$(dotnet build --configuration Release --verbosity quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi

# The runner keeps its colours in a terminal, though its output goes through the filter below.
[[ -t 1 ]] && export DOTNET_SYSTEM_CONSOLE_ALLOW_ANSI_COLOR_REDIRECTION=1

# Passes on the failures and each project's totals, drops the lines that tell a reader nothing (where each project runs
# from, that it was found, where a result file went, xunit's early word of a failure, which the failure's own lines
# repeat, each project's word that the filter matched none of its tests, and runs of blank lines), and ends with the totals of all projects.
summarize='
  { plain = $0; gsub(/\033\[[0-9;]*m/, "", plain) }
  plain ~ /^Test run for / { projects++; next }
  plain ~ /^A total of [0-9]+ test files? matched/ || plain ~ /^Results File: / || plain ~ /^\[xUnit\.net [0-9:.]+\] .* \[FAIL\]$/ { next }
  plain ~ /^No test matches the given testcase filter / { reported++; unmatched++; next }
  plain ~ /^(Passed|Failed)! +- +Failed: / {
    split(plain, field, /[:,] */)
    failed += field[2]; passed += field[4]; skipped += field[6]; reported++
  }
  plain == "" { gap = 1; next }
  {
    if (gap && shown) print ""
    gap = 0; shown = 1
    print; fflush()
  }
  END {
    "date +%s" | getline now
    elapsed = now - start
    printf "\nTotal: %d passed, %d failed, %d skipped, in %d min %d s\n", passed, failed, skipped, elapsed / 60, elapsed % 60
    if (unmatched && reported == projects && passed + failed + skipped == 0)
      print "No test matches the filter."
    if (reported < projects)
      printf "%d of %d test projects ended without their totals: see above.\n", projects - reported, projects
  }'
dotnet test --configuration Release --no-build "$@" 2>&1 | awk -v start="$(date +%s)" "$summarize"

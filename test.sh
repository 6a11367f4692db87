#!/usr/bin/env bash
# Runs every test. Arguments go to `dotnet test`, such as: ./test.sh --filter Town, or ./test.sh tests/Hollowmarch.Rules.Tests
set -euo pipefail
cd "$(dirname "$0")"
source tools/prerequisites.sh
require "${game_packages[@]}" "${test_packages[@]}"

if (($#)); then
  echo "Building the game and its tests, then running them." >&2
else
  echo "Building the game and its tests, then running them all: about five minutes." >&2
fi
if ! log=$(dotnet build --configuration Release --verbosity quiet 2>&1); then
  echo "$log" >&2
  exit 1
fi

# The projects named among the arguments, or else every one under tests/ whose name ends in .Tests; the other arguments
# go to each of them.
projects=() options=()
for argument; do
  if [[ $argument == *.csproj && -f $argument ]] || { [[ -d $argument ]] && compgen -G "$argument/*.csproj" >/dev/null; }; then
    projects+=("$argument")
  else
    options+=("$argument")
  fi
done
((${#projects[@]})) || projects=(tests/*.Tests)

# Each project runs on its own, so that its totals are shown as soon as it ends. What is shown comes from the result
# files; the runner's own words are kept only for a project that ends without them.
results=${HOLLOWMARCH_TEST_RESULTS:-}
if [[ -z $results ]]; then
  results=$(mktemp -d)
  trap 'rm -rf "$results"' EXIT
fi
mkdir -p "$results"
# The runner's words go to files, to be counted and perhaps shown, so never in colour, however this was started.
unset DOTNET_SYSTEM_CONSOLE_ALLOW_ANSI_COLOR_REDIRECTION
names=()
for project in "${projects[@]}"; do
  name=$(basename "${project%.csproj}")
  names+=("$name")
  (
    began=$SECONDS code=0
    dotnet test "$project" --configuration Release --no-build --logger trx --results-directory "$results/$name" \
      --logger "console;verbosity=normal" "${options[@]}" >"$results/$name.log" 2>&1 || code=$?
    # Renamed into place, so that the loop below never reads it half written.
    echo "$code $((SECONDS - began))" >"$results/$name.ending" && mv "$results/$name.ending" "$results/$name.end"
  ) &
done

reader=tools/test-results.py
status=0 unfinished=0
report() {
  local name=$1 code seconds failures=0
  read -r code seconds <"$results/$name.end"
  ((code == 0)) || status=1
  python3 "$reader" report "$results/$name" "$name" "$seconds" || failures=1
  if ((code == 0 || failures)); then
    return
  fi
  # It failed with no failed test, as when the test host crashes: only the runner's words say why.
  echo "$name ended without its totals, with exit code $code:"
  grep -vE '^  (Passed|Skipped) |^\[xUnit\.net |^(Test run for|A total of|Results File:) ' "$results/$name.log" || true
  unfinished=$((unfinished + 1))
}

# While tests run, a line says how many have and which projects are still going: redrawn in a terminal, and at most
# every 15 seconds into a pipe or a file.
terminal=false
[[ -t 1 ]] && terminal=true
started=$SECONDS said=$SECONDS running=("${names[@]}")
while ((${#running[@]})); do
  sleep 1
  going=()
  for name in "${running[@]}"; do
    if [[ -f $results/$name.end ]]; then
      $terminal && printf '\r\033[K'
      report "$name"
    else
      going+=("$name")
    fi
  done
  running=("${going[@]}")
  if ((${#running[@]})) && { $terminal || ((SECONDS - said >= 15)); }; then
    ran=$(cat "$results"/*.log | grep -cE '^  (Passed|Failed|Skipped) ' || true)
    elapsed=$((SECONDS - started))
    printf -v list '%s, ' "${running[@]}"
    line="Tests run so far: $ran, in $((elapsed / 60)) min $((elapsed % 60)) s; still going: ${list%, }"
    if $terminal; then
      columns=$(tput cols 2>/dev/null || echo 80)
      printf '\r\033[K%s' "${line:0:columns-1}"
    else
      echo "$line"
      said=$SECONDS
    fi
  fi
done

elapsed=$((SECONDS - started))
totals=$(python3 "$reader" total "$results")
printf '\nTotal: %s, in %d min %d s\n' "$totals" $((elapsed / 60)) $((elapsed % 60))
if ((unfinished)); then
  echo "$unfinished of ${#names[@]} test projects ended without their totals: see above."
elif [[ $totals == "0 passed, 0 failed, 0 skipped" ]]; then
  echo "No test matches the filter."
fi
exit $status

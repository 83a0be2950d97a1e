#!/usr/bin/env bash
# Builds everything, checks the formatting and the generated parser, and runs the tests and a short playtest.
# Arguments go to `dotnet test`, and leave the playtest out:  ./test.sh --filter Tween
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

window_packages=(xvfb xdotool libgl1 libgl1-mesa-dri libxcursor1 libxfixes3 libxi6 libxrandr2)
results=artifacts/test-results

# What can't run on this machine is skipped with a word, except in CI.
skip() {
  if [[ ${CI:-} == true ]]; then echo "CI may not skip $1" >&2; exit 1; fi
  echo "Skipping $1"
}

has_window_packages() {
  if command -v dpkg-query >/dev/null; then
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "${window_packages[@]}" 2>/dev/null | grep -cx installed) == "${#window_packages[@]}" ]]
  else
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null
  fi
}

install() {
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [[ $EUID == 0 ]] || as_root=(sudo -n "${as_root[@]}")
  command -v apt-get >/dev/null && "${as_root[@]}" true 2>/dev/null || return 1
  echo "Installing $*"
  "${as_root[@]}" apt-get update -qq && "${as_root[@]}" apt-get install -y -qq --no-install-recommends "$@" >/dev/null
}

check_parser() {
  [[ ${CI:-} != true ]] || command -v npm >/dev/null || install npm
  if command -v npm >/dev/null; then bash src/script/frontend/generate.sh --check
  else skip "the check of the generated parser, which needs npm"; fi
}

# Says what it found only when it fails.
playtest() {
  local said
  if said=$(dotnet run -c Release --no-build --project tools/playtest -- "$@" 2>&1); then echo "playtest $*: passed"
  else echo "$said"; echo "playtest $*: FAILED"; status=1; fi
}

count() { grep -oE "<Counters [^>]*" "$results/tests.trx" | grep -oE " $1=\"[0-9]+" | grep -oE '[0-9]+$'; }

if ! has_window_packages && ! install "${window_packages[@]}"; then
  skip "the window tests, which need: ${window_packages[*]}"
  export TORVELLE_SKIP_WINDOW_TESTS=1
fi

command -v openssl >/dev/null || install openssl || echo "The test of the configuration's cache needs openssl"

dotnet build -c Release
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet format style --verify-no-changes --diagnostics IDE1006 --severity warn --no-restore
if [[ -f src/script/frontend/generate.sh ]]; then check_parser; fi

rm -rf "$results"
status=0
# A test that hangs ends the run after five minutes without news, and the run names it.
dotnet test tests -c Release --no-build --results-directory "$results" --logger 'trx;LogFileName=tests.trx' \
  --blame-hang-timeout 5m --blame-hang-dump-type none "$@" || status=$?

if (($# == 0)); then
  playtest play --levels 0-4
  playtest jumps --every 23
  playtest monkey --seeds 1-4 --seconds 120
fi

passed=$(count passed) failed=$(count failed) skipped=$(($(count total) - $(count executed)))
echo "$passed passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
exit $status

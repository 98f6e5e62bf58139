#!/usr/bin/env bash
# Builds the game for Windows and checks it under Wine, each time in a fresh Wine folder on a virtual screen of its
# own: it starts, draws its first screen and writes its save where Windows keeps it.
#   tools/check-windows-build.sh [TIMES]
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/debian-packages.sh
install_debian_packages "Wine and a virtual screen" wine wine64 xvfb xauth

times=${1:-1}
./build.sh win-x64
program=$PWD/artifacts/publish/win-x64/TovraDefense.exe

# A picture of the whole screen: the colours of its pixels, one a line.
colours() {
  local screen=$1/Xvfb_screen0
  tail -c $((1280 * 800 * 4)) "$screen" | od -An -v -tx4 -w4 | sort -u | wc -l
}

check_once() {
  local scratch display game save
  scratch=$(mktemp -d)
  exec {fd}>"$scratch/display"
  Xvfb -displayfd $fd -fbdir "$scratch" -noreset -screen 0 1280x800x24 2>/dev/null &
  local server=$!
  exec {fd}>&-
  until [ -s "$scratch/display" ]; do sleep 0.1; done
  display=:$(cat "$scratch/display")

  # Nobody watches the check, so a refusal to start must not wait in a box for a click (docs/testing.md).
  export WINEPREFIX=$scratch/wine WINEDEBUG=-all DISPLAY=$display TOVRA_UNATTENDED=1
  save="$WINEPREFIX/drive_c/users/$(whoami)/AppData/Local/TovraDefense/save.json"
  wineboot --init >/dev/null 2>&1
  # Under Wine the runtime cannot keep its generated code in two views, writable and executable (docs/testing.md).
  (cd "$(dirname "$program")" && DOTNET_EnableWriteXorExecute=0 SDL_AUDIO_DRIVER=dummy wine "$program") \
    >"$scratch/out" 2>&1 &
  game=$!

  local waited=0 seen=0 verdict=
  while [ $waited -lt 120 ]; do
    sleep 1
    waited=$((waited + 1))
    seen=$(colours "$scratch")
    if [ "$seen" -gt 2000 ] && [ -s "$save" ]; then
      verdict=passed
      break
    fi
    kill -0 $game 2>/dev/null || break
  done
  [ -n "$verdict" ] || verdict=failed

  echo "$verdict after ${waited} s: $seen colours, save $([ -s "$save" ] && echo written || echo missing)"
  [ $verdict = passed ] || sed 's/^/  /' "$scratch/out" | tail -n 20
  wineserver --kill 2>/dev/null || true
  { wait $game || true; } 2>/dev/null
  kill $server
  { wait $server || true; } 2>/dev/null
  rm -rf "$scratch"
  [ $verdict = passed ]
}

passed=0
for run in $(seq "$times"); do
  echo -n "Under Wine, run $run: "
  ! check_once || passed=$((passed + 1))
done
echo "Under Wine: $passed of $times runs passed"
[ $passed = "$times" ]

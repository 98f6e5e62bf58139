#!/usr/bin/env bash
# Measures the built program under a virtual screen of its own: the launch, the frame cap, the memory, and the
# processor time of a minimised window. Build it first: dotnet build -c Release
# Or name a player's build, which then starts from its own folder: tools/measure-program.sh artifacts/publish/linux-x64
set -euo pipefail
[ "${1:-}" = on-screen ] || exec xvfb-run -a -s "-screen 0 1280x1200x24" "$0" on-screen "$@"
shift
folder=$(realpath "${1:-$(dirname "$0")/..}")
cd "$(dirname "$0")/.."
# Nobody watches: a refusal to start goes to standard error alone, with no box to wait on (docs/testing.md).
export TOVRA_UNATTENDED=1
program=(dotnet "$PWD/artifacts/bin/Desktop/release/TovraDefense.dll")
[ $# -eq 0 ] || program=("$folder/TovraDefense")

data=$(mktemp -d)
echo '{ "CompleteLevel": 1 }' >"$data/save.json"
now() { date +%s%3N; }
ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

launched=$(now)
GALLIUM_HUD=fps GALLIUM_HUD_VISIBLE=false GALLIUM_HUD_DUMP_DIR=$data \
  bash -c 'cd "$1" && shift && exec "$@"' - "$folder" "${program[@]}" --data-dir "$data" &
game=$!
trap 'kill $game; wait; rm -r "$data"' EXIT

# The home page is usable once a click on PLAY brings up the boosters, which the analytics log tells.
window=$(timeout 30 xdotool search --sync --onlyvisible --pid $game)
until grep -qs shown_free "$data/analytics.jsonl"; do
  xdotool mousemove --window "$window" 270 640 click --delay 0 1
  sleep 0.02
done
launch_ms=$(($(now) - launched))

sleep 10
frames_per_second=$(tail -n 10 "$data/fps" | awk '{ sum += $1 } END { printf "%.1f", sum / NR }')
peak_mb=$(awk '/VmHWM/ { printf "%d", $2 / 1024 }' "/proc/$game/status")

xdotool windowunmap "$window"
sleep 1
before=$(ticks)
sleep 5
minimised_ms=$((($(ticks) - before) * 1000 / $(getconf CLK_TCK) / 5))

printf '{"launchMs":%s,"framesPerSecond":%s,"peakResidentMB":%s,"minimisedCpuMsPerSecond":%s}\n' \
  "$launch_ms" "$frames_per_second" "$peak_mb" "$minimised_ms"

#!/usr/bin/env bash
# Builds the game, checks its formatting and runs every test, the real program's under a virtual screen, and ends on
# the totals over all the test projects.
# Arguments go to dotnet test, as in: ./test.sh --filter Chest
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
source tools/debian-packages.sh

# Wayland's client libraries too, which a desktop has, so that the game tries Wayland first there as it does here.
screen_packages=(
  xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0
  libfontconfig1 strace
)

install_virtual_screen() {
  if ! command -v dpkg-query >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "The window tests need Xvfb, xdotool, Mesa's OpenGL and strace. Install them and run this again." >&2
    exit 1
  fi

  install_debian_packages "a virtual screen" "${screen_packages[@]}"
}

install_virtual_screen

echo "Checking the formatting (to mend it: dotnet csharpier format .)"
dotnet tool restore >/dev/null
dotnet csharpier check .

echo "Building"
dotnet build -c Release -v:quiet

echo "Testing"
log=$(mktemp)
trap 'rm -f "$log"' EXIT
tested=0
dotnet test -c Release --no-build "$@" | tee "$log" || tested=$?
tools/test-totals.sh "$log"
exit $tested

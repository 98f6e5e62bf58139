#!/usr/bin/env bash
# Builds the game, checks its formatting and runs every test, the real program's under a virtual screen.
# Arguments go to dotnet test, as in: ./test.sh --filter Chest
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

screen_packages=(
  xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)

install_virtual_screen() {
  if ! command -v dpkg-query >/dev/null; then
    command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return
    echo "The window tests need Xvfb, xdotool and Mesa's OpenGL. Install them and run this again." >&2
    exit 1
  fi

  local package missing=() as_root=()
  for package in "${screen_packages[@]}"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the virtual screen's Debian packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_virtual_screen

echo "Checking the formatting (to mend it: dotnet csharpier format .)"
dotnet tool restore >/dev/null
dotnet csharpier check .

echo "Building"
dotnet build -c Release -v:quiet

echo "Testing"
dotnet test -c Release --no-build "$@"

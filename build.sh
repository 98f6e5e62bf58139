#!/usr/bin/env bash
# Makes the builds that players run, which need no .NET of their own: one for each system named, or for all five.
#   ./build.sh [linux-x64] [linux-arm64] [win-x64] [osx-x64] [osx-arm64]
# Each lands in artifacts/publish/SYSTEM, and is packed beside it as TovraDefense-SYSTEM.tar.gz (.zip for Windows).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
source tools/debian-packages.sh

systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 linux-arm64 win-x64 osx-x64 osx-arm64)
publish=artifacts/publish

for system in "${systems[@]}"; do
  case $system in
  linux-x64 | linux-arm64 | osx-x64 | osx-arm64) archive=TovraDefense-$system.tar.gz ;;
  win-x64) archive=TovraDefense-$system.zip ;;
  *)
    echo "$system is not one of the systems that the game is built for." >&2
    exit 2
    ;;
  esac

  echo "Building for $system"
  rm -rf "${publish:?}/$system" "$publish/$archive"
  dotnet publish src/Desktop -c Release -r "$system" --self-contained -o "$publish/$system" -v:quiet

  # The archive holds one folder, so that unpacking it scatters nothing.
  packing=$(mktemp -d)
  ln -s "$PWD/$publish/$system" "$packing/TovraDefense"
  case $archive in
  *.zip)
    command -v zip >/dev/null || install_debian_packages "the Windows archive" zip
    (cd "$packing" && zip -qr9 "$OLDPWD/$publish/$archive" TovraDefense)
    ;;
  *) tar -czhf "$publish/$archive" -C "$packing" TovraDefense ;;
  esac
  rm -r "$packing"
  echo "  $publish/$system: $(du -sh "$publish/$system" | cut -f1), packed $(du -h "$publish/$archive" | cut -f1)"
done

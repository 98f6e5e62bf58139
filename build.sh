#!/usr/bin/env bash
# Makes the builds that players run, which need no .NET of their own: one for each system named, or for all five.
#   ./build.sh [linux-x64] [linux-arm64] [win-x64] [osx-x64] [osx-arm64]
# Each lands in artifacts/publish/SYSTEM, and is packed beside it as TovraDefense-SYSTEM.tar.gz (.zip for Windows).
# One commit gives the same files and the same archives in whatever folder it is built.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
source tools/debian-packages.sh

systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux-x64 linux-arm64 win-x64 osx-x64 osx-arm64)
for system in "${systems[@]}"; do
  case $system in
  linux-x64 | linux-arm64 | win-x64 | osx-x64 | osx-arm64) ;;
  *)
    echo "$system is not one of the systems that the game is built for." >&2
    exit 2
    ;;
  esac
done
publish=artifacts/publish

# The builds for players are compiled apart from the developers' builds, which keep their own folder's paths for the
# debugger and the tests. Here the compiler replaces the folder of the sources with a fixed one, and each assembly
# carries its symbols inside it, for the line numbers of an error, rather than in a .pdb beside it. A link to the
# sources online would name the remote of the clone, so there is none.
compiling=(
  --artifacts-path artifacts/players -v:quiet
  -p:ContinuousIntegrationBuild=true -p:DebugType=embedded -p:EnableSourceLink=false
)

# Every file in the builds and the archives bears the time of the commit.
built_at=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct 2>/dev/null || date +%s)}

# The note for the player lists the options as the program itself does, without the default folder of this computer.
help=$(dotnet run --project src/Desktop -c Release "${compiling[@]}" -- --help) || {
  printf '%s\n' "$help" >&2
  exit 1
}
options=$(printf '%s\n' "$help" | sed '1,/^Options:/d; s/ *\[default: [^]]*\]//')

for system in "${systems[@]}"; do
  archive=TovraDefense-$system.tar.gz
  [ "$system" != win-x64 ] || archive=TovraDefense-$system.zip

  echo "Building for $system"
  folder=$publish/$system
  rm -rf "${folder:?}" "$publish/$archive"
  dotnet publish src/Desktop -c Release -r "$system" --self-contained -o "$folder" "${compiling[@]}"
  note=$(tools/player-note.sh "$system" "$options")
  case $system in
  win-*) printf '%s\n' "$note" | sed 's/$/\r/' >"$folder/README.txt" ;;
  *) printf '%s\n' "$note" >"$folder/README.txt" ;;
  esac

  # Only the programs and the native libraries may be run; the texts, the font and the presets are only read. Windows
  # keeps no such mark, so there only the programs bear it.
  find "$folder" -type d -exec chmod 755 {} +
  find "$folder" -type f -exec chmod 644 {} +
  find "$folder" -type f \( -name TovraDefense -o -name '*.exe' -o -name '*.so' -o -name '*.dylib' \) \
    -exec chmod 755 {} +
  find "$folder" -exec touch -h -d "@$built_at" {} +

  # The archive holds one folder, so that unpacking it scatters nothing, and lists it in the same order everywhere.
  packing=$(mktemp -d)
  ln -s "$PWD/$folder" "$packing/TovraDefense"
  case $archive in
  *.zip)
    command -v zip >/dev/null || install_debian_packages "the Windows archive" zip
    (cd "$packing" && find TovraDefense/ | LC_ALL=C sort | TZ=UTC zip -qX9 -@ "$OLDPWD/$publish/$archive")
    ;;
  *)
    tar -chf - --sort=name --owner=0 --group=0 --numeric-owner -C "$packing" TovraDefense |
      gzip -n >"$publish/$archive"
    ;;
  esac
  rm -r "$packing"
  echo "  $folder: $(du -sh "$folder" | cut -f1), packed $(du -h "$publish/$archive" | cut -f1)"
done

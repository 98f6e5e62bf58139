#!/usr/bin/env bash
# Checks the build for players that ./build.sh made here from the commit checked out: its archive holds the note for
# the player, only the program and the native libraries in it may be run and no .pdb is left, and the same commit,
# cloned and built in another folder, gives the same files and the same archive.
#   tools/check-player-build.sh [SYSTEM]    (linux-x64 unless named; not win-x64, whose archive is a .zip)
set -euo pipefail
cd "$(dirname "$0")/.."
system=${1:-linux-x64}
build=artifacts/publish/$system
archive=artifacts/publish/TovraDefense-$system.tar.gz
[ -f "$archive" ] || { echo "There is no $archive: run ./build.sh $system first." >&2; exit 1; }
git diff --quiet HEAD || { echo "The sources differ from the commit, which is what a clone would build." >&2; exit 1; }
faults=()

# tar tv lists each entry as its mode, owner, size, date, time and name.
stray=$(tar tvzf "$archive" | awk '$1 ~ /^-.*x/ && $6 !~ /\/TovraDefense$|\.so$|\.dylib$/ { print $6 }')
[ -z "$stray" ] || faults+=("Marked as programs, though they are not: $stray")
symbols=$(tar tzf "$archive" | grep '\.pdb$' || true)
[ -z "$symbols" ] || faults+=("Debugging symbols left in the archive: $symbols")
note=$(tar xzOf "$archive" TovraDefense/README.txt 2>/dev/null || true)
[[ $note == *--data-dir* ]] || faults+=("The archive lacks the player's note, with the options.")

elsewhere=$(mktemp -d)
trap 'rm -rf "$elsewhere"' EXIT
git clone -q "$PWD" "$elsewhere/TovraDefense"
"$elsewhere/TovraDefense/build.sh" "$system" >/dev/null
differing=$(diff -rq "$build" "$elsewhere/TovraDefense/$build" || true)
[ -z "$differing" ] || faults+=("Built in $elsewhere, the files differ: $differing")
cmp -s "$archive" "$elsewhere/TovraDefense/$archive" || faults+=("Built in $elsewhere, the archive differs.")

if [ ${#faults[@]} -gt 0 ]; then
  printf '%s\n' "${faults[@]}" >&2
  exit 1
fi
echo "The build for $system is packed as it should be, and built in another folder it is the same."

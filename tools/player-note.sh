#!/usr/bin/env bash
# Writes the note that a build for players carries for its player, to standard output.
#   tools/player-note.sh SYSTEM OPTIONS
# OPTIONS is the program's own list of its options, as its --help gives it, so that the note cannot drift from it.
set -euo pipefail
system=$1 options=$2

case $system in
linux-*)
  start="TovraDefense in it, from a file manager or from a terminal:

    ./TovraDefense"
  program=./TovraDefense
  save="~/.local/share/TovraDefense, or \$XDG_DATA_HOME/TovraDefense where that is set"
  ;;
win-*)
  start="TovraDefense.exe in it.

Under Wine, set DOTNET_EnableWriteXorExecute=0 first:

    DOTNET_EnableWriteXorExecute=0 wine TovraDefense.exe

Without it the game stops before its first picture with \"Internal CLR error\" and exit code 2, which is also the code
of a bad option."
  program=TovraDefense.exe
  save="%LOCALAPPDATA%\\TovraDefense"
  ;;
osx-*)
  start="TovraDefense in it from a terminal:

    ./TovraDefense

This is a plain folder rather than an application bundle, and its program carries no developer's signature and no
notarisation."
  program=./TovraDefense
  save="~/Library/Application Support/TovraDefense"
  ;;
esac

cat <<NOTE
Tovra Defense
=============

A 3D castle-defense game for one player. Hold the left mouse button to fire, drag to aim, and pick a booster between
waves. Between raids, open chests, upgrade your weapons and soldiers, and watch the castle grow.

Starting it
-----------

Unpack this folder anywhere and start $start

The game brings everything that it needs, .NET included. It needs OpenGL 3.3, and software OpenGL will do.

The save
--------

The game saves by itself, to save.json in $save.
Delete that folder to start afresh.

Options
-------

    $program [options]

$options

The presets in config/ are found from any folder:

    $program --config config/all-features.json

adds traps that you lay out yourself, archer towers, special attacks, missions, a reward track and the shop, and
config/level-map.json all of that and a map between raids.

The exit code is 0 after a normal close, 1 when the game cannot run (no display, no OpenGL 3.3, or another copy using
the data folder) and 2 for a bad option or configuration file.

The licences of everything that ships with the game are in licences/.
NOTE

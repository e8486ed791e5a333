#!/usr/bin/env bash
# Builds and runs Quorvane. Extra arguments go to the game, e.g. --windowed 1600x900.
# The game runs from a ReadyToRun copy: its code comes precompiled, so the first frame does not
# wait for the JIT (about a third of the start-up otherwise).
set -euo pipefail
cd "$(dirname "$0")/.."
say() { echo "play.sh: $*" >&2; }
# The game times its start-up from here, not from this script's start (it takes this process over).
launch() { export QUORVANE_LAUNCHED_AT; QUORVANE_LAUNCHED_AT=$(date +%s%3N); say "starting the game"; exec dotnet "$@"; }
say "checking the fonts and libraries the game needs"
scripts/setup.sh
say "building the game's ReadyToRun copy (the first time takes a while)"
if scripts/publish.sh; then
  launch src/Quorvane.Desktop/bin/Release/net10.0/linux-x64/publish/Quorvane.Desktop.dll "$@"
fi
# Without the precompiling packages (no registry at hand) the plain build plays the same game.
say "the ReadyToRun copy could not be made; building the plain copy"
dotnet build src/Quorvane.Desktop -c Release -v quiet -nologo
launch src/Quorvane.Desktop/bin/Release/net10.0/Quorvane.Desktop.dll "$@"

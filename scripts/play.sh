#!/usr/bin/env bash
# Builds and runs Quorvane. Extra arguments go to the game, e.g. --windowed 1600x900.
# The game runs from a ReadyToRun copy: its code comes precompiled, so the first frame does not
# wait for the JIT (about a third of the start-up otherwise).
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh
if scripts/publish.sh; then
  exec dotnet src/Quorvane.Desktop/bin/Release/net10.0/linux-x64/publish/Quorvane.Desktop.dll "$@"
fi
# Without the precompiling packages (no registry at hand) the plain build plays the same game.
echo "play.sh: the ReadyToRun copy could not be made; starting the plain build" >&2
dotnet build src/Quorvane.Desktop -c Release -v quiet -nologo
exec dotnet src/Quorvane.Desktop/bin/Release/net10.0/Quorvane.Desktop.dll "$@"

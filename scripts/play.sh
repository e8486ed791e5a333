#!/usr/bin/env bash
# Builds and runs Quorvane. Extra arguments go to the game, e.g. --windowed 1600x900.
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh
dotnet build src/Quorvane.Desktop -c Release -v quiet -nologo
exec dotnet src/Quorvane.Desktop/bin/Release/net10.0/Quorvane.Desktop.dll "$@"

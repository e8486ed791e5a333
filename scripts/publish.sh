#!/usr/bin/env bash
# The game's ReadyToRun copy (what play.sh runs and the start-up benchmark measures), in
# src/Quorvane.Desktop/bin/Release/net10.0/linux-x64/publish/.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet publish src/Quorvane.Desktop -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -v quiet -nologo

#!/usr/bin/env bash
# Builds everything and runs every test, the window smoke test under Xvfb included.
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh --for-tests
dotnet build Quorvane.sln -c Release -v quiet -nologo
dotnet test tests/Quorvane.Tests -c Release --no-build -nologo
dotnet test tests/Quorvane.SmokeTests -c Release --no-build -nologo

#!/usr/bin/env bash
# Installs what Quorvane needs on a Debian machine, only where it is missing.
# Usage: scripts/setup.sh [--for-tests]
set -euo pipefail

need=()
have_pkg() { dpkg-query -W -f='${Status}' "$1" 2>/dev/null | grep -q "install ok installed"; }

# Fonts the game draws its 12 languages with, and the GL/X libraries raylib opens.
for p in fonts-noto-core fonts-droid-fallback fonts-nanum libgl1 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1; do
  have_pkg "$p" || need+=("$p")
done
# The sound library changed its package name in newer Debian releases.
have_pkg libasound2 || have_pkg libasound2t64 || need+=(libasound2)
if [ "${1:-}" = "--for-tests" ]; then
  for p in xvfb xauth; do have_pkg "$p" || need+=("$p"); done
fi

if [ ${#need[@]} -gt 0 ]; then
  echo "Installing: ${need[*]}"
  SUDO=""
  [ "$(id -u)" -ne 0 ] && SUDO="sudo"
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq --no-install-recommends "${need[@]}" >/dev/null
fi

if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET 10 SDK is needed (dotnet on PATH); install it from your distribution or Microsoft's packages." >&2
  exit 1
fi

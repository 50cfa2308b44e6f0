#!/usr/bin/env bash
# Installs what is missing, builds the game and plays it. The options are the game's: see --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"

require_dotnet
case "${1:-}" in
  --help | -h | --version) ;;
  *) install_missing "${GAME_PACKAGES[@]}" ;;
esac

program=$root/src/Desktop/bin/Release/net10.0/tinderglade.dll
[ -f "$program" ] || echo "Building Tinderglade for the first time..."
if ! output=$(dotnet build "$root/src/Desktop" -c Release --nologo -v quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$program" "$@"

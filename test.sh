#!/usr/bin/env bash
# Installs what is missing and runs every test. Arguments go to "dotnet test", such as --filter Battle.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_dotnet
install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release --nologo -v quiet
dotnet test -c Release --no-build --nologo "$@"

#!/usr/bin/env bash
# Installs what is missing and runs every test. Arguments go to "dotnet test", such as --filter Battle.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_dotnet
install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release --nologo -v quiet
[ $# -eq 0 ] || exec dotnet test -c Release --no-build --nologo "$@"

# The game's managers are singletons, so a process runs its tests one at a time: the suite runs in five processes side by
# side, each taking about a fifth of the time that the tests take one after another.
shards=(
  "FullyQualifiedName~Tests.Desktop.RealWindowTests&FullyQualifiedName!~.KeysTyped"
  "FullyQualifiedName~Tests.Desktop.RealCrashTests|FullyQualifiedName~Tests.Game.Online."
  "FullyQualifiedName~Tests.Game.RandomPlayTests|FullyQualifiedName~Tests.Desktop.RealCloudTests"
  "FullyQualifiedName~Tests.Game.State.|FullyQualifiedName~Tests.Desktop.RealWindowTests.KeysTyped"
  # Everything that the others leave, so that a new class always runs somewhere.
  "FullyQualifiedName!~Tests.Desktop.RealWindowTests&FullyQualifiedName!~Tests.Desktop.RealCrashTests&FullyQualifiedName!~Tests.Desktop.RealCloudTests&FullyQualifiedName!~Tests.Game.Online.&FullyQualifiedName!~Tests.Game.RandomPlayTests&FullyQualifiedName!~Tests.Game.State."
)
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
pids=()
for index in "${!shards[@]}"; do
  dotnet test -c Release --no-build --nologo --filter "${shards[$index]}" >"$logs/$index" 2>&1 &
  pids+=($!)
done
failed=0 passed=0 failures=0
for index in "${!shards[@]}"; do
  wait "${pids[$index]}" || failed=1
  summary=$(grep -E '^(Passed|Failed)! ' "$logs/$index" | tail -1 || true)
  # A failing process shows all it said; a passing one its count.
  if [[ $summary == Passed!* ]]; then echo "$summary"; else cat "$logs/$index"; fi
  [ -n "$summary" ] || continue
  passed=$((passed + $(sed -E 's/.*Passed: +([0-9]+).*/\1/' <<<"$summary")))
  failures=$((failures + $(sed -E 's/.*Failed: +([0-9]+).*/\1/' <<<"$summary")))
done
echo "Tests: $passed passed, $failures failed"
exit $failed

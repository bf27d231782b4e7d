#!/usr/bin/env bash
# Everything that CI checks: the build, the formatting, the tests, the journeys and the real window.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
cd "$root"

need_virtual_screen
need_packages xdotool jq sqlite3

echo "== Build"
dotnet build -c Release -v quiet

echo "== Formatting"
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet format style --no-restore --verify-no-changes

echo "== Build stamps"
tests/build-stamp-check.sh
tests/build-real-sdk-check.sh

echo "== Catalogue"
./tools.sh catalogue check >/dev/null

echo "== Tests"
dotnet test -c Release --no-build

echo "== Journeys"
tests/play-journeys.sh

echo "== Two players on one server"
tests/two-players.sh

echo "== Sturdiness"
tests/sturdy-check.sh

echo "== Window"
tests/window-check.sh

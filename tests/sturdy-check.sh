#!/usr/bin/env bash
# Short forms of the sturdiness checks, side by side: a campaign from a fresh install with its memory compared between
# two levels, random play on a save, kills in play, each file of the data folder damaged, and journeys under three
# locales with the server stopped on the way.
# The scripts of tests/sturdy take larger figures for a run by hand.
set -euo pipefail
cd "$(dirname "$0")/.."
export tools=${tools:-$(dotnet msbuild src/Brimlo.Tools -p:Configuration=Release -getProperty:TargetPath)}
source tests/sturdy/common.sh
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The longest check needs no save of its own, so it starts at once. Levels 6 and 12 rather than 10 and 60: the memory
# grows most in the first levels, which bring in new kinds of play, and little from the sixth on.
tests/sturdy/campaign.sh 6 12 &
pids=($!)

# The save that the others start from: a few levels played, then a start with no server, which leaves events waiting,
# and a tester's errors, which leave crash reports: every file that the game keeps in its data folder.
printf 'click "Accept"\nplay-to 8\n' >"$work/campaign.play"
echo 'wait 2' >"$work/offline.play"
if ! play_on "$work/save" "$work/campaign.play" "$work/campaign.log" ||
  ! play_on "$work/save" "$work/offline.play" "$work/offline.log" --server http://127.0.0.1:9 ||
  ! leave_crash_reports "$work/save" "$work/reports.log"; then
  echo "FAILED  the save of the other checks"
  tail -20 "$work/campaign.log" "$work/offline.log" "$work/reports.log" 2>/dev/null
  kill "${pids[@]}" 2>/dev/null || true
  exit 1
fi
rm -f "$work/save/in-use.lock"

checks=(
  "tests/sturdy/monkey.sh 1500 1-3 $work/save"
  "tests/sturdy/kill.sh 12 4 $work/empty $work/save"
  "tests/sturdy/damage.sh $work/save"
  "tests/sturdy/journey.sh fr_FR.UTF-8 5"
  "tests/sturdy/journey.sh tr_TR.UTF-8 5"
  "tests/sturdy/journey.sh ar_SA.UTF-8 5"
)
mkdir "$work/empty"
status=0
for check in "${checks[@]}"; do
  $check &
  pids+=($!)
done
for pid in "${pids[@]}"; do wait "$pid" || status=1; done
exit $status

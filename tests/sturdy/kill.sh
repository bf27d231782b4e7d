#!/usr/bin/env bash
# Kills the game (SIGKILL) at random moments of play, then starts it again on the same data folder. Each start must
# go without an error or a damaged save, on the level, coins and unlocks that the save held at the kill; that state must
# be one that the killed game had reached, and no progress of an earlier start may be lost.
# Usage: tests/sturdy/kill.sh [KILLS] [LANES] [SAVE...]
# The lanes are data folders played side by side; each starts empty, or as a copy of one of the saves in turn.
set -euo pipefail
source "$(dirname "$0")/common.sh"
kills=${1:-200}
lanes=${2:-$(getconf _NPROCESSORS_ONLN)}
saves=("${@:3}")
((lanes > kills)) && lanes=$kills
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
echo 'play-to 9999' >"$work/play.play"
echo 'wait 1' >"$work/start.play"

# The highest level that a killed run had begun, from its log; the save must hold at least the one before.
levels_begun() { sed -n 's/.*ctrn_NewGame ----- LVL: \([0-9]*\).*/\1/p' "$1" | sort -n | tail -1; }

unlocks() { tr ',' '\n' <<<"${1##* }" | grep -vx -- - | sort || true; }

fail() {
  echo "FAILED  lane $lane, kill $kill: $1"
  shift
  for file in "$@"; do sed 's/^/        /' "$file" | tail -20; done
  exit 1
}

lane() {
  local lane=$1 count=$2 data=$work/$1 kill run before after begun level
  mkdir -p "$data"
  ((${#saves[@]} == 0)) || cp -r "${saves[lane % ${#saves[@]}]}/." "$data"
  rm -f "$data/in-use.lock"
  for ((kill = 1; kill <= count; kill++)); do
    before=$(progress_of "$data")
    run=$work/$lane.run
    : >"$run"
    dotnet "$tools" play "$work/play.play" --data-dir "$data" --seed "$RANDOM" --verbose >"$run" 2>&1 &
    local pid=$!
    # A random moment once the game has loaded its save, so that every kill lands in play.
    until grep -qs 'LOAD AT START' "$run" || ! kill -0 "$pid" 2>/dev/null; do sleep 0.05; done
    sleep "$((RANDOM % 8)).$((RANDOM % 10))"
    kill -0 "$pid" 2>/dev/null || fail "the game ended before it was killed" "$run"
    kill -KILL "$pid"
    wait "$pid" 2>/dev/null || true

    after=$(progress_of "$data")
    begun=$(levels_begun "$run")
    level=${after%% *}
    ((${level%.*} >= ${before%% *})) || fail "the level went back from ${before%% *} to $level"
    [[ -z $begun ]] || ((${level%.*} + 1 >= begun && ${level%.*} <= begun)) ||
      fail "the save holds level $level, though level $begun had begun"
    [[ -z $(comm -23 <(unlocks "$before") <(unlocks "$after")) ]] ||
      fail "unlocks were lost"

    play_on "$data" "$work/start.play" "$work/$lane.start" --seed "$kill" ||
      fail "the game did not start again" "$work/$lane.start"
    grep -Eq 'damaged|previous copy|Cannot save' "$work/$lane.start" && fail "the save was damaged" "$work/$lane.start"
    [[ $(progress_of "$data") == "$after" ]] || fail "the game started on other progress than the save held"
  done
  echo "lane $lane: $count kills, level ${before%% *} to ${after%% *}"
}

share=$((kills / lanes)) status=0 pids=()
for ((lane = 0; lane < lanes; lane++)); do
  lane "$lane" "$((share + (lane < kills % lanes)))" &
  pids+=($!)
done
for pid in "${pids[@]}"; do wait "$pid" || status=1; done
exit $status

#!/usr/bin/env bash
# Kills the game (SIGKILL) at random moments of play, then starts it again on the same data folder. Each start must
# go without an error or a damaged save, on level, coins and unlocks that the killed game or the start before it had at
# the end of some frame (each run prints them, see --progress), and no progress of an earlier start may be lost.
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

# The states that a run printed at the ends of its frames, one to a line.
progress_printed() { sed -n 's/^progress: //p' "$1"; }

# The highest level that a killed run had begun, from its log; the save must hold at least the one before.
levels_begun() { sed -n 's/.*ctrn_NewGame ----- LVL: \([0-9]*\).*/\1/p' "$1" | sort -n | tail -1; }

unlocks() { tr ',' '\n' <<<"${1##* }" | grep -vx -- - | sort || true; }

# A state in short, for a message: the item lists are long.
summary() {
  local level soft hard
  read -r level soft hard _ <<<"$1"
  echo "level $level, coins $soft and $hard, $(unlocks "$1" | wc -l) unlocks"
}

fail() {
  echo "FAILED  lane $lane, kill $kill: $1"
  shift
  for file in "$@"; do sed 's/^/        /' "$file" | tail -20; done
  exit 1
}

# Starts the game again on a lane's folder, which must go without an error or a damaged save, and notes the progress
# that it loaded and the one it left.
start_again() {
  play_on "$data" "$work/start.play" "$start" --seed "$kill" --progress ||
    fail "the game did not start again" "$start"
  grep -Eq 'damaged|previous copy|Cannot save' "$start" && fail "the save was damaged" "$start"
  loaded=$(progress_printed "$start" | head -1) left=$(progress_printed "$start" | tail -1)
  [[ -n $loaded ]] || fail "the game printed no progress" "$start"
}

lane() {
  local lane=$1 count=$2 data=$work/$1 start=$work/$1.start run=$work/$1.run kill=0 loaded left first before begun level had
  mkdir -p "$data"
  ((${#saves[@]} == 0)) || cp -r "${saves[lane % ${#saves[@]}]}/." "$data"
  rm -f "$data/in-use.lock"
  start_again
  first=$loaded
  for ((kill = 1; kill <= count; kill++)); do
    before=$left
    mv "$start" "$start.before"
    : >"$run"
    dotnet "$tools" play "$work/play.play" --data-dir "$data" --seed "$RANDOM" --verbose --progress >"$run" 2>&1 &
    local pid=$!
    # A random moment once the game has loaded its save, so that every kill lands in play; half of them just after a
    # level is won, when the most is saved at once.
    moment='LOAD AT START'
    ((RANDOM % 2)) && moment='Completed level'
    until grep -qs "$moment" "$run" || ! kill -0 "$pid" 2>/dev/null; do sleep 0.05; done
    if [[ $moment == Completed* ]]; then sleep "0.$((RANDOM % 40))"; else sleep "$((RANDOM % 8)).$((RANDOM % 10))"; fi
    kill -0 "$pid" 2>/dev/null || fail "the game ended before it was killed" "$run"
    kill -KILL "$pid"
    wait "$pid" 2>/dev/null || true

    start_again
    # The frames of the start before stand for a kill before the first frame.
    had=$(cat "$start.before" "$run" | progress_printed /dev/stdin)
    grep -qxF -- "$loaded" <<<"$had" ||
      fail "the game started on $(summary "$loaded"), which no frame before the kill had; they had:" \
        <(while read -r state; do summary "$state"; done <<<"$had")
    level=${loaded%% *} begun=$(levels_begun "$run")
    ((${level%.*} >= ${before%% *})) || fail "the level went back from ${before%% *} to $level"
    [[ -z $begun ]] || ((${level%.*} + 1 >= begun && ${level%.*} <= begun)) ||
      fail "the game started on level $level, though level $begun had begun"
    [[ -z $(comm -23 <(unlocks "$before") <(unlocks "$loaded")) ]] || fail "unlocks were lost"
  done
  echo "lane $lane: $count kills, level ${first%% *} to ${loaded%% *}"
}

share=$((kills / lanes)) status=0 pids=()
for ((lane = 0; lane < lanes; lane++)); do
  lane "$lane" "$((share + (lane < kills % lanes)))" &
  pids+=($!)
done
for pid in "${pids[@]}"; do wait "$pid" || status=1; done
exit $status

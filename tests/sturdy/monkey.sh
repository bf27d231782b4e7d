#!/usr/bin/env bash
# Plays at random on a copy of each save and seed, then plays on: the random play must log no error, and the next
# level must still be reached afterwards.
# Usage: tests/sturdy/monkey.sh STEPS SEEDS SAVE...   (SEEDS such as 1-20, shared among the saves in turn)
set -euo pipefail
source "$(dirname "$0")/common.sh"
steps=$1 seeds=$2
shift 2
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
echo "monkey $steps" >"$work/monkey.play"

one() {
  local save=$1 seed=$2 data=$work/$(basename "$1").$2 level
  cp -r "$save" "$data"
  rm -f "$data/in-use.lock"
  if ! play_on "$data" "$work/monkey.play" "$data.log" --seed "$seed"; then
    printf 'FAILED  monkey on %s, seed %s\n' "$save" "$seed"
    tail -20 "$data.log" | sed 's/^/        /'
    return 1
  fi
  level=$(progress_of "$data")
  level=${level%% *}
  printf 'play-to %s\n' "$((${level%.*} + 1))" >"$data.play"
  if ! play_on "$data" "$data.play" "$data.log" --seed "$seed"; then
    printf 'FAILED  after the monkey on %s, seed %s, level %s was not reached\n' "$save" "$seed" "$((${level%.*} + 1))"
    tail -20 "$data.log" | sed 's/^/        /'
    return 1
  fi
  echo "ok      $(basename "$save") seed $seed: level $(progress_of "$data" | cut -d' ' -f1) after the monkey and on"
}

saves=("$@") status=0 pids=()
for ((seed = ${seeds%-*}; seed <= ${seeds#*-}; seed++)); do
  one "${saves[seed % ${#saves[@]}]}" "$seed" &
  pids+=($!)
done
for pid in "${pids[@]}"; do wait "$pid" || status=1; done
exit $status

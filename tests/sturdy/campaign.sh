#!/usr/bin/env bash
# Plays from a fresh install to one level and then to a later one, in one run, and compares the memory at the two:
# the working set after a full collection must not grow beyond 1.2 times the first figure. Both figures are printed,
# with the managed heap of each.
# Usage: tests/sturdy/campaign.sh FIRST LAST [DATA]   (DATA, where the save is left, is by default thrown away)
set -euo pipefail
source "$(dirname "$0")/common.sh"
first=$1 last=$2 most_growth=1.2
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data=${3:-$work/save}
printf 'click "Accept"\nplay-to %s\nmemory\nplay-to %s\nmemory\n' "$first" "$last" >"$work/campaign.play"
if ! play_on "$data" "$work/campaign.play" "$work/campaign.log"; then
  echo "FAILED  the campaign from a fresh install to level $last"
  tail -20 "$work/campaign.log" | sed 's/^/        /'
  exit 1
fi

# Each line reads "memory: managed M MB, working set W MB".
read -ra memory <<<"$(sed -n 's/^memory: managed \([0-9.]*\) MB, working set \([0-9.]*\) MB$/\1 \2/p' \
  "$work/campaign.log" | tr '\n' ' ')"
if ((${#memory[@]} != 4)); then
  echo "FAILED  the campaign printed ${#memory[@]} of the 4 memory figures"
  exit 1
fi
figures="working set ${memory[1]} MB to ${memory[3]} MB, managed heap ${memory[0]} MB to ${memory[2]} MB"
if ! awk -v first="${memory[1]}" -v last="${memory[3]}" -v most="$most_growth" \
  'BEGIN { exit !(last <= most * first) }'; then
  echo "FAILED  the memory at level $last is over $most_growth times that at level $first: $figures"
  exit 1
fi
echo "ok      a fresh install to level $last, the memory at level $first to $last within $most_growth times: $figures"

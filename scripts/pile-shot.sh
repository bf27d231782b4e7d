#!/usr/bin/env bash
# Plays to a level with a full pile and shoots it before any touch, in a window of 810 x 1440, so that
# a reader can name the items from the picture alone. The board's item list goes to a file of its own beside it, and
# so does the list of how much of each item shows, with a picture that numbers the items showing at least half.
#   scripts/pile-shot.sh [--at-level] LEVEL SEED OUT.png
# writes OUT.png, OUT.items.txt, OUT.visible.txt and OUT.visible.png. The level must open on the booster picker and its
# PLAY button, as 10, 20, 30 and 45 do; an early one such as 6 does not.
# Played to, a level's board depends on every level before it, whose sounds and shakes draw on the same random numbers:
# a change to any model changes which items a later level draws. --at-level starts a new game at the level instead, so
# that the same level and seed give the same items dropped at the same places before and after a change. A new game
# opened there shows its welcome cards first (an offer, then past the map's first theme the card of the new theme),
# which it closes.
# A game that has not ended ten minutes after its start is stopped, with all that it started, and the script fails.
set -euo pipefail
at_level=false
[[ ${1:-} == --at-level ]] && { at_level=true; shift; }
(($# == 3)) || { echo "usage: $0 [--at-level] LEVEL SEED OUT.png" >&2; exit 2; }
level=$1 seed=$2 shot=$(realpath -m "$3")
[[ $level =~ ^[1-9][0-9]*$ && $seed =~ ^[0-9]+$ ]] || { echo "LEVEL and SEED are whole numbers" >&2; exit 2; }
[[ $shot == *.png ]] || { echo "the shot is a .png file" >&2; exit 2; }
cd "$(dirname "$0")/.."
source scripts/setup.sh
need_virtual_screen
mkdir -p "$(dirname "$shot")"

# A try takes one to three minutes; a game that has not ended long after that would not end by itself.
try_limit=600
# The tools are built first, so that a build does not count against a try's time.
./tools.sh --help >/dev/null

# The window takes nine tenths of the display's height: a screen 1600 high gives a window 1440 high. The display
# server holds none of this script's streams, so that a caller reading them is never kept waiting by it.
screen=$(mktemp -d)
Xvfb -displayfd 3 -screen 0 1200x1600x24 -nolisten tcp 3>"$screen/display" </dev/null >/dev/null 2>&1 &
server=$!

# Asks the display server to end, and makes it end if it has not within five seconds.
stop_screen() {
  kill "$server" 2>/dev/null || true
  for _ in {1..50}; do
    kill -0 "$server" 2>/dev/null || break
    sleep 0.1
  done
  kill -KILL "$server" 2>/dev/null || true
  rm -rf "$screen"
}
trap stop_screen EXIT

for ((tenths = 0; ; tenths++)); do
  [[ -s $screen/display ]] && break
  kill -0 "$server" 2>/dev/null || { echo "Xvfb did not start" >&2; exit 1; }
  ((tenths < 100)) || { echo "Xvfb named no display within 10 s" >&2; exit 1; }
  sleep 0.1
done

# The pile has fallen and come to rest a few seconds after PLAY. An interstitial may fall due in those seconds and
# cover the pile; then the level is played again and the shot is taken once the card is closed. A run is not the same
# twice to the frame, so the card may not come again: the plain shot is tried again then.
# A new game opens on an offer, and past the map's first theme on the card of the theme that its level is in, which
# leads to the collection. Which level is past it the catalogue says, so the card is looked for and, once a try finds
# none, no longer.
theme=$'click "Show me!"\nwait 2\nclick "Home tab"\n' no_theme='there is no "Show me!"'
if $at_level; then start=(--level "$level"); else start=(); fi
reach() {
  if $at_level; then
    printf 'wait-for "Back to the game"\nclick "Back to the game"\n%swait-for "Start level"\n' "$theme"
  else
    echo "play-to $level"
  fi
}
shoot() {
  # timeout stops the game and everything that it started, should the game not end by itself.
  DISPLAY=":$(head -n 1 "$screen/display")" timeout --kill-after=10 "$try_limit" \
    ./tools.sh play - --window --seed "$seed" "${start[@]}" <<PLAY
click "Accept"
$(reach)
click "Start level"
wait-for "PLAY"
click "PLAY"
$1
shot "$screen/shot.png"
visible "$screen/shot.visible.txt"
items "$screen/shot.items.txt"
texts
PLAY
}

# The card counts down ("Back in 3") before it offers its way back. The shot and its lists take the place of the ones
# asked for only once a try shows the pile, so that a failure leaves what was there before.
card='Back to the game' covered='^"(Back in [0-9]+|Back to the game)" '
after_card=$'wait-for "'"$card"$'" 20\nclick "'"$card"$'"\nwait 3'
steps='wait 6'
for _ in 1 2 3 4; do
  status=0
  log=$(shoot "$steps" 2>&1) || status=$?
  if ((status == 124 || status == 137)); then
    echo "$log" >&2
    echo "the game did not end within $try_limit s of its start, and was stopped" >&2
    exit 1
  fi
  if ((status != 0)) && [[ -n $theme ]] && grep -qF "$no_theme" <<<"$log"; then
    theme=''
    continue
  fi
  if ((status == 0)); then
    if ! grep -qE "$covered" <<<"$log"; then
      mv "$screen/shot.items.txt" "${shot%.png}.items.txt"
      mv "$screen/shot.visible.txt" "${shot%.png}.visible.txt"
      mv "$screen/shot.visible.png" "${shot%.png}.visible.png"
      mv "$screen/shot.png" "$shot"
      exit 0
    fi
  elif [[ $steps == 'wait 6' ]]; then
    # Only a wait for the card can fail by chance, when the card does not come again; any other failure would
    # come again too.
    break
  fi
  [[ $steps == 'wait 6' ]] && steps=$after_card || steps='wait 6'
done
echo "$log" >&2
echo "every try caught a card over the pile, or failed" >&2
exit 1

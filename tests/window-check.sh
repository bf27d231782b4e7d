#!/usr/bin/env bash
# Opens the game, as last built, in a real window on a virtual screen: instant clicks must all arrive, a second copy
# must refuse to start, and closing must leave a whole save.
set -euo pipefail
if [[ ${1:-} != --inside ]]; then
  exec env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 800x600x24" "$0" --inside
fi

cd "$(dirname "$0")/.."
clicks=50
patience=120
game=$(dotnet msbuild src/Brimlo.Desktop -p:Configuration=Release -getProperty:TargetPath)
scratch=$(mktemp -d)
log=$scratch/log
save=$scratch/data/preferences.json

fail() {
  printf 'FAILED  %s\n' "$1"
  tail -n 30 "$log"
  exit 1
}

wait_until() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited $patience s for $what"
    [[ $1 == has_ended ]] || ! has_ended || fail "the game ended before $what"
    sleep 0.1
  done
}

has_ended() { ! kill -0 "$pid" 2>/dev/null; }
has_window() { window=$(xdotool search --onlyvisible --name '^Brimlo$'); }
has_booted() { grep -qs installation_id "$save"; }
arrived() { grep -cF '[Window] Click at' "$log" || true; }
all_arrived() { (($(arrived) >= clicks)); }

# Expects the game to refuse with exit code 1 and one line that holds the given text.
refuses() {
  local text=$1 said code=0
  shift
  said=$(timeout "$patience" "$@" 2>&1) || code=$?
  [[ $code == 1 && $said == *"$text"* && $said != *$'\n'* ]] || fail "expected one line about \"$text\", got $code: $said"
}

dotnet "$game" --dev --data-dir "$scratch/data" >"$log" 2>&1 &
pid=$!
trap 'has_ended || kill -KILL "$pid"; rm -rf "$scratch"' EXIT
wait_until "the window" has_window
wait_until "the first save" has_booted

# The middle of the left edge, which has no button on any screen.
eval "$(xdotool getwindowgeometry --shell "$window")"
xdotool mousemove --window "$window" 0 $((HEIGHT / 2)) click --repeat "$clicks" --delay 0 1
wait_until "$clicks clicks" all_arrived
(($(grep -cxF '[Window] Click at 0 960' "$log") == clicks)) || fail "the clicks were doubled or landed elsewhere"

refuses "Another copy" dotnet "$game" --data-dir "$scratch/data"
refuses "needs a display" env -u DISPLAY dotnet "$game" --data-dir "$scratch/other"
refuses "needs OpenGL" env MESA_GL_VERSION_OVERRIDE=2.1 dotnet "$game" --data-dir "$scratch/other"

# A virtual screen has no title bar to click; the signal takes the same way out as the close button.
kill -TERM "$pid"
wait_until "the game to close" has_ended
wait "$pid" || fail "the game closed with exit code $?"
has_booted && [[ $(tr -d '[:space:]' <"$save") == '{'*'}}' ]] || fail "closing left no whole save"
! grep -q '^Error' "$log" || fail "the game logged an error: $(grep -m 1 '^Error' "$log")"
echo "ok      $clicks instant clicks arrived, and closing left a whole save (${SECONDS} s)"

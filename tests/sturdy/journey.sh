#!/usr/bin/env bash
# Plays to a level under a locale, on a server that runs by itself and is stopped and started again on the way.
# The run must pass as it would on a steady server, and the game must reach the server again after its return. The
# game reads its language and country from the locale.
# Usage: tests/sturdy/journey.sh LOCALE LEVEL   (LOCALE such as tr_TR.UTF-8; the server is down from a third of the
# way to two thirds)
set -euo pipefail
source "$(dirname "$0")/common.sh"
locale=$1 level=$2 patience=600
server=${tools%/*}/Brimlo.Server.dll
work=$(mktemp -d)
pids=()
trap 'kill "${pids[@]}" 2>/dev/null; [[ -n ${keep:-} ]] || rm -rf "$work"' EXIT
printf 'click "Accept"\nplay-to %s\n' "$level" >"$work/journey.play"

# Waits until a file holds a line; gives false when the process ends first or nothing comes for long.
await() {
  local deadline=$((SECONDS + patience))
  until grep -qs -- "$2" "$1"; do
    kill -0 "$3" 2>/dev/null && ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

start_server() {
  dotnet "$server" --database "$work/server.db" --urls "http://127.0.0.1:${port:-0}" >"$work/server.log" 2>&1 &
  server_pid=$! pids+=($!)
  if ! await "$work/server.log" 'Now listening on' "$server_pid"; then
    echo "FAILED  the server did not start"
    cat "$work/server.log"
    exit 1
  fi
  port=$(sed -n 's/.*Now listening on: http:\/\/127\.0\.0\.1:\([0-9]*\).*/\1/p' "$work/server.log")
}

fail() {
  echo "FAILED  $locale: $1"
  tail -30 "$work/game.log" | grep -v Haptics | sed 's/^/        /'
  exit 1
}

start_server
LANG=$locale LC_ALL=$locale dotnet "$tools" play "$work/journey.play" --server "http://127.0.0.1:$port" --verbose \
  >"$work/game.log" 2>&1 &
game=$! pids+=($!)
await "$work/game.log" "ctrn_NewGame ----- LVL: $((level / 3 + 1)) " "$game" || fail "the game ended or stood still before that level"
kill -TERM "$server_pid"
wait "$server_pid" || true
lines_at_stop=$(wc -l <"$work/game.log")
reports() { sqlite3 "$work/server.db" 'SELECT count(*) FROM reports'; }
reports_at_stop=$(reports)
await "$work/game.log" "ctrn_NewGame ----- LVL: $((2 * level / 3 + 1)) " "$game" || fail "the game ended or stood still before that level"
start_server
wait "$game" || fail "the game failed"
awk -v from="$lines_at_stop" 'NR >= from && /cannot be reached/ { found = 1 } END { exit !found }' "$work/game.log" ||
  fail "the game did not notice that the server was down"
((reports_at_stop > 0 && $(reports) > reports_at_stop)) || fail "the game's reports did not reach the server again"
# The game takes its country from the locale, as from the system, and posts its level to that country's board.
country=${locale%%.*} country=${country#*_}
board=highest_level_${country,,}
best=$(sqlite3 "$work/server.db" "SELECT coalesce(max(value), 0) FROM scores WHERE board = '$board'")
((best >= 2 * level / 3)) || fail "the server holds level $best on the board $board"
echo "ok      $locale, server stopped at level $((level / 3 + 1)) and back at $((2 * level / 3 + 1)) of $level"

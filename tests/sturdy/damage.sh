#!/usr/bin/env bash
# Damages each file of a save in turn (emptied, cut in half, filled with noise) and starts the game on it. The game must
# start without an error and name the damaged file in its log.
# A previous copy is read only when its file is damaged too, so the two are damaged together.
# Usage: [show=1] tests/sturdy/damage.sh [SAVE]   (show prints what the game said of each)
# By default the save is made here: level 3 played online, a start offline and a tester's errors, which leave a file of
# each kind that the game keeps.
set -euo pipefail
source "$(dirname "$0")/common.sh"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
save=${1:-}
if [[ -z $save ]]; then
  save=$work/save
  printf 'click "Accept"\nplay-to 3\n' >"$work/save.play"
  play_on "$save" "$work/save.play" "$work/save.log" || { cat "$work/save.log"; exit 1; }
  # Events raised with no server to send them to wait in a file of their own.
  echo 'wait 2' >"$work/offline.play"
  play_on "$save" "$work/offline.play" "$work/save.log" --server http://127.0.0.1:9 || { cat "$work/save.log"; exit 1; }
  leave_crash_reports "$save" "$work/save.log" || { cat "$work/save.log"; exit 1; }
fi
echo 'wait 2' >"$work/start.play"

damage() {
  local file=$1 how=$2 size
  size=$(stat -c %s "$file")
  case $how in
    emptied) : >"$file" ;;
    truncated) truncate -s "$((size / 2))" "$file" ;;
    noise) head -c "$((size > 0 ? size : 64))" /dev/urandom >"$file" ;;
  esac
}

# The first line of a log that names a file by its whole name, and not only as the start of a longer one, such as
# "event" of "event-storage-path-3.dat" or "server.db" of "server.db-wal". The names hold no sign but "." to escape.
names() {
  grep -m1 -E "(^|[^[:alnum:]_.-])${1//./\\.}([^[:alnum:]_.-]|\.([^[:alnum:]]|\$)|\$)" "$2"
}

# One case: a fresh copy of the save with one file damaged; prints nothing when it passes.
check() {
  local name=$1 how=$2 data=$work/$1.$2
  cp -r "$save" "$data"
  rm -f "$data/in-use.lock"
  damage "$data/$name" "$how"
  [[ $name != *.previous ]] || damage "$data/${name%.previous}" "$how"
  if ! play_on "$data" "$work/start.play" "$data.log"; then
    printf 'FAILED  %s %s: the game did not start\n' "$name" "$how"
    sed 's/^/        /' "$data.log" | tail -20
    return 1
  fi
  # An emptied or cut file can still be whole to its reader (a file of one line, a database's spare pages); it must
  # then be used as it stands or named. A previous copy is read after its file, so either may be the one named.
  local said
  if ! said=$(names "$name" "$data.log") &&
    ! { [[ $name == *.previous ]] && said=$(names "${name%.previous}" "$data.log"); }; then
    printf 'SILENT  %s %s: the game started without naming the file\n' "$name" "$how"
    return 1
  fi
  [[ -z ${show:-} ]] || printf '%-33s %-9s %s\n' "$name" "$how" "$(cut -c1-150 <<<"$said")"
}

status=0 pids=()
for file in "$save"/*; do
  name=$(basename "$file")
  [[ $name == in-use.lock ]] && continue
  for how in emptied truncated noise; do
    check "$name" "$how" &
    pids+=($!)
  done
done
for pid in "${pids[@]}"; do wait "$pid" || status=1; done
((status)) || echo "ok      ${#pids[@]} damaged saves"
exit $status

#!/usr/bin/env bash
# One server alone and two games on it, as friends would play: Ada founds a team; Bo finds it in the list and by its
# name and joins; Bo asks for lives and they chat; Ada gives, Bo reclaims the life and leaves.
set -euo pipefail
cd "$(dirname "$0")/.."
tools=$(dotnet msbuild src/Brimlo.Tools -p:Configuration=Release -getProperty:TargetPath)
server=$(dotnet msbuild src/Brimlo.Server -p:Configuration=Release -getProperty:TargetPath)
work=$(mktemp -d)
pids=()
finish() {
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  rm -rf "$work"
}
trap finish EXIT

port=$(python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
url="http://127.0.0.1:$port"
dotnet "$server" --urls "$url" --database "$work/server.db" >"$work/server.log" 2>&1 &
pids+=($!)
for _ in $(seq 100); do curl -sf "$url/health" >/dev/null && break; sleep 0.1; done

# Both have reached the teams' level and answered the consent dialog.
for player in ada bo; do
  mkdir -p "$work/$player"
  cat >"$work/$player/preferences.json" <<'JSON'
{"ints":{"ads-kit.gdpr_status":1,"billing.no_ads":1},"floats":{"iGamestat_[Gamestat-Std] Level_ValueCurrentPersistent":10},"strings":{}}
JSON
done

play() {
  local player=$1 script=$2
  shift 2
  if ! dotnet "$tools" play "tests/two-players/$script" --server "$url" --data-dir "$work/$player" "$@" \
    >"$work/$script.log" 2>&1; then
    printf 'FAILED  %s\n' "$script"
    cat "$work/$script.log"
    return 1
  fi
  echo "ok      $script"
}

play ada ada-founds.play
play ada ada-gives.play --verbose &
ada=$!
pids+=($ada)
# Ada is in the chat before Bo speaks: it keeps no history.
for _ in $(seq 3000); do
  grep -qs "Joined the chat of Otters" "$work/ada-gives.play.log" && break
  kill -0 "$ada" 2>/dev/null || break
  sleep 0.1
done
play bo bo-joins.play
wait "$ada"

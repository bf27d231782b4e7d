#!/usr/bin/env bash
# Plays the scripts of tests/journeys side by side, or those that are named, with the tools as last built.
# A script's "# options:" line holds the arguments that it is played with.
set -euo pipefail
cd "$(dirname "$0")/.."
tools=$(dotnet msbuild src/Brimlo.Tools -p:Configuration=Release -getProperty:TargetPath)

play() {
  local output options
  read -ra options <<<"$(sed -n 's/^# options://p' "$1")"
  if output=$(dotnet "$tools" play "$1" "${options[@]}" 2>&1); then
    echo "ok      $1 (${SECONDS} s)"
  else
    printf 'FAILED  %s\n%s\n' "$1" "$output"
    return 1
  fi
}

export tools
export -f play
(($#)) || set -- tests/journeys/*.play
printf '%s\0' "$@" | xargs -0 -n 1 -P "$(getconf _NPROCESSORS_ONLN)" bash -c 'play "$0"'

#!/usr/bin/env bash
# Builds and starts the game. See ./play.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

need_opengl
build_and_run Brimlo.Desktop "$@"

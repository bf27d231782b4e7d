#!/usr/bin/env bash
# Builds and runs the developer tools. See ./tools.sh --help.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

case " $* " in
  " sheet "* | " bench "* | *" --window "*) need_virtual_screen ;;
esac
build_and_run Brimlo.Tools "$@"

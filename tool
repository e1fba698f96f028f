#!/usr/bin/env bash
# Runs a development tool. See ./tool --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
install_missing "${window_packages[@]}"
build_and_run tools/Emberlund.Tools "$@"

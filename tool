#!/usr/bin/env bash
# The development tools: gallery, bench, soak and content. ./tool --help says more.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

if [[ ${1:-} == bench ]]; then
  install_display_tools
  build_app
fi
build_if_stale tools build src/tools
exec "$root/artifacts/bin/Tools/release/MiniGames.Tools" "$@"

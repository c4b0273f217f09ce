#!/usr/bin/env bash
# Builds the game and starts it. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"

game=$root/artifacts/bin/Pellam.Desktop/release/Pellam.Desktop.dll

require_dotnet
ensure_packages "${game_packages[@]}"
[[ -f $game ]] || echo "Building Pellam. The first time takes a minute or so ..." >&2
build src/Pellam.Desktop
exec dotnet "$game" "$@"

#!/usr/bin/env bash
# Builds Quarra and starts it. Options are passed on: see ./run.sh --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"

source "$root/tools/prerequisites.sh"
require_dotnet
require_packages "${game_packages[@]}"

program="$root/artifacts/publish/Quarra/release/Quarra"
[[ -x "$program" || ! -t 2 ]] || echo "Building Quarra. The first time, this takes a minute or two." >&2

# Publishing compiles ahead of time, for a quick start. It is silent unless it fails, so all that is printed is the game's own.
if ! output="$(cd "$root" && dotnet publish src/Quarra --nologo --verbosity quiet 2>&1)"; then
    echo "$output" >&2
    exit 1
fi

exec "$program" "$@"

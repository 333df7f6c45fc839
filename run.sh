#!/usr/bin/env bash
# Builds Quarra and starts it. Options are passed on: see ./run.sh --help.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"

source "$root/tools/prerequisites.sh"
require_dotnet
require_packages "${game_packages[@]}"

program="$root/artifacts/publish/Quarra/release/Quarra"
[[ -x "$program" || ! -t 2 ]] || echo "Building Quarra. The first time, this takes a minute or two." >&2

# Made when a publishing began, so that a file saved while it ran still counts as newer.
stamp="$root/artifacts/publish/Quarra/published"

# What the published program is made of. Adding, removing or renaming a file changes its folder's time too.
inputs=(src assets Directory.Build.props Directory.Build.targets Directory.Packages.props global.json NOTICES.txt)

is_published() {
    [[ -x "$program" && -e "$stamp" ]] && [[ -z "$(cd "$root" && find "${inputs[@]}" -newer "$stamp" -print -quit)" ]]
}

# Publishing compiles ahead of time, for a quick start. It is silent unless it fails, so all that is printed is the game's own.
# It takes seconds even when nothing changed, so an unchanged game is started as it is.
if ! is_published; then
    mkdir -p "$(dirname "$stamp")"
    touch "$stamp.new"
    if ! output="$(cd "$root" && dotnet publish src/Quarra --nologo --verbosity quiet 2>&1)"; then
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.new" "$stamp"
fi

exec "$program" "$@"

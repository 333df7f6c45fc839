#!/usr/bin/env bash
# Every check there is: the build (which also checks the code style), and all tests. Ends with the line "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")"

source tools/prerequisites.sh
require_dotnet
require_packages "${game_packages[@]}" "${test_packages[@]}"

export DOTNET_CLI_UI_LANGUAGE=en
dotnet restore --locked-mode
dotnet build --no-restore -c Release

mkdir -p artifacts
failed=0
dotnet test --no-build -c Release 2>&1 | tee artifacts/tests.log && tests_ran=true || tests_ran=false

# The tests play short campaigns and monkey runs without a picture; this takes a few tours through the real renderer.
SDL_VIDEO_DRIVER=offscreen SDL_AUDIO_DRIVER=dummy dotnet run --no-build -c Release --project tools/Playtest -- \
    shots artifacts/shots --width 270 --only menu pour tutorial classic | tail -n 1 || failed=$((failed + 1))

count() { awk -v key="$1:" '$1 == key { n = $2 } END { print n + 0 }' artifacts/tests.log; }
tests_failed=$(count failed)

# A test program that crashed reports no failed test.
$tests_ran || ((tests_failed > 0)) || tests_failed=1
failed=$((failed + tests_failed))

echo "$(count succeeded) passed, $failed failed"
((failed == 0))

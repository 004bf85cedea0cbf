#!/usr/bin/env bash
# Checks the format and runs every test. Arguments go to dotnet test, as in: ./test.sh --filter Tween
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source scripts/need-packages.sh
need_packages "${game_packages[@]}" xvfb xdotool jwm libwayland-client0
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet test --nologo "$@"

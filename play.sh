#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
source scripts/need-packages.sh
need_packages "${game_packages[@]}"
dotnet build src/Lomia.Desktop --configuration Release --nologo --verbosity quiet >&2
exec dotnet src/Lomia.Desktop/bin/Release/net10.0/Lomia.Desktop.dll

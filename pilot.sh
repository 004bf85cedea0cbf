#!/usr/bin/env bash
# The pilot plays the game through its input, measures it and draws its art. See the README.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
dotnet build "$root/tests/Lomia.Pilot" --nologo -v quiet -clp:'ErrorsOnly;NoSummary' >&2
exec dotnet "$root/tests/Lomia.Pilot/bin/Debug/net10.0/Lomia.Pilot.dll" "$@"

#!/usr/bin/env bash
# Benches an older commit and this tree side by side, taking turns, so that a busy machine weighs on both alike.
#   scripts/compare-bench.sh BASE-COMMIT [EPISODES...] [-- BENCH-OPTIONS]
# e.g. scripts/compare-bench.sh main 1 2 3 -- --every 3; ROUNDS=3 scripts/compare-bench.sh HEAD~4 1 -- --only ride
# The episode "menu" runs the game itself at its main menu on the display in DISPLAY, and gives its processor time
# over a sixtieth of a second, the menu's frame at its cap, and its peak memory.
# With STEPS=DIR, each bench's figures for every step are kept in DIR, as EPISODE-ROUND-BUILD.txt.
set -euo pipefail
root=$(dirname "$(dirname "$(readlink -f "$0")")")
(($#)) || { sed -n 3,4p "$0" >&2; exit 2; }
base=$1
shift
episodes=()
while (($#)) && [[ $1 != -- ]]; do episodes+=("$1") && shift; done
(($#)) && shift
((${#episodes[@]})) || episodes=(1 2 3)
rounds=${ROUNDS:-2}

work=$(mktemp -d)
trap 'git -C "$root" worktree remove --force "$work/base" >/dev/null 2>&1 || true; rm -rf "$work"' EXIT
git -C "$root" worktree add --detach "$work/base" "$base" >/dev/null 2>&1
for tree in "$work/base" "$root"; do
  dotnet build "$tree/tests/Lomia.Pilot" --nologo -v quiet -clp:'ErrorsOnly;NoSummary' >&2
done

# The game at its menu, on a settings store of its own: it is left to settle, then its threads are timed together.
menu() {
  local tree=$1 store ticks=$(getconf CLK_TCK) settle=8 timed=10
  [[ -n ${DISPLAY:-} ]] || { echo "The menu needs a display in DISPLAY." >&2 && echo nan nan nan nan && return; }
  store=$(mktemp -d)
  XDG_CONFIG_HOME=$store/config XDG_CACHE_HOME=$store/cache SDL_AUDIO_DRIVER=dummy \
    dotnet "$tree/src/Lomia.Desktop/bin/Debug/net10.0/Lomia.Desktop.dll" >/dev/null 2>&1 &
  local game=$!
  sleep $settle
  local before after peak
  before=$(awk '{print $14 + $15}' /proc/$game/stat)
  sleep $timed
  after=$(awk '{print $14 + $15}' /proc/$game/stat)
  peak=$(awk '/^VmHWM/ {print int($2 / 1024)}' /proc/$game/status)
  kill $game && wait $game 2>/dev/null || true
  rm -rf "$store"
  python3 -c 'import sys; b, a, t, s, p = map(float, sys.argv[1:]); print("nan nan", round((a - b) / t * 1000 / s / 60, 1), int(p))' \
    "$before" "$after" "$ticks" "$timed" "$peak"
}

# One bench: the JSON's figures, and the processor time of a frame from the summary line.
bench() {
  local tree=$1 episode=$2 err
  shift 2
  [[ $episode == menu ]] && { menu "$tree"; return; }
  err=$(mktemp)
  local json
  json=$(dotnet "$tree/tests/Lomia.Pilot/bin/Debug/net10.0/Lomia.Pilot.dll" bench "$episode" "$@" 2>"$err" | tail -1) || true
  local busy
  busy=$(sed -n 's/^all: .*processors \([0-9.]*\) ms.*/\1/p' "$err")
  [[ -z ${STEPS:-} ]] || grep -E '^[a-z ]+: ' "$err" >"$STEPS/$label.txt" || true
  rm -f "$err"
  python3 -c 'import json,sys; j=json.loads(sys.argv[1]); print(j["medianMs"], j["p99Ms"], sys.argv[2] or "nan", j["peakRssMb"])' \
    "$json" "$busy"
}

printf '%-8s %-5s %-5s %9s %9s %11s %8s\n' episode round build "median ms" "p99 ms" "processor ms" "peak MB"
results=()
for episode in "${episodes[@]}"; do
  for ((round = 1; round <= rounds; round++)); do
    for build in base this; do
      tree=$([[ $build == base ]] && echo "$work/base" || echo "$root")
      label=$episode-$round-$build
      read -r median p99 busy peak < <(bench "$tree" "$episode" "$@")
      printf '%-8s %-5s %-5s %9s %9s %11s %8s\n' "$episode" "$round" "$build" "$median" "$p99" "$busy" "$peak"
      results+=("$episode $round $build $median $p99 $busy $peak")
    done
  done
done

echo
echo "This build against the base, round by round (below 1 is better):"
printf '%s\n' "${results[@]}" | python3 -c '
import sys, statistics
rows = [line.split() for line in sys.stdin]
by = {}
for episode, round_, build, *figures in rows:
    by.setdefault((episode, round_), {})[build] = [float(f) for f in figures]
names = ["median", "p99", "processor", "peak memory"]
for episode in dict.fromkeys(e for e, _ in by):
    pairs = [v for (e, _), v in by.items() if e == episode and "base" in v and "this" in v]
    ratios = [[t / b if b else float("nan") for b, t in zip(p["base"], p["this"])] for p in pairs]
    text = ", ".join(f"{n} " + " ".join(f"{r[i]:.2f}" for r in ratios) for i, n in enumerate(names))
    print(f"episode {episode}: {text}")
'

#!/usr/bin/env bash
# Regenerates the README's screenshots: each is a seeded run recorded headless, then replayed in a
# window under a virtual display, whose last frame is the picture. The moments in autoplay runs are
# found from the run summary's counters (the first frame at which a tool was used, a stamp pressed,
# a shot fired), so the pictures follow the game as it changes. Look at every picture before
# committing it.
#   tools/screenshots.sh [output folder, default docs/screenshots]
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:-docs/screenshots}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p "$out"

dotnet build -c Release src/Gatekeeper.Desktop -v q -nologo >/dev/null
game=(dotnet src/Gatekeeper.Desktop/bin/Release/net10.0/gatekeeper.dll)

# Frames of a headless run with the given options, summary on stdout.
headless() { "${game[@]}" --headless --prefs "$work/prefs-$RANDOM.json" "$@" 2>/dev/null; }

# The value of a figure of a summary ("toolsUsed"), 0 when absent.
figure() { grep -o "\"$1\":[0-9]*" <<<"$2" | head -n 1 | cut -d: -f2 || true; }

# First frame count at which the figure $1 of the run "$@" reaches 1: doubling from one minute
# (up to an hour), then halving.
first_frame() {
  local name=$1; shift
  local low=1 high=3600 mid
  until [ "$(figure "$name" "$(headless --frames "$high" "$@")")" -ge 1 ] 2>/dev/null; do
    low=$high
    high=$((high * 2))
    [ $high -le 216000 ] || { echo "no '$name' within an hour of: $*" >&2; exit 1; }
  done
  while [ $low -lt $high ]; do
    mid=$(((low + high) / 2))
    if [ "$(figure "$name" "$(headless --frames "$mid" "$@")")" -ge 1 ] 2>/dev/null; then high=$mid; else low=$((mid + 1)); fi
  done
  echo "$low"
}

# shot NAME FRAMES OPTIONS...: records FRAMES frames headless, replays them in a window, keeps the last.
shot() {
  local name=$1 frames=$2; shift 2
  local recording="$work/$name.jsonl"
  headless --frames "$frames" --record "$recording" "$@" >/dev/null
  xvfb-run -a -s "-screen 0 1280x720x24" \
    "${game[@]}" --replay "$recording" --no-vsync --screenshot "$out/$name.png" >/dev/null 2>"$work/$name.log" \
    || { cat "$work/$name.log" >&2; exit 1; }
  echo "$out/$name.png (frame $frames)"
}

shot splash 150
shot menu 780
shot booth 600 --scene Play --seed 5
autoplay=(--scene Play --autoplay --seed 3)
shot tool-in-hand $(($(first_frame toolsUsed "${autoplay[@]}") + 40)) "${autoplay[@]}"
shot stamp $(($(first_frame stamps "${autoplay[@]}") + 24)) "${autoplay[@]}"
# A shot counts once its character is gone, 0.2 s after the hit: the picture is the last frame before it goes.
shot ragdoll $(($(first_frame shots "${autoplay[@]}") - 2)) "${autoplay[@]}"

#!/usr/bin/env bash
# Start-up and memory of the game against the bare window program, in one session on one display:
# ten alternated cold starts to the first drawn frame, then three 10 s play runs of each for peak
# memory. Usage: tools/startup/measure.sh [DISPLAY] [RELEASE] (default :65; start it with
# `Xvfb :65 -screen 0 1280x720x24 &`); RELEASE, an unpacked linux-x64 release folder, adds its
# starts (run with no .NET on the PATH) as a third column. Build first:
#   dotnet build -c Release src/Gatekeeper.Desktop && dotnet build -c Release bench/Gatekeeper.BareWindow
set -euo pipefail
cd "$(dirname "$0")/../.."
export DISPLAY="${1:-:65}"
game=src/Gatekeeper.Desktop/bin/Release/net10.0/gatekeeper.dll
bare=bench/Gatekeeper.BareWindow/bin/Release/net10.0/bare-window.dll
prefs=$(mktemp -d)/preferences.json
release=${2:-}
release_prefs=$(mktemp -d)/preferences.json
# The unpacked release as a player starts it: its own executable, no .NET on the PATH.
player() { env -u DOTNET_ROOT PATH=/nonexistent "$release/gatekeeper" "$@"; }
first() { grep -oE '"firstFrameSeconds":[0-9.]+' | cut -d: -f2; }
peak() { grep -oE 'Maximum resident set size \(kbytes\): [0-9]+' | grep -oE '[0-9]+$'; }

# The first start builds the font atlas cache beside the preferences; the measured ones find it.
dotnet "$game" --frames 2 --prefs "$prefs" > /dev/null 2>&1
[ -z "$release" ] || player --frames 2 --prefs "$release_prefs" > /dev/null 2>&1
echo "run bare_s game_s${release:+ release_s} game_startup"
for i in $(seq 1 10); do
  b=$(dotnet "$bare" | first)
  line=$(dotnet "$game" --frames 2 --prefs "$prefs" 2>/dev/null)
  r=${release:+$(player --frames 2 --prefs "$release_prefs" 2>/dev/null | first)}
  echo "$i $b $(first <<< "$line")${r:+ $r} $(grep -oE '"startup":\{[^}]*\}[^}]*\}' <<< "$line")"
done
echo "run bare_peak_kB game_peak_kB"
for i in 1 2 3; do
  b=$( { /usr/bin/time -v dotnet "$bare" 10 > /dev/null; } 2>&1 | peak)
  g=$( { /usr/bin/time -v dotnet "$game" --scene Play --seconds 10 --prefs "$prefs" > /dev/null; } 2>&1 | peak)
  echo "$i $b $g"
done

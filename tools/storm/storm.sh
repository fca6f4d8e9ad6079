#!/bin/bash
# The input storm: focus, F11, unmap and map the game's window every 20 ms for SECONDS (default 60)
# in a virtual display, while it records; prints the exit code, the run summary and the log lines
# counted. A run that survives ends with exit code 0 and its summary, and its recording is whole.
# Usage: tools/storm/storm.sh [SECONDS]   (needs xvfb-run and xdotool; builds nothing: run
# `dotnet build -c Release src/Gatekeeper.Desktop` first)
set -u
seconds=${1:-60}
here=$(cd "$(dirname "$0")/../.." && pwd)
game=$here/src/Gatekeeper.Desktop/bin/Release/net10.0/gatekeeper.dll
if [ -z "${STORM_INSIDE:-}" ]; then
    STORM_INSIDE=1 exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$seconds"
fi
work=$(mktemp -d /tmp/gatekeeper-storm-XXXXXX)
dotnet "$game" --scene Play --seconds $((seconds + 15)) --prefs "$work/p.json" --record "$work/run.jsonl" >"$work/out.txt" 2>"$work/err.txt" &
pid=$!
window=
for _ in $(seq 1 200); do window=$(xdotool search --pid $pid 2>/dev/null | tail -1); [ -n "$window" ] && break; sleep 0.1; done
sleep 3
end=$((SECONDS + seconds))
while [ $SECONDS -lt $end ] && kill -0 $pid 2>/dev/null; do
    xdotool windowfocus "$window" 2>/dev/null
    xdotool key --window "$window" F11 2>/dev/null
    xdotool windowunmap "$window" 2>/dev/null
    xdotool windowmap "$window" 2>/dev/null
    sleep 0.02
done
wait $pid
echo "exit $?"
cat "$work/out.txt"
sort "$work/err.txt" | uniq -c | sort -rn
echo "recording: $work/run.jsonl ($(wc -l <"$work/run.jsonl") lines)"

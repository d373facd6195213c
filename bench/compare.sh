#!/usr/bin/env bash
# The drawing comparison: builds the game, the plain Raylib replay and the game's benchmark side (Release, published as
# the game ships), starts a virtual display when there is none, alternates the game and the plain program for N rounds
# (default 4) and ends with five lines, medians over the rounds:
#   frame-ratio, windowed-alloc-bytes, first-frame-s, peak-rss-mib, headless-level-s
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
rounds="${1:-4}"
if ! [ "$rounds" -ge 4 ] 2>/dev/null; then echo "compare: rounds must be a number, at least 4" >&2; exit 2; fi
out="$(pwd)/bench/out"
rm -rf "$out/work"
for project in src/Desktop bench/PlainReplay bench/DrawBench; do
    name="$(basename "$project")"
    dotnet publish "$project" -c Release -r linux-x64 --self-contained false -o "$out/$name" -v quiet -nologo >&2
done
run=("$out/DrawBench/DrawBench" compare --rounds "$rounds" --plain "$out/PlainReplay/PlainReplay"
     --game "$out/Desktop/GrillRush" --work "$out/work")
if [ -z "${DISPLAY:-}" ]; then
    command -v xvfb-run >/dev/null 2>&1 || { echo "compare: needs xvfb-run (apt-get install xvfb) or a display" >&2; exit 1; }
    xvfb-run -a -s "-screen 0 1280x720x24" "${run[@]}"
else
    "${run[@]}"
fi

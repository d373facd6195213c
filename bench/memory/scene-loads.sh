#!/usr/bin/env bash
# Resident memory of the game over many scene loads: the main menu, the game scene, the steak house and the mini-game in
# turn, each played for a while. Three runs: headless with the runtime as shipped, headless with tiered compilation off
# (every method compiled once, fully, at its first call, so the runtime's code is settled from the start and what is left
# is what the game holds), and in a real window under Xvfb (HEADLESS_ONLY=1 skips it). Each prints the resident size after
# warm-up (the first 10 s of the process or the first tenth of the samples, whichever is longer; see report.py) and at the
# end, split into the GC's heap, the JIT's code, native malloc, mapped files and the rest (sampled every 0.1 s from
# /proc/PID/smaps). WINDOW_ONLY=1 runs the window alone.
# Usage: bench/memory/scene-loads.sh [LOADS] (default 5000). Figures go into bench/README.md.
set -euo pipefail

loads="${1:-5000}"
here="$(cd "$(dirname "$0")" && pwd)"
root="$(cd "$here/../.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

dotnet build "$root/src/Desktop" -c Release -v quiet -nologo >/dev/null
game="$root/src/Desktop/bin/Release/net10.0/GrillRush.dll"

# Headless runs as fast as the CPU allows, so each scene plays longer there (a minute of game) to give the run some 25 s of
# life, of which the runtime's warm-up is the first few; the window is paced at 60 frames a second.
write_script() {
    local scenes=(0 1 2 '"MiniGame"')
    {
        echo 'set-pref "ConsentValue" 2'
        echo 'set-pref "GDRPEnable" 1'
        for i in $(seq 1 "$loads"); do
            echo "load-scene ${scenes[$(( i % 4 ))]}"
            echo "wait $1"
        done
    } >"$2"
}
write_script 60 "$work/headless.script"
write_script 0.05 "$work/window.script"

# measure NAME SCRIPT FILTER COMMAND...: runs the game, samples it, prints the summary
measure() {
    local name=$1 script=$2 filter=$3; shift 3
    "$@" --script "$work/$script.script" --data-dir "$work/data-$name" >"$work/out-$name.txt" 2>&1 </dev/null &
    local pid=$!
    python3 "$here/smaps-sample.py" "$work/samples-$name.jsonl" "$pid" $filter
    wait "$pid" || { echo "$name: the run failed"; cat "$work/out-$name.txt"; return 1; }
    python3 "$here/report.py" "$name" "$work/samples-$name.jsonl" "$loads"
}

if [[ "${WINDOW_ONLY:-}" != 1 ]]; then
    measure "headless" headless "" dotnet "$game" --headless
    DOTNET_TieredCompilation=0 measure "headless, tiered compilation off" headless "" dotnet "$game" --headless
fi
if [[ "${HEADLESS_ONLY:-}" != 1 ]] && command -v xvfb-run >/dev/null 2>&1; then
    # under xvfb-run the game is a child of the wrapper: follow the dotnet process itself (whose command line starts with
    # dotnet; the wrapper's own holds the same words)
    measure "window" window "^dotnet $game --script $work/window.script" xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$game"
fi

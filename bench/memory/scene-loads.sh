#!/usr/bin/env bash
# Resident memory of the game over many scene loads: the main menu, the game scene and the mini-game in turn, each played
# for a few frames, headless and (when xvfb-run is there) in a real window. Prints the resident size after warm-up (the
# first tenth of the loads), at the end and the largest seen, sampled every 0.1 s from /proc.
# Usage: bench/memory/scene-loads.sh [LOADS] (default 5000). Figures go into bench/README.md.
set -euo pipefail

loads="${1:-5000}"
root="$(cd "$(dirname "$0")/../.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

dotnet build "$root/src/Desktop" -c Release -v quiet -nologo >/dev/null
game="$root/src/Desktop/bin/Release/net10.0/GrillRush.dll"

# Headless runs as fast as the CPU allows, so each scene plays longer there to leave time for samples; the window is
# paced at 60 frames a second.
write_script() {
    {
        echo 'set-pref "ConsentValue" 2'
        echo 'set-pref "GDRPEnable" 1'
        for i in $(seq 1 "$loads"); do
            echo "load-scene $(( i % 3 ))"
            echo "wait $1"
        done
    } >"$2"
}
write_script 0.5 "$work/headless.script"
write_script 0.05 "$work/window.script"

measure() {
    local mode=$1; shift
    "$@" --script "$work/$mode.script" --data-dir "$work/data-$mode" >"$work/out-$mode.txt" 2>&1 </dev/null &
    local pid=$! samples="$work/rss-$mode.txt"
    : >"$samples"
    # under xvfb-run the game is a child of the wrapper: follow the dotnet process itself
    local target=$pid
    while kill -0 "$pid" 2>/dev/null; do
        if [[ "$mode" == window ]]; then target=$(pgrep -n -f "GrillRush.dll --script $work/window.script" || echo "$pid"); fi
        awk '/VmRSS/ { print $2 }' "/proc/$target/status" 2>/dev/null >>"$samples" || true
        sleep 0.1
    done
    wait "$pid" || { echo "$mode: the run failed"; cat "$work/out-$mode.txt"; return 1; }
    python3 - "$mode" "$samples" "$loads" <<'PY'
import sys
mode, path, loads = sys.argv[1], sys.argv[2], int(sys.argv[3])
rss = [int(x) for x in open(path) if x.strip()]
if len(rss) < 10:
    sys.exit(f"{mode}: too few samples ({len(rss)}); use more loads")
warm = rss[len(rss) // 10]
end = sum(rss[-3:]) / 3
print(f"{mode}: {loads} loads, {len(rss)} samples; resident {warm / 1024:.1f} MB after warm-up, {end / 1024:.1f} MB at the end "
      f"({(end - warm) / warm * 100:+.1f} %), largest {max(rss) / 1024:.1f} MB")
print(f"{mode}: by tenths of the run (MB): " + " ".join(f"{rss[min(len(rss) - 1, len(rss) * k // 10)] / 1024:.0f}" for k in range(11)))
PY
}

measure headless dotnet "$game" --headless
if [[ "${HEADLESS_ONLY:-}" != 1 ]] && command -v xvfb-run >/dev/null 2>&1; then
    measure window xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$game"
fi

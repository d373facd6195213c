#!/usr/bin/env bash
# Windowed parity: every gameplay script of scripts/ played in a real window, with the same expectations as headless, so a
# fault only a window has (the game built on one thread and played on another, Raylib's input and drawing) fails here.
# The window does not wait for the display between frames (GRILLRUSH_UNPACED=1): the game's steps are the same fixed
# 1/60 s, only the wall clock runs faster. Every frame is laid out for drawing and the window's events read each frame,
# but only one frame in GRILLRUSH_SHOW_EVERY (default 6, ten a second of game time) is painted: on Xvfb's software
# renderer painting is nearly all of the time (a daily challenge: 99 s painting every frame, 33 s one in 4, 1.6 s none),
# and what a painted frame looks like is the looks check's business. Run it under an X display (CI: xvfb-run):
#   tools/e2e/window-scripts.sh GAME_DLL [SCRIPT...]   (default: every scripts/*.script)
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
game="$(realpath "$1")"
shift
scripts=("$@")
if [ ${#scripts[@]} -eq 0 ]; then
    shopt -s nullglob
    scripts=("$here"/../../scripts/*.script)
fi
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

failed=()
start=$SECONDS
for script in "${scripts[@]}"; do
    name="$(basename "$script")"
    data="$(mktemp -d -p "$work")"
    began=$SECONDS
    if GRILLRUSH_UNPACED=1 GRILLRUSH_SHOW_EVERY="${GRILLRUSH_SHOW_EVERY:-6}" timeout 300 dotnet "$game" --script "$script" --data-dir "$data" >"$work/out.txt" 2>&1 </dev/null; then
        echo "window: $name passed ($((SECONDS - began)) s)"
    else
        code=$?
        echo "window: $name failed (exit $code) in a window:"
        grep -v '^INFO:' "$work/out.txt" | sed 's/^/  /' | tail -20
        failed+=("$name")
    fi
done
if [ ${#failed[@]} -gt 0 ]; then
    echo "window: ${#failed[@]} of ${#scripts[@]} scripts failed in a window: ${failed[*]}"
    exit 1
fi
echo "window: all ${#scripts[@]} scripts held their expectations in a window ($((SECONDS - start)) s)"

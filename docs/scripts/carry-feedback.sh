#!/usr/bin/env bash
# Carry feedback in a real window (a script cannot hold an item): level 1 with a burger bun on plate 1 and a hot-dog bun
# on plate 4; a cooked patty carried over the counter (plate 1 and the bin glow), then a sausage dropped on the burger
# plate (refused: the plate shakes under a red cross while the sausage flies home). Needs Xvfb, xdotool and ImageMagick.
# Run from the repository root after `dotnet build src/Desktop -c Release`; it runs itself under `xvfb-run -a`, which picks
# a free display (others may have windows open at the same time).
set -euo pipefail
if [ -z "${CARRY_FEEDBACK_DISPLAY:-}" ]; then
    exec env CARRY_FEEDBACK_DISPLAY=1 xvfb-run -a -s "-screen 0 1280x720x24" bash "$0" "$@"
fi
game=src/Desktop/bin/Release/net10.0/GrillRush.dll
out=docs/screenshots
data="$(mktemp -d)"
cat > "$data/seed.script" <<'SEED'
set-pref "ConsentValue" 2
set-pref "GDRPEnable" 1
set-pref "UserAge" 30
set-pref "isItStartOfGame" 1
set-pref "TotalCoinsFF" 100
set-pref "TComplete" 1
set-pref "SP" 2
set-pref "pattyCookedHintShown" 1
SEED
dotnet "$game" --headless --script "$data/seed.script" --data-dir "$data"
dotnet "$game" --data-dir "$data" --seed 95 >/dev/null 2>&1 &
play=$!
trap 'kill $play 2>/dev/null || true' EXIT
sleep 6
click() { xdotool mousemove --sync "$1" "$2"; xdotool mousedown 1; sleep 0.1; xdotool mouseup 1; }
click 470 345; sleep 2.5        # Play
click 220 265; sleep 1.5        # Zone 1
click 340 265; sleep 3          # Level 1
click 640 485; sleep 1.5        # Target Play
click 295 665; sleep 0.3; click 415 665; sleep 0.3; click 60 665; sleep 0.3    # plate, burger bun, patty
click 295 665; sleep 0.3; click 535 665; sleep 0.3; click 175 665; sleep 11    # plate, hot-dog bun, sausage
xdotool mousemove --sync 95 487; sleep 0.1; xdotool mousedown 1; sleep 0.1
for x in 150 250 350 450; do xdotool mousemove --sync "$x" 430; sleep 0.05; done
sleep 0.4
import -window root "$out/carry-highlight.png"
xdotool mousemove --sync 95 487; sleep 0.1; xdotool mouseup 1; sleep 0.6       # the patty back on its burner
xdotool mousemove --sync 95 560; sleep 0.1; xdotool mousedown 1; sleep 0.1
for x in 150 200 250; do xdotool mousemove --sync "$x" 450; sleep 0.05; done
xdotool mousemove --sync 600 477; sleep 0.15; xdotool mouseup 1; sleep 0.12
import -window root "$out/refused-drop.png"

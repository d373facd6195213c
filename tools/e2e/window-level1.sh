#!/usr/bin/env bash
# Real-window end-to-end check: the mouse, moved by xdotool, plays from the main menu through the map to level 1 and serves
# the first burger; the saved progress must show it paid, and the session's --record script must replay to the same. Run it under an X display (CI: xvfb-run):
#   tools/e2e/window-level1.sh GAME_DLL [WIDTHxHEIGHT]   (a size resizes the window first, e.g. 1000x700: not 16:9)
# E2E_KEEP=DIR keeps screenshots of each step there.
set -euo pipefail

game="$(realpath "$1")"
size="${2:-}"
here="$(cd "$(dirname "$0")" && pwd)"
work="$(mktemp -d)"
pid=""
cleanup() {
    if [[ -n "$pid" ]] && kill -0 "$pid" 2>/dev/null; then kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true; fi
    rm -rf "$work"
}
trap cleanup EXIT
fail() { echo "e2e${size:+ ($size)}: $*"; [[ -f "$work/game.txt" ]] && sed 's/^/  game: /' "$work/game.txt"; exit 1; }

# Where everything is, from the same road played headless.
cp "$here/plan.script" "$work/plan.script"
dotnet "$game" --headless --script "$work/plan.script" --data-dir "$work/plan-data" >"$work/plan.txt" 2>&1 </dev/null \
    || { cat "$work/plan.txt"; fail "the headless plan failed"; }
at() { python3 "$here/where.py" "$work/plan/$2.json" "$1"; }

# A returning player (consent answered) who has never played a level.
mkdir -p "$work/data"
echo '{"ints": {"ConsentValue": 2, "GDRPEnable": 1}, "texts": {}}' >"$work/data/prefs.json"
dotnet "$game" --seed 95 --data-dir "$work/data" --record "$work/session.script" >"$work/game.txt" 2>&1 </dev/null &
pid=$!
wid=""
for _ in $(seq 1 100); do
    wid="$(xdotool search --onlyvisible --name '^Grill Rush$' 2>/dev/null | head -1 || true)"
    [[ -n "$wid" ]] && break
    kill -0 "$pid" 2>/dev/null || fail "the game exited before its window showed"
    sleep 0.2
done
[[ -n "$wid" ]] || fail "no window titled \"Grill Rush\" appeared"
if [[ -n "$size" ]]; then
    xdotool windowsize --sync "$wid" "${size%x*}" "${size#*x}"
fi
sleep 1.5

shot() { if [[ -n "${E2E_KEEP:-}" ]]; then mkdir -p "$E2E_KEEP"; import -window root "$E2E_KEEP/${size:-1280x720}-$1.png"; fi; }

# A canvas point as a screen point through the window's letterbox (scaled to fit, centred, bars on the other axis).
screen_point() {
    eval "$(xdotool getwindowgeometry --shell "$wid")"
    python3 -c "
w, h, x0, y0, cx, cy = $WIDTH, $HEIGHT, $X, $Y, $1, $2
s = min(w / 1280, h / 720)
print(round(x0 + (w - 1280 * s) / 2 + cx * s), round(y0 + (h - 720 * s) / 2 + cy * s))"
}

click() {
    local p; p="$(screen_point $(at "$1" "$2"))"
    xdotool mousemove --sync $p mousedown 1
    sleep 0.15
    xdotool mouseup 1
    sleep "${3:-0.4}"
}

drag() {
    local from to
    read -r fx fy <<<"$(screen_point $(at "$1" "$2"))"
    read -r tx ty <<<"$(screen_point $(at "$3" "$4"))"
    xdotool mousemove --sync "$fx" "$fy" mousedown 1
    sleep 0.1
    for i in $(seq 1 15); do
        xdotool mousemove --sync $(( fx + (tx - fx) * i / 15 )) $(( fy + (ty - fy) * i / 15 ))
        sleep 0.03
    done
    sleep 0.1
    xdotool mouseup 1
    sleep "${5:-0.7}"
}

shot menu
click "Play Button" menu 2.5
shot map
click "Zone 1" map 1.5
click "Level 1" zone 3.5
shot target
click "Target Play" target 7
click "Plate Stack" kitchen
click "Burger Bun" kitchen
click "Patty Box" kitchen 11
shot cooked
drag "Grill 1" kitchen "Plates/Plate Place 1" plated
drag "Plates/Plate Place 1" plated "Order 1" kitchen 2.5
shot served

# The saves happen at the end of the frame that changed them: the paid burger must be on the disk already.
coins="$(python3 -c "import json; print(json.load(open('$work/data/prefs.json'))['ints'].get('TotalCoinsFF'))")"
[[ "$coins" == "10" ]] || fail "after serving the first burger the saved balance is $coins, not 10"
kill -TERM "$pid"
wait "$pid" || fail "the game did not exit cleanly on SIGTERM"
pid=""

# The recording of that session, replayed headless from the same start, must earn the same.
mkdir -p "$work/replay"
echo '{"ints": {"ConsentValue": 2, "GDRPEnable": 1}, "texts": {}}' >"$work/replay/prefs.json"
echo 'expect-pref "TotalCoinsFF" 10' >>"$work/session.script"
dotnet "$game" --headless --script "$work/session.script" --data-dir "$work/replay" >"$work/replay.txt" 2>&1 </dev/null \
    || { cat "$work/replay.txt"; fail "the recorded session did not replay to the same balance"; }
echo "e2e${size:+ ($size)}: main menu -> map -> level 1 -> first burger served in a real window; saved balance 10; its recording replays to it"

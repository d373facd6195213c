#!/usr/bin/env bash
# Real-window end-to-end check: the mouse, moved by xdotool, plays from the main menu through the map to level 1 and serves
# the first burger; the saved progress must show it paid, and the session's --record script must replay to the same. Run it under an X display (CI: xvfb-run):
#   tools/e2e/window-level1.sh GAME_DLL [WIDTHxHEIGHT]   (a size resizes the window first, e.g. 1000x700: not 16:9)
# E2E_KEEP=DIR keeps screenshots of each step there.
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=window-kit.sh
source "$here/window-kit.sh"
kit_start "e2e${2:+ ($2)}" "$1" "${2:-}"

plan_road

# A returning player (consent answered, the guide followed once) who has not finished a level.
mkdir -p "$work/data"
echo '{"ints": {"ConsentValue": 2, "GDRPEnable": 1, "TComplete": 1}, "texts": {}}' >"$work/data/prefs.json"
open_window --seed 95 --data-dir "$work/data" --record "$work/session.script"

shot() { if [[ -n "${E2E_KEEP:-}" ]]; then mkdir -p "$E2E_KEEP"; import -window root "$E2E_KEEP/${size:-1280x720}-$1.png"; fi; }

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
click "Target Play" target 2  # the patty cooks while the first customer walks in
click "Plate Stack" kitchen
click "Burger Bun" kitchen
click "Patty Box" kitchen 11
shot cooked
drag "Grill 1" kitchen "Plates/Plate Place 1" plated
drag "Plates/Plate Place 1" plated "Order 1" kitchen 2.5
shot served

# The saves happen at the end of the frame that changed them: the paid burger must be on the disk already. It pays 10, or 5
# when the customer had waited more than half its patience (a loaded machine makes the real mouse slow).
coins="$(python3 -c "import json; print(json.load(open('$work/data/prefs.json'))['ints'].get('TotalCoinsFF'))")"
[[ "$coins" == "10" || "$coins" == "5" ]] || fail "after serving the first burger the saved balance is $coins, not 10 (or 5)"
kill -TERM "$pid"
wait "$pid" || fail "the game did not exit cleanly on SIGTERM"
pid=""

# The recording of that session, replayed headless from the same start, must earn the same.
mkdir -p "$work/replay"
echo '{"ints": {"ConsentValue": 2, "GDRPEnable": 1, "TComplete": 1}, "texts": {}}' >"$work/replay/prefs.json"
echo "expect-pref \"TotalCoinsFF\" $coins" >>"$work/session.script"
dotnet "$game" --headless --script "$work/session.script" --data-dir "$work/replay" >"$work/replay.txt" 2>&1 </dev/null \
    || { cat "$work/replay.txt"; fail "the recorded session did not replay to the same balance"; }
echo "e2e${size:+ ($size)}: main menu -> map -> level 1 -> first burger served in a real window; saved balance $coins; its recording replays to it"

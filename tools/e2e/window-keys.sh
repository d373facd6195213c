#!/usr/bin/env bash
# Real-window check of the keys: in level 1, quick taps sent by xdotool (press and release back to back, often inside one
# frame) must each pause or resume, as a held key does: Space, P and Escape; so must plain clicks (`xdotool click`, press
# and release as close) on the pause dialog's "Resume Button" and the kitchen's "Pause Button"; the session's --record
# script, replayed headless, must pause and resume as often. Run it under an X display (CI: xvfb-run):
#   tools/e2e/window-keys.sh GAME_DLL
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=window-kit.sh
source "$here/window-kit.sh"
kit_start "e2e keys" "$1"

plan_road

# A returning player past the guide; the debug log says "pause" and "resume" as the dialog opens and closes.
mkdir -p "$work/data"
echo '{"ints": {"ConsentValue": 2, "GDRPEnable": 1, "TComplete": 1}, "texts": {}}' >"$work/data/prefs.json"
cp "$work/data/prefs.json" "$work/start.json"
GRILLRUSH_DEBUG=1 open_window --seed 95 --data-dir "$work/data" --record "$work/session.script"
click "Play Button" menu 2.5
click "Zone 1" map 1.5
click "Level 1" zone 3.5
click "Target Play" target 2

toggles() { grep -c -E '^(pause|resume)$' "$work/game.txt" || true; }
expect="pause"
for key in space space space space p p Escape Escape space space; do
    before="$(toggles)"
    xdotool key "$key"
    sleep 0.8
    [[ "$(toggles)" == "$((before + 1))" ]] || fail "a quick tap of $key did not $expect the level"
    [[ "$(grep -E '^(pause|resume)$' "$work/game.txt" | tail -1)" == "$expect" ]] || fail "a tap of $key did not $expect"
    [[ "$expect" == "pause" ]] && expect="resume" || expect="pause"
done
# held for a tenth of a second: the same as a tap
xdotool keydown space sleep 0.1 keyup space
sleep 0.8
[[ "$(grep -E '^(pause|resume)$' "$work/game.txt" | tail -1)" == "pause" ]] || fail "a held Space did not pause"
# plain clicks on the buttons
expect="resume"
for button in "Resume Button:paused" "Pause Button:kitchen" "Resume Button:paused" "Pause Button:kitchen"; do
    before="$(toggles)"
    quick_click "${button%:*}" "${button#*:}" 0.8
    [[ "$(toggles)" == "$((before + 1))" ]] || fail "a plain click on the ${button%:*} did not $expect the level"
    [[ "$(grep -E '^(pause|resume)$' "$work/game.txt" | tail -1)" == "$expect" ]] || fail "a plain click on the ${button%:*} did not $expect"
    [[ "$expect" == "pause" ]] && expect="resume" || expect="pause"
done
played="$(grep -E '^(pause|resume)$' "$work/game.txt" | tr '\n' ' ')"
kill -TERM "$pid"
wait "$pid" || fail "the game did not exit cleanly on SIGTERM"
pid=""

# The recording holds every one of those presses: its replay pauses and resumes the same way.
mkdir -p "$work/replay"
cp "$work/start.json" "$work/replay/prefs.json"
GRILLRUSH_DEBUG=1 dotnet "$game" --headless --script "$work/session.script" --data-dir "$work/replay" >"$work/replay.txt" 2>&1 </dev/null \
    || { cat "$work/replay.txt"; fail "the recorded session did not replay"; }
replayed="$(grep -E '^(pause|resume)$' "$work/replay.txt" | tr '\n' ' ')"
[[ "$replayed" == "$played" ]] || fail "the window went '$played' but its recording replays '$replayed'"
echo "e2e keys: quick taps of Space, P and Escape and plain clicks on the Resume and Pause buttons each paused or resumed level 1 in a real window, as a held Space does; its recording replays them"

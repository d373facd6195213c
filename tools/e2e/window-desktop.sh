#!/usr/bin/env bash
# Real-window check of what a desktop expects of the game's window: its icon at every size (_NET_WM_ICON), F11 and
# Alt+Enter turning fullscreen on (the window covers the screen) and off (back to its size and place), the size and
# place it was left at coming back at the next start; in level 1, another window taking the focus pauses the level and
# focusing the game again leaves it paused; closing the window mid-level asks "Quit? Your progress in this level will be
# lost." (No goes back to the paused level, Yes quits) while closing it on the map quits at once; and the session's log has
# no error. Run it under an X display (CI: xvfb-run):
#   tools/e2e/window-desktop.sh GAME_DLL
# E2E_KEEP=DIR keeps a screenshot of each step there. (The kit reads $size: a loop here must not use that name.)
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=window-kit.sh
source "$here/window-kit.sh"
kit_start "e2e desktop" "$1"

command -v xprop >/dev/null 2>&1 || fail "xprop is missing (Debian x11-utils)"
command -v xmessage >/dev/null 2>&1 || fail "xmessage is missing (Debian x11-utils)"
shot() { if [[ -n "${E2E_KEEP:-}" ]]; then mkdir -p "$E2E_KEEP"; import -window root "$E2E_KEEP/desktop-$1.png"; fi; }
geometry() { eval "$(xdotool getwindowgeometry --shell "$wid")"; echo "${WIDTH}x${HEIGHT}+${X}+${Y}"; }
# a loaded machine can take a few frames longer than a second to answer a key: wait for the geometry, up to 10 s
settles_at() { for _ in $(seq 50); do [[ "$(geometry)" == "$1" ]] && return 0; sleep 0.2; done; return 1; }
read -r screen_w screen_h <<<"$(xdotool getdisplaygeometry)"

mkdir -p "$work/data"
echo '{"ints": {"ConsentValue": 2, "GDRPEnable": 1}, "texts": {}}' >"$work/data/prefs.json"
open_window --data-dir "$work/data"

icons="$(xprop -id "$wid" -len 4000000 _NET_WM_ICON | grep -o 'Icon ([0-9]* x [0-9]*)' | tr '\n' ' ')"
for px in 16 24 32 48 64 128 256; do
    [[ "$icons" == *"Icon ($px x $px)"* ]] || fail "the window's icon has no ${px}x$px picture (it has: $icons)"
done

# a place and size of the player's own, then fullscreen and back, by either key
xdotool windowsize --sync "$wid" 1000 600
xdotool windowmove --sync "$wid" 90 70
sleep 0.5
before_window="$(geometry)"
[[ "$before_window" == "1000x600+90+70" ]] || fail "the window did not take 1000x600 at 90,70 (it is $before_window)"
shot windowed
# Alt held while Enter is tapped, as a hand does it (xdotool's alt+Return sends all four events at once, and the game then
# missed that chord 2 times in 7 here, with the focus on it and 10 s to answer; a held Alt was never missed)
press() { if [[ "$1" == alt+Return ]]; then xdotool keydown alt; sleep 0.1; xdotool key Return; sleep 0.1; xdotool keyup alt; else xdotool key "$1"; fi; }
for keys in F11 alt+Return; do
    press "$keys"
    settles_at "${screen_w}x${screen_h}+0+0" || fail "$keys did not cover the ${screen_w}x$screen_h screen (the window is $(geometry))"
    shot "fullscreen-$keys"
    press "$keys"
    settles_at "$before_window" || fail "$keys again did not bring the window back to $before_window (it is $(geometry))"
done

# left fullscreen: the next start opens fullscreen, and F11 returns it to the size and place it had before
xdotool key F11
settles_at "${screen_w}x${screen_h}+0+0" || fail "F11 did not cover the screen before the restart (the window is $(geometry))"
kill -TERM "$pid"
wait "$pid" || fail "the game did not exit cleanly on SIGTERM"
pid=""
open_window --data-dir "$work/data"
[[ "$(geometry)" == "${screen_w}x${screen_h}+0+0" ]] || fail "a game left fullscreen did not start fullscreen (the window is $(geometry))"
shot restarted-fullscreen
xdotool key F11
settles_at "$before_window" || fail "after a restart F11 did not bring back $before_window (the window is $(geometry))"
start="$(head -1 "$work/data/logs/grill-rush.log")"
[[ "$start" == *"; window fullscreen ${screen_w}x$screen_h; audio "* ]] || fail "the log's start line does not say fullscreen: $start"
kill -TERM "$pid"
wait "$pid" || fail "the game did not exit cleanly on SIGTERM"
pid=""

# Level 1 in the window it was left at; the clicks go where the same road played headless put things.
cp "$here/desktop-plan.script" "$work/plan.script"
dotnet "$game" --headless --script "$work/plan.script" --data-dir "$work/plan-data" >"$work/plan.txt" 2>&1 </dev/null \
    || { cat "$work/plan.txt"; fail "the headless plan failed"; }
GRILLRUSH_DEBUG=1 open_window --seed 95 --data-dir "$work/data"
click "Play Button" menu 2.5
click "Zone 1" map 1.5
click "Level 1" zone 3.5
click "Target Play" target 2
toggles() { grep -c -E '^(pause|resume)$' "$work/game.txt" || true; }
last_toggle() { grep -E '^(pause|resume)$' "$work/game.txt" | tail -1; }

# another window takes the focus: the level pauses; the game focused again stays paused until Resume
xmessage -geometry +10+10 -title "e2e other window" "somewhere else" 2>/dev/null &
other=$!
xm=""
for _ in $(seq 1 50); do xm="$(xdotool search --onlyvisible --name '^e2e other window$' 2>/dev/null | head -1 || true)"; [[ -n "$xm" ]] && break; sleep 0.1; done
[[ -n "$xm" ]] || fail "the other window did not show"
before="$(toggles)"
xdotool windowfocus --sync "$xm"
sleep 1
[[ "$(toggles)" == "$((before + 1))" && "$(last_toggle)" == "pause" ]] || fail "focusing another window did not pause the level"
shot focus-lost
xdotool windowfocus --sync "$wid"
sleep 1.5
[[ "$(last_toggle)" == "pause" && "$(toggles)" == "$((before + 1))" ]] || fail "focusing the game again resumed the level by itself"
shot focus-back
kill "$other" 2>/dev/null || true
click "Resume Button" paused 1
[[ "$(last_toggle)" == "resume" ]] || fail "Resume did not resume the level after the focus came back"

# the close button mid-level asks; No keeps the paused level, Yes quits
python3 "$here/close-window.py" "$wid"
sleep 1
kill -0 "$pid" 2>/dev/null || fail "closing the window mid-level quit without asking"
[[ "$(last_toggle)" == "pause" ]] || fail "closing the window mid-level did not pause the level under the question"
shot close-question
click "Quit No" quit 1
kill -0 "$pid" 2>/dev/null || fail "No quit the game"
shot close-no
python3 "$here/close-window.py" "$wid"
sleep 1
click "Quit Yes" quit 0.2
for _ in $(seq 1 50); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
kill -0 "$pid" 2>/dev/null && fail "Yes did not quit the game"
wait "$pid" || fail "the game quit with an error after Yes"
pid=""
if grep -q ' error: ' "$work/data/logs/grill-rush.log"; then
    fail "the session's log has errors: $(grep ' error: ' "$work/data/logs/grill-rush.log" | head -3)"
fi

# on the map nothing is lost: the close button quits at once
open_window --data-dir "$work/data"
click "Play Button" menu 2.5
python3 "$here/close-window.py" "$wid"
for _ in $(seq 1 50); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
kill -0 "$pid" 2>/dev/null && fail "closing the window on the map did not quit at once"
pid=""
# a scaled desktop (Xft.dpi 120: 125 %): a first start opens as many times larger in pixels, the canvas letterboxed in it
xmessage -geometry +10+10 -title "e2e dpi keeper" "keeps the display's settings" 2>/dev/null &
keeper=$!
sleep 0.5
xprop -root -f RESOURCE_MANAGER 8s -set RESOURCE_MANAGER "Xft.dpi:	120
"
mkdir -p "$work/dpi"
cp "$work/data/prefs.json" "$work/dpi/prefs.json"
python3 - "$work/dpi/prefs.json" <<'PY'
import json, sys
p = json.load(open(sys.argv[1]))
for k in ("WindowWidth", "WindowHeight", "WindowX", "WindowY", "Fullscreen"):
    p["ints"].pop(k, None)
json.dump(p, open(sys.argv[1], "w"))
PY
open_window --data-dir "$work/dpi"
scaled="$(geometry)"
shot scaled
close_window
xprop -root -remove RESOURCE_MANAGER
kill "$keeper" 2>/dev/null || true
[[ "$scaled" == 1600x900+* ]] || fail "at 125 % the first window is $scaled, not 1600x900"
grep -q '; window 1600x900 at scale 1.25; ' "$work/dpi/logs/grill-rush.log" || fail "the log's start line does not give the scale: $(head -1 "$work/dpi/logs/grill-rush.log")"
echo "e2e desktop: icon at 16-256 px; F11 and Alt+Enter cover the ${screen_w}x$screen_h screen and come back to $before_window; a restart keeps fullscreen and the size and place; another window's focus pauses level 1 and the game's own does not resume it; the close button asks mid-level (No stays paused, Yes quits) and quits at once on the map; no error in the log; at 125 % the window opens at 1600x900"

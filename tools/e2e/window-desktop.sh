#!/usr/bin/env bash
# Real-window check of what a desktop expects of the game's window: its icon at every size (_NET_WM_ICON), F11 and
# Alt+Enter turning fullscreen on (the window covers the screen) and off (back to its size and place), and the size and
# place it was left at coming back at the next start. Run it under an X display (CI: xvfb-run):
#   tools/e2e/window-desktop.sh GAME_DLL
# E2E_KEEP=DIR keeps a screenshot of each step there. (The kit reads $size: a loop here must not use that name.)
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=window-kit.sh
source "$here/window-kit.sh"
kit_start "e2e desktop" "$1"

command -v xprop >/dev/null 2>&1 || fail "xprop is missing (Debian x11-utils)"
shot() { if [[ -n "${E2E_KEEP:-}" ]]; then mkdir -p "$E2E_KEEP"; import -window root "$E2E_KEEP/desktop-$1.png"; fi; }
geometry() { eval "$(xdotool getwindowgeometry --shell "$wid")"; echo "${WIDTH}x${HEIGHT}+${X}+${Y}"; }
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
before="$(geometry)"
[[ "$before" == "1000x600+90+70" ]] || fail "the window did not take 1000x600 at 90,70 (it is $before)"
shot windowed
for keys in F11 alt+Return; do
    xdotool key "$keys"
    sleep 1
    [[ "$(geometry)" == "${screen_w}x${screen_h}+0+0" ]] || fail "$keys did not cover the ${screen_w}x$screen_h screen (the window is $(geometry))"
    shot "fullscreen-$keys"
    xdotool key "$keys"
    sleep 1
    [[ "$(geometry)" == "$before" ]] || fail "$keys again did not bring the window back to $before (it is $(geometry))"
done

# left fullscreen: the next start opens fullscreen, and F11 returns it to the size and place it had before
xdotool key F11
sleep 1
kill -TERM "$pid"
wait "$pid" || fail "the game did not exit cleanly on SIGTERM"
pid=""
open_window --data-dir "$work/data"
[[ "$(geometry)" == "${screen_w}x${screen_h}+0+0" ]] || fail "a game left fullscreen did not start fullscreen (the window is $(geometry))"
shot restarted-fullscreen
xdotool key F11
sleep 1
[[ "$(geometry)" == "$before" ]] || fail "after a restart F11 did not bring back $before (the window is $(geometry))"
start="$(head -1 "$work/data/logs/grill-rush.log")"
[[ "$start" == *"; window fullscreen ${screen_w}x$screen_h; audio "* ]] || fail "the log's start line does not say fullscreen: $start"
echo "e2e desktop: icon at 16-256 px; F11 and Alt+Enter cover the ${screen_w}x$screen_h screen and come back to $before; a restart keeps fullscreen and the size and place"

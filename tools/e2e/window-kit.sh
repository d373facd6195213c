# Shared by the real-window checks (source it, then call kit_start): the headless plan of where things are, starting the
# game in a window, and clicking canvas points through the window's letterbox.

# kit_start LABEL GAME_DLL [WIDTHxHEIGHT]: sets game, size and a fresh work folder, ends the game and removes the folder on
# exit; fail prints LABEL, the message and the game's last output, and exits 1.
kit_start() {
    label="$1"
    game="$(realpath "$2")"
    size="${3:-}"
    work="$(mktemp -d)"
    pid=""
    trap 'close_window; rm -rf "$work"' EXIT
}
fail() { echo "$label: $*"; [[ -f "$work/game.txt" ]] && sed 's/^/  game: /' "$work/game.txt" | tail -40; exit 1; }

# Where everything is, from the same road played headless.
plan_road() {
    cp "$here/plan.script" "$work/plan.script"
    dotnet "$game" --headless --script "$work/plan.script" --data-dir "$work/plan-data" >"$work/plan.txt" 2>&1 </dev/null \
        || { cat "$work/plan.txt"; fail "the headless plan failed"; }
}
at() { python3 "$here/where.py" "$work/plan/$2.json" "$1"; }

# Starts the game (extra arguments go to it) with its output in $work/game.txt and waits for its window: sets pid and wid.
open_window() {
    dotnet "$game" "$@" >"$work/game.txt" 2>&1 </dev/null &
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
}

# Ends the game started by open_window, if it still runs.
close_window() {
    if [[ -n "$pid" ]] && kill -0 "$pid" 2>/dev/null; then kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true; fi
    pid=""
}

# A canvas point as a screen point through the window's letterbox (scaled to fit, centred, bars on the other axis).
screen_point() {
    eval "$(xdotool getwindowgeometry --shell "$wid")"
    python3 -c "
w, h, x0, y0, cx, cy = $WIDTH, $HEIGHT, $X, $Y, $1, $2
s = min(w / 1280, h / 720)
print(round(x0 + (w - 1280 * s) / 2 + cx * s), round(y0 + (h - 720 * s) / 2 + cy * s))"
}

# Clicks NAME as the plan's dump of SCREEN places it, then waits (0.4 s or $3).
click() {
    local p; p="$(screen_point $(at "$1" "$2"))"
    xdotool mousemove --sync $p mousedown 1
    sleep 0.15
    xdotool mouseup 1
    sleep "${3:-0.4}"
}

# Clicks NAME as a plain `xdotool click` does it: press and release back to back, usually inside one frame.
quick_click() {
    xdotool mousemove --sync $(screen_point $(at "$1" "$2")) click 1
    sleep "${3:-0.4}"
}

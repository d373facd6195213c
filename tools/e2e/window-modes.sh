#!/usr/bin/env bash
# The modes played by the real mouse in a real window, on the machine's own day (the window reads the real calendar): a
# decoration bought in the store's Decor tab and hung in the kitchen; today's daily challenge played to its result (counted,
# the day paid, "Daily Cook" announced) and again as practice (nothing more recorded or paid); the achievements page; the
# fast-food endless rush to its third angry customer with its best kept. The saved file is read after each step. Run it under
# an X display (xvfb-run -a -s "-screen 0 1280x720x24"):
#   tools/e2e/window-modes.sh GAME_DLL
# E2E_KEEP=DIR keeps a screenshot of each step there. Takes about 4 minutes: the daily twice and a rush in real time.
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
# shellcheck source=window-kit.sh
source "$here/window-kit.sh"
kit_start "modes e2e" "$1"

# the plan on today's date, so that its daily is the one the window plays (run just before midnight, the two may differ)
today="$(date +%Y-%m-%d)"
{ echo "set-date ${today}T$(date +%H:%M)"; cat "$here/modes-plan.script"; } >"$work/plan.script"
dotnet "$game" --headless --script "$work/plan.script" --data-dir "$work/plan-data" >"$work/plan.txt" 2>&1 </dev/null \
    || { cat "$work/plan.txt"; fail "the headless plan failed"; }
day="$(python3 -c "import datetime; print((datetime.date.fromisoformat('$today') - datetime.date(1, 1, 1)).days)")"

mkdir -p "$work/data"
cat >"$work/data/prefs.json" <<'PREFS'
{"ints": {"AdsOverlayOff": 1, "ConsentValue": 2, "GDRPEnable": 1, "TComplete": 1, "isItStartOfGame": 1, "CurrentLevelFF": 50,
  "CurrentLevel": 20, "TotalCoinsFF": 500}, "texts": {}}
PREFS
open_window --seed 7 --data-dir "$work/data"

shot() { if [[ -n "${E2E_KEEP:-}" ]]; then mkdir -p "$E2E_KEEP"; import -window root "$E2E_KEEP/modes-$1.png"; fi; }
saved() { python3 -c "import json; print(json.load(open('$work/data/prefs.json'))['ints'].get('$1'))"; }
expect() { local v; v="$(saved "$1")"; [[ "$v" == "$2" ]] || fail "$3: saved \"$1\" is $v, not $2"; }
# waits until KEY is saved (a run's result writes it), up to 400 s; prints the seconds it took
await() {
    local began=$SECONDS
    while [[ "$(saved "$1")" == None ]]; do
        (( SECONDS - began < 400 )) || fail "$2: \"$1\" was never saved"
        kill -0 "$pid" 2>/dev/null || fail "$2: the game exited"
        sleep 1
    done
    echo $((SECONDS - began))
}

shot menu
click "Store Button" menu 1
click "Decor Tab" store 1
shot decor
click "Buy Bunting" decor 1
expect "Bunting Decor Owned" 1 "the bunting bought by mouse"
expect "TotalCoinsFF" 350 "the bunting's 150 coins paid"
quick_click "Decor Steak House" decor 1
shot decor-steak
click "Shop Close" decor-steak 1

click "Daily Button" menu 3
shot daily-target
click "Target Play" target 6
shot daily-kitchen
took="$(await DailyLastDay "today's daily")"
sleep 1.5
shot daily-result
expect DailyLastDay "$day" "today's daily counted"
expect DailyPaidDay "$day" "today's daily paid"
expect DailyStreak 1 "a first daily"
expect "Daily Cook Achieved" 1 "the first daily earns Daily Cook"
expect "Daily Cook Announced" 1 "Daily Cook announced in play"
coins="$(saved TotalCoinsFF)"
score="$(saved DailyLastScore)"

# the same day again: practice, the same level and the same end, nothing more recorded or paid
click "Run Again" result 3
click "Target Play" target 1
sleep $((took + 8))
shot daily-practice
expect DailyPaidDay "$day" "a practice play"
expect DailyLastScore "$score" "a practice play"
expect DailyStreak 1 "a practice play"
expect TotalCoinsFF "$coins" "a practice play pays nothing"
click "Run Home" result 2

quick_click "Achievements Button" menu 1
shot achievements
click "Zone 1 Master Tile" achievements 1
shot achievements-tile
click "Achievements Close" achievements 1

# both kitchens' rushes are open: the choice, then the fast food's
click "Endless Button" menu 1
shot endless-choice
click "Endless Fast Food" endless-choice 3
shot endless-target
click "Target Play" endless-target 1
lasted="$(await EndlessBestSecondsFF "the endless rush")"
sleep 1.5
shot endless-result
expect EndlessBestServedFF 0 "a rush nobody served"
[[ "$(saved EndlessBestSecondsFF)" -gt 30 ]] || fail "the rush lasted $(saved EndlessBestSecondsFF) s"
click "Run Home" endless-result 2
shot home

kill -TERM "$pid"
wait "$pid" || fail "the game did not exit cleanly on SIGTERM"
pid=""
echo "modes e2e: by mouse in a window: the bunting bought (500 -> 350 coins); today's daily ($today) counted and paid once in ${took} s, its replay practice; the achievements page and a tile turned; the endless rush ended in ${lasted} s at $(saved EndlessBestSecondsFF) s of play, its best kept"

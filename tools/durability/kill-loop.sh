#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments while it saves, again and again, and counts what a kill cost:
#   lost    - the save file holds less than a save that had already reached it before the kill
#   corrupt - the save file (or its backup) no longer reads, or the next start has to move it aside
# Usage: tools/durability/kill-loop.sh [LOOPS] (default 200). Needs the .NET SDK and python3.
set -euo pipefail

loops="${1:-200}"
root="$(cd "$(dirname "$0")/../.." && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
data="$work/data"
mkdir -p "$data"

dotnet build "$root/src/Desktop" -c Release -v quiet -nologo >/dev/null
game="$root/src/Desktop/bin/Release/net10.0/GrillRush.dll"

# A session that changes the save every frame: a counter that only grows, across loops too, with a scene load now and then.
write_script() {
    local base=$1 file=$2
    {
        echo "set-pref \"AdsOverlayOff\" 1"
        for i in $(seq 1 4000); do
            echo "set-pref \"Durability\" $((base + i))"
            echo "wait 0.0167"
            if (( i % 500 == 0 )); then echo "load-scene $(( (i / 500) % 2 ))"; fi
        done
    } >"$file"
}

# The counter in a save file: a number, "missing" without a file, "bad" for a file that does not read.
read_counter() {
    python3 - "$1" <<'PY'
import json, sys
try:
    with open(sys.argv[1], "rb") as f:
        doc = json.loads(f.read().decode("utf-8"))
    print(int(doc["ints"].get("Durability", 0)) if isinstance(doc.get("ints"), dict) else "bad")
except FileNotFoundError:
    print("missing")
except Exception:
    print("bad")
PY
}

lost=0 corrupt=0 kills=0 highest=0
for loop in $(seq 1 "$loops"); do
    script="$work/loop.script"
    write_script $((loop * 10000)) "$script"
    dotnet "$game" --headless --script "$script" --data-dir "$data" >"$work/out.txt" 2>"$work/err.txt" </dev/null &
    pid=$!
    # a random moment from just after start-up to well into the saving
    deadline=$(python3 -c "import random; print(random.uniform(0.25, 2.5))")
    seen=$highest
    end=$(python3 -c "import time; print(time.time() + $deadline)")
    while python3 -c "import sys, time; sys.exit(0 if time.time() < $end else 1)"; do
        value=$(read_counter "$data/prefs.json")
        if [[ "$value" =~ ^[0-9]+$ ]] && (( value > seen )); then seen=$value; fi
        kill -0 "$pid" 2>/dev/null || break
    done
    if kill -9 "$pid" 2>/dev/null; then kills=$((kills + 1)); fi
    wait "$pid" 2>/dev/null || true
    if grep -q "unusable" "$work/err.txt"; then corrupt=$((corrupt + 1)); echo "loop $loop: the start found an unusable save"; fi

    after=$(read_counter "$data/prefs.json")
    backup=$(read_counter "$data/prefs.json.bak")
    if [[ "$after" == "bad" || "$backup" == "bad" ]]; then
        corrupt=$((corrupt + 1)); echo "loop $loop: save file $after, backup $backup"
    elif [[ "$after" == "missing" ]]; then
        if (( seen > 0 )); then lost=$((lost + 1)); echo "loop $loop: the save file is gone"; fi
    elif (( after < seen )); then
        lost=$((lost + 1)); echo "loop $loop: the file holds $after after $seen had been saved"
    else
        highest=$after
    fi
    if ls "$data" | grep -q corrupt; then corrupt=$((corrupt + 1)); echo "loop $loop: a file was moved aside"; rm -f "$data"/*corrupt*; fi
done
echo "durability: $loops loops, $kills killed mid-session, lost $lost, corrupt $corrupt (counter reached $highest)"
(( lost == 0 && corrupt == 0 ))

#!/usr/bin/env bash
# The drawing comparison: builds the game, the plain Raylib loops and the game's benchmark side (Release, published as
# the game ships), starts a virtual display when there is none and a private PulseAudio null sink when no sound server
# answers, alternates the game and the two plain loops for N rounds (default 4) and ends with the summary lines, medians
# over the rounds (see bench/README.md). Says which audio every process had.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
rounds="${1:-4}"
if ! [ "$rounds" -ge 4 ] 2>/dev/null; then echo "compare: rounds must be a number, at least 4" >&2; exit 2; fi
out="$(pwd)/bench/out"
rm -rf "$out/work"
for project in src/Desktop bench/PlainReplay bench/DrawBench; do
    name="$(basename "$project")"
    dotnet publish "$project" -c Release -r linux-x64 --self-contained false -o "$out/$name" -v quiet -nologo >&2
done
# A sound device for every process: the running server's default sink, or a null sink on a server of our own.
if command -v pactl >/dev/null 2>&1 && pactl info >/dev/null 2>&1; then
    export BENCH_AUDIO="the running PulseAudio server, default sink $(pactl get-default-sink 2>/dev/null || echo unknown)"
else
    command -v pulseaudio >/dev/null 2>&1 || { echo "compare: needs a sound server (apt-get install pulseaudio pulseaudio-utils)" >&2; exit 1; }
    pulse="$(mktemp -d)"
    chmod 700 "$pulse"
    export XDG_RUNTIME_DIR="$pulse"
    unset PULSE_SERVER
    trap 'pulseaudio --kill 2>/dev/null; rm -rf "$pulse"' EXIT
    pulseaudio --daemonize=yes --exit-idle-time=-1 -n --load="module-null-sink sink_name=bench" \
        --load="module-native-protocol-unix" 2>/dev/null
    for _ in $(seq 50); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
    pactl set-default-sink bench
    export BENCH_AUDIO="a private PulseAudio server started for this run, null sink \"bench\""
fi
echo "compare: audio through $BENCH_AUDIO; load average $(cut -d' ' -f1-3 /proc/loadavg)"
run=("$out/DrawBench/DrawBench" compare --rounds "$rounds" --plain "$out/PlainReplay/PlainReplay"
     --game "$out/Desktop/GrillRush" --work "$out/work")
status=0
if [ -z "${DISPLAY:-}" ]; then
    command -v xvfb-run >/dev/null 2>&1 || { echo "compare: needs xvfb-run (apt-get install xvfb) or a display" >&2; exit 1; }
    echo "compare: display: a private Xvfb (2560x1440x24), Mesa's software renderer (LP_NUM_THREADS ${LP_NUM_THREADS:-not set: every core})"
    xvfb-run -a -s "-screen 0 2560x1440x24" "${run[@]}" || status=$?
else
    echo "compare: display: $DISPLAY"
    "${run[@]}" || status=$?
fi
echo "compare: ended at load average $(cut -d' ' -f1-3 /proc/loadavg), $(nproc) cores"
exit "$status"

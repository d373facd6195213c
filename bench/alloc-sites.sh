#!/usr/bin/env bash
# Where play allocates: the bot's level replayed headless with the sound device (`DrawBench play-probe`) under dotnet-trace,
# with the runtime's allocation events and their call stacks; prints the allocations inside the replay's steps grouped by
# call stack (ALLOC_SITES_ARGS="--site" groups them by the game's own calling code).
# STEPS (default 10800, the whole 3-minute level). Needs a sound server or starts none: without one the device stays shut.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
out="$(pwd)/bench/out/alloc-sites"
mkdir -p "$out"
[ -x "$out/tools/dotnet-trace" ] || dotnet tool install dotnet-trace --version 10.0.750501 --tool-path "$out/tools" >&2
dotnet build bench/DrawBench -c Release -v quiet -nologo >&2
dotnet build bench/AllocSites -c Release -v quiet -nologo >&2
# GC events (1), type names (0x8000000000) and every object allocation, sampled by the runtime (0x200000), at verbose level.
"$out/tools/dotnet-trace" collect --providers "Microsoft-Windows-DotNETRuntime:0x8000200001:5" -o "$out/play.nettrace" \
    -- bench/DrawBench/bin/Release/net10.0/DrawBench play-probe --steps "${STEPS:-10800}" >&2
dotnet bench/AllocSites/bin/Release/net10.0/AllocSites.dll "$out/play.nettrace" ${ALLOC_SITES_ARGS:-}

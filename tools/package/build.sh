#!/usr/bin/env bash
# Builds the player packages into OUT (default dist/):
#   GrillRush-linux-x64.tar.gz  self-contained (no .NET needed), a launcher, the icon and a .desktop entry
#   GrillRush-win-x64.zip       self-contained, a windowed program (no console beside the game) with the game's icon
# Neither holds debug symbols or API docs. The Windows program's PE header and icon resource are checked after the build.
# Needs the .NET SDK and python3; the Windows runtime pack comes from NuGet like any package.
# Usage: tools/package/build.sh [--linux-only] [OUT]
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
here="$repo/tools/package"
targets=(linux-x64 win-x64)
if [[ "${1:-}" == "--linux-only" ]]; then targets=(linux-x64); shift; fi
out="$(mkdir -p "${1:-$repo/dist}" && cd "${1:-$repo/dist}" && pwd)"
stage="$(mktemp -d)"
trap 'rm -rf "$stage"' EXIT
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

publish() {
    local rid="$1" dest="$2"
    # The runtime's own libraries are trimmed to what the game calls (half the download); the game's assemblies are kept
    # whole, as the engine copies components by reflection.
    dotnet publish "$repo/src/Desktop/Desktop.csproj" -c Release -r "$rid" --self-contained true \
        -p:PublishTrimmed=true -p:TrimMode=partial \
        -p:DebugType=None -p:DebugSymbols=false -p:GenerateDocumentationFile=false -o "$dest" </dev/null >"$stage/publish-$rid.txt" 2>&1 \
        || { cat "$stage/publish-$rid.txt"; echo "package: dotnet publish -r $rid failed"; exit 1; }
    # the runtime packs bring their own API docs and symbols; players need neither
    find "$dest" \( -name '*.pdb' -o -name '*.xml' -o -name '*.dbg' \) -delete
}

for rid in "${targets[@]}"; do
    case "$rid" in
    linux-x64)
        root="$stage/GrillRush"
        publish linux-x64 "$root/lib"
        install -m 755 "$here/grill-rush" "$root/grill-rush"
        install -m 755 "$here/install-menu-entry.sh" "$root/install-menu-entry.sh"
        install -m 644 "$here/grill-rush.desktop" "$root/grill-rush.desktop"
        install -m 644 "$repo/assets/icon/grill-rush-256.png" "$root/grill-rush.png"
        install -m 644 "$repo/CREDITS.md" "$root/CREDITS.md"
        tar -C "$stage" --owner=0 --group=0 --sort=name -czf "$out/GrillRush-linux-x64.tar.gz" GrillRush
        ;;
    win-x64)
        root="$stage/GrillRush-win"
        publish win-x64 "$root"
        install -m 644 "$repo/CREDITS.md" "$root/CREDITS.md"
        python3 "$here/check-windows-exe.py" "$root/GrillRush.exe"
        rm -f "$out/GrillRush-win-x64.zip"
        (cd "$root" && python3 -c 'import os, sys, zipfile
with zipfile.ZipFile(sys.argv[1], "w", zipfile.ZIP_DEFLATED, compresslevel=9) as z:
    for folder, _, files in sorted(os.walk(".")):
        for name in sorted(files):
            path = os.path.join(folder, name)
            z.write(path, os.path.join("GrillRush", os.path.relpath(path, ".")))' "$out/GrillRush-win-x64.zip")
        ;;
    esac
    echo "package: $rid done"
done
for f in "$out"/GrillRush-*; do
    printf 'package: %s  %s\n' "$(du -h "$f" | cut -f1)" "$f"
done

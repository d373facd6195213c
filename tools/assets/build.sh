#!/usr/bin/env bash
# Rebuilds assets/sprites and assets/fonts from the pinned npm packages.
# Needs node/npm and rsvg-convert (Debian librsvg2-bin). Nothing here runs
# with the game: the results are committed.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
npm_dir="${ASSETS_NPM_DIR:-/tmp/assets-npm}"
scratch="${ASSETS_SCRATCH_DIR:-/tmp/assets-svg}"

TWEMOJI="@twemoji/svg@15.0.0"
FREDOKA="@expo-google-fonts/fredoka@0.4.1"

if ! command -v rsvg-convert >/dev/null; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null; then
    apt-get update -qq && apt-get install -y -qq librsvg2-bin
  else
    echo "rsvg-convert is missing: apt-get install -y librsvg2-bin" >&2
    exit 1
  fi
fi

# The packages live outside the repo so node_modules is never committed.
mkdir -p "$npm_dir"
if [ ! -f "$npm_dir/package.json" ]; then
  echo '{ "name": "grill-rush-assets", "private": true }' > "$npm_dir/package.json"
fi
(cd "$npm_dir" && npm install --no-audit --no-fund --silent "$TWEMOJI" "$FREDOKA")

twemoji="$npm_dir/node_modules/@twemoji/svg"
fredoka="$npm_dir/node_modules/@expo-google-fonts/fredoka"

# the fonts first: modes.js sets the badges' numbers in Fredoka
mkdir -p "$repo/assets/fonts"
cp "$fredoka/600SemiBold/Fredoka_600SemiBold.ttf" "$repo/assets/fonts/Fredoka-SemiBold.ttf"
cp "$fredoka/700Bold/Fredoka_700Bold.ttf" "$repo/assets/fonts/Fredoka-Bold.ttf"
cp "$fredoka/LICENSE_FONT" "$repo/assets/fonts/OFL.txt"

# Start from empty folders so a renamed sprite leaves no stale file behind.
rm -rf "$repo/assets/sprites" "$scratch"
node "$here/make.js" "$twemoji" "$repo/assets/sprites" "$scratch"
# the modes' badges, decorations and shop cards are drawn around pictures make.js has just written
node "$here/modes.js" "$repo/assets/sprites" "$scratch"
cat "$scratch/manifest.tsv" "$scratch/modes-manifest.tsv" > "$repo/assets/sprites.tsv"
rm -rf "$repo/assets/icon"
node "$here/icon.js" "$repo/assets/icon" "$scratch"

echo "assets rebuilt: $(find "$repo/assets/sprites" -name '*.png' | wc -l) sprites, $(du -sh "$repo/assets" | cut -f1) in assets/"

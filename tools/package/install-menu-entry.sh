#!/bin/sh
# Puts Grill Rush in the desktop's application menu for this user: the .desktop entry, pointing at this folder, and the
# icon at every size. Run it again after moving the folder; remove the two files it names to take it out again.
set -eu
here="$(dirname "$(readlink -f "$0")")"
# the entry quotes the path; the few characters a desktop entry would need escaped inside quotes are refused instead
case "$here" in
*[\"\`\$\\\|]*) echo "install-menu-entry: move the folder to a path without \", \`, \$, \\ or |: $here" >&2; exit 1 ;;
esac
data="${XDG_DATA_HOME:-$HOME/.local/share}"
mkdir -p "$data/applications"
for size in 16 24 32 48 64 128 256; do
    mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
    cp "$here/lib/assets/icon/grill-rush-$size.png" "$data/icons/hicolor/${size}x${size}/apps/grill-rush.png"
done
sed -e "s|^Exec=.*|Exec=\"$here/grill-rush\"|" -e "s|^TryExec=.*|TryExec=$here/grill-rush|" \
    "$here/grill-rush.desktop" >"$data/applications/grill-rush.desktop"
echo "installed $data/applications/grill-rush.desktop and icons/hicolor/*/apps/grill-rush.png in $data"

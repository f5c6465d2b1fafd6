#!/usr/bin/env bash
# Installs Pelloria Salon for the current user, without root: a self-contained build, a
# launcher command, a desktop entry and the game's icons in the user's XDG folders.
#
#   scripts/install-desktop.sh [--from DIR]
#
# --from DIR installs an existing `dotnet publish` output (the recipe in docs/operators.md) instead of
# building one. Every file
# written is listed in the program folder's installed-files, which
# scripts/uninstall-desktop.sh removes exactly. The player's progress (in the data folder)
# is never touched.
set -euo pipefail
cd "$(dirname "$0")/.."

from=""
while [ $# -gt 0 ]; do
    case "$1" in
        --from) from="${2:?--from needs a folder}"; shift 2 ;;
        *) echo "install-desktop: unknown argument $1" >&2; exit 2 ;;
    esac
done

# The base-directory rules: a variable counts only when it holds an absolute path.
absolute() { case "${1:-}" in /*) printf '%s' "$1" ;; *) printf '%s' "$2" ;; esac; }
data_home=$(absolute "${XDG_DATA_HOME:-}" "$HOME/.local/share")
bin_home="$HOME/.local/bin"
app="$data_home/pelloria-salon"
manifest="$app/installed-files"
name=pelloria-salon

if [ -f "$manifest" ]; then
    echo "install-desktop: an earlier install is there; removing it first"
    bash scripts/uninstall-desktop.sh >/dev/null
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
if [ -z "$from" ]; then
    echo "== building a self-contained single-file game (dotnet publish)"
    dotnet publish src/Pelloria.Desktop -c Release -r linux-x64 --self-contained \
        -p:PublishSingleFile=true -o "$work/publish" -v q -nologo
    from="$work/publish"
fi
[ -x "$from/pelloria" ] || { echo "install-desktop: no 'pelloria' program in $from" >&2; exit 1; }

: > "$work/files"
# Folders made here are listed too (deepest last), so the uninstall can take them away if empty.
make_dir() {
    local d="$1" missing=()
    while [ ! -d "$d" ]; do missing=("$d" "${missing[@]}"); d=$(dirname "$d"); done
    for d in "${missing[@]}"; do mkdir "$d"; echo "dir $d" >> "$work/files"; done
}
put() { # put SOURCE TARGET MODE
    make_dir "$(dirname "$2")"
    install -m "$3" "$1" "$2"
    echo "file $2" >> "$work/files"
}

echo "== installing into $app"
make_dir "$app"
for f in "$from"/*; do
    [ -f "$f" ] || continue
    case "$f" in *.pdb) continue ;; esac
    if [ -x "$f" ]; then put "$f" "$app/$(basename "$f")" 755; else put "$f" "$app/$(basename "$f")" 644; fi
done

make_dir "$bin_home"
if [ -e "$bin_home/$name" ] && [ ! -L "$bin_home/$name" ]; then
    echo "install-desktop: $bin_home/$name exists and is not ours; leaving it and stopping" >&2
    exit 1
fi
ln -sfn "$app/pelloria" "$bin_home/$name"
echo "file $bin_home/$name" >> "$work/files"

"$app/pelloria" --icons "$work/icons" >/dev/null
for icon in "$work"/icons/*/apps/$name.png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    put "$icon" "$data_home/icons/hicolor/$size/apps/$name.png" 644
done

# Exec takes the path quoted, with the characters the desktop-entry rules reserve escaped.
quoted=$(printf '%s' "$app/pelloria" | sed -e 's/[\\"`$]/\\\\&/g' -e 's/%/%%/g')
cat > "$work/$name.desktop" <<ENTRY
[Desktop Entry]
Type=Application
Name=Pelloria Salon
GenericName=Beauty salon game
Comment=A gentle beauty-salon game for young children: spa, hair, make-up, dresses and photos
Exec="$quoted"
Icon=$name
Terminal=false
Categories=Game;KidsGame;
Keywords=salon;hair;make-up;dress;children;
StartupWMClass=Pelloria Salon
ENTRY
put "$work/$name.desktop" "$data_home/applications/$name.desktop" 644

if command -v desktop-file-validate >/dev/null 2>&1; then
    desktop-file-validate "$data_home/applications/$name.desktop"
fi
# No cache is rebuilt: the entry opens no file types, and launchers find new entries and
# icons in these folders by themselves, so nothing is left that the uninstall did not list.

echo "file $manifest" >> "$work/files"
cp "$work/files" "$manifest"
echo "installed: the launcher shows Pelloria Salon; from a terminal: $bin_home/$name"

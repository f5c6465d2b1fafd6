#!/usr/bin/env bash
# Removes what scripts/install-desktop.sh installed, exactly: the files listed in the program
# folder's installed-files, then the folders it made if they are empty. The player's progress
# (preferences, photos, log) stays; the last line says where.
set -euo pipefail

absolute() { case "${1:-}" in /*) printf '%s' "$1" ;; *) printf '%s' "$2" ;; esac; }
data_home=$(absolute "${XDG_DATA_HOME:-}" "$HOME/.local/share")
manifest="$data_home/pelloria-salon/installed-files"

if [ ! -f "$manifest" ]; then
    echo "uninstall-desktop: nothing installed (no $manifest)"
    exit 0
fi

# Files first, then folders deepest first; a folder something else has put files in stays.
listed=$(cat "$manifest")
while read -r kind path; do
    if [ "$kind" = file ]; then rm -f -- "$path"; fi
done <<< "$listed"
while read -r kind path; do
    if [ "$kind" = dir ]; then rmdir -- "$path" 2>/dev/null || true; fi
done <<< "$(tac <<< "$listed")"
echo "removed Pelloria Salon; the player's progress stays in $data_home/PelloriaSalon"

#!/usr/bin/env bash
# The salon's contact sheet: plays scripts/salon-sheet.txt in a window under Xvfb on a fresh data
# folder, then lays its shots out as one picture, a row per girl.
#   scripts/salon-sheet.sh [OUT_DIR]     (default out/; the sheet is OUT_DIR/salon-sheet.png)
# Needs xvfb-run and netpbm (pngtopnm, pnmscale, pnmcat, pnmtopng).
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:-out}
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
dotnet build src/Pelloria.Desktop -c Release -v q -nologo >/dev/null
xvfb-run -a -s "-screen 0 1280x1024x24" src/Pelloria.Desktop/bin/Release/net10.0/pelloria \
    --data-dir "$data" --seed 1 --size 540x960 --script scripts/salon-sheet.txt
mkdir -p "$out"
# The script's shots land in out/ (relative to the repository); a row of small shots per girl.
rows=()
for g in 0 1 2 3 4; do
    cells=()
    for shot in out/salon-g$g-*.png; do
        pngtopnm "$shot" | pnmscale -width 180 >"$data/$(basename "$shot" .png).pnm"
        cells+=("$data/$(basename "$shot" .png).pnm")
    done
    pnmcat -lr "${cells[@]}" >"$data/row$g.pnm"
    rows+=("$data/row$g.pnm")
done
pnmcat -tb "${rows[@]}" | pnmtopng >"$out/salon-sheet.png"
echo "contact sheet: $out/salon-sheet.png"

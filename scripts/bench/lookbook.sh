#!/usr/bin/env bash
# A benchmark, not a test: a look book of LOOKS (default 200) looks, each a copy of one real
# photographed look, opened on the menu in a window at 540 x 960. Prints the main thread's
# update time of the frame that opened the book (and the longest update while it showed),
# against the menu alone, and the peak memory of both runs.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=${1:-/tmp/pelloria-lookbook-bench}
looks=${LOOKS:-200}
rm -rf "$out"
mkdir -p "$out"
dotnet build src/Pelloria.Desktop -c Release -v q -nologo >"$out/build.log"
game=src/Pelloria.Desktop/bin/Release/net10.0/pelloria
screen="-screen 0 1280x1024x24"

# One real look, photographed in a window, copied under later names.
xvfb-run -a -s "$screen" "$game" --data-dir "$out/data" --seed 1 --script scripts/lookbook.txt >"$out/first.log" 2>&1
book="$out/data/lookbook"
one=$(ls "$book"/look-*.json | head -1)
for i in $(seq 2 "$looks"); do
    id=$(printf 'look-20300101-%06d-001' "$i")
    cp "$one" "$book/$id.json"
    cp "${one%.json}.png" "$book/$id.png"
done
echo "looks in the book: $(ls "$book"/look-*.json | wc -l)"
cp -r "$out/data" "$out/data-menu"

for run in lookbook menu-only; do
    data=$([ "$run" = lookbook ] && echo "$out/data" || echo "$out/data-menu")
    xvfb-run -a -s "$screen" /usr/bin/time -f %M -o "$out/$run.mem" \
        "$game" --data-dir "$data" --seed 1 --size 540x960 --script "scripts/bench/$run.txt" \
        --frame-stats "$out/$run.csv" >"$out/$run.log" 2>&1
done

# The frame the tap was handled in is the first whose update is long after 3 s of menu.
awk -F, 'NR > 1 && $2 == "0.Mainmenu" { n++; u[n] = $4 } END {
    base = 0; for (i = 60; i < 180 && i <= n; i++) if (u[i] > base) base = u[i]
    top = 0; for (i = 180; i <= n; i++) if (u[i] > top) top = u[i]
    printf "menu update before the book: longest %.2f ms; while opening and paging: longest %.2f ms\n", base, top
}' "$out/lookbook.csv"
awk -F, 'NR > 1 { if ($4 > m) m = $4 } END { printf "menu alone: longest update %.2f ms\n", m }' "$out/menu-only.csv"
echo "peak memory: with the book $(cat "$out/lookbook.mem") KiB, menu alone $(cat "$out/menu-only.mem") KiB"

#!/usr/bin/env bash
# Plays scripts/fit.txt in a window on a virtual screen of the given size, with the window's
# own size left to the game, and grabs the whole screen once the wardrobe is shown:
#   .ci/screen-at.sh WIDTHxHEIGHT DATA_DIR
# Leaves out/screen-WxH.png (the screen) and out/fit-WxH-*.png (the game's frames).
set -euo pipefail
cd "$(dirname "$0")/.."
size=$1
data=$2
rm -f out/fit-0*.png
timeout 600 xvfb-run -a -s "-screen 0 ${size}x24" bash -c '
    dotnet run --no-build --project src/Pelloria.Desktop -c Release -- --data-dir "$1" --seed 1 --script scripts/fit.txt &
    game=$!
    for _ in $(seq 1 600); do [ -f out/fit-04-wardrobe.png ] && break; sleep 0.1; done
    sleep 0.5
    xwd -root -silent | xwdtopnm 2>/dev/null | pnmtopng > "out/screen-$2.png"
    wait $game
' _ "$data" "$size"
for f in out/fit-0*.png; do mv "$f" "out/fit-$size-${f#out/fit-}"; done
grep -h "window .* at " "$data/pelloria.log" | tail -1

#!/usr/bin/env bash
# Plays scripts/wide.txt full screen on a virtual screen of the given size and grabs the whole
# screen at each of its screenshots, so the bars beside the game can be judged in every scene:
#   .ci/wide-at.sh WIDTHxHEIGHT DATA_DIR
# Leaves out/screens/WxH-wide-*.png (whole screens, halved).
set -euo pipefail
cd "$(dirname "$0")/.."
size=$1
data=$2
rm -f out/wide-*.png
mkdir -p out/screens
timeout 600 xvfb-run -a -s "-screen 0 ${size}x24" bash -c '
    dotnet run --no-build --project src/Pelloria.Desktop -c Release -- --data-dir "$1" --seed 1 --script scripts/wide.txt &
    game=$!
    seen=""
    while kill -0 $game 2>/dev/null; do
        for f in out/wide-*.png; do
            [ -f "$f" ] || continue
            case " $seen " in *" $f "*) continue;; esac
            seen="$seen $f"
            xwd -root -silent | xwdtopnm 2>/dev/null | pnmscale 0.5 | pnmtopng > "out/screens/$2-$(basename "$f")"
        done
        sleep 0.1
    done
    wait $game
' _ "$data" "$size"

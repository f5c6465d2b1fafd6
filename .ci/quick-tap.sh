#!/usr/bin/env bash
# A real window gets a press and a release back to back (well inside one frame) on the menu's
# Play; the game must take it as a tap and go on to the waiting screen.
#   .ci/quick-tap.sh DATA_DIR
set -euo pipefail
cd "$(dirname "$0")/.."
data=$1
log="$data.out"
timeout 120 xvfb-run -a -s "-screen 0 1366x768x24" bash -c '
    dotnet run --no-build --project src/Pelloria.Desktop -c Release -- --data-dir "$1" --seed 1 --frames 900 > "$2" 2>&1 &
    game=$!
    for _ in $(seq 1 200); do grep -q "0.Mainmenu" "$2" && break; sleep 0.1; done
    sleep 1
    win=$(xdotool search --name "Pelloria Salon" | head -1)
    eval "$(xdotool getwindowgeometry --shell "$win")"
    # Play sits at (540, 1728) of the 1080 x 1920 design, which fills the fitted window.
    xdotool mousemove $((X + WIDTH / 2)) $((Y + HEIGHT * 1728 / 1920))
    sleep 0.3
    xdotool mousedown 1 mouseup 1
    for _ in $(seq 1 50); do grep -q "GifLoadingScene" "$2" && break; sleep 0.1; done
    kill "$game" 2>/dev/null || true
    wait "$game" 2>/dev/null || true
' _ "$data" "$log"
if grep -q "scene 'GifLoadingScene' loaded" "$log"; then
    echo "a press and release inside one frame pressed Play"
else
    echo "the quick tap on Play was lost:"; cat "$log"; exit 1
fi

#!/usr/bin/env bash
# Benchmark (not a test; CI does not run it): plays every scene in a window under Xvfb at
# 540x960 and 1080x1920 with --frame-stats, then prints one table of frame times per scene and
# size, the start-up time against a bare window from the same packages (alternating, medians of
# 9), the peak memory of each run, how many times real time the busy salon runs headless, and
# the time and memory of painting every piece of art once on one core.
#   scripts/bench.sh [OUT_DIR]     (default /tmp/pelloria-bench)
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:-/tmp/pelloria-bench}
runs=${BENCH_STARTS:-9}
rm -rf "$out"
mkdir -p "$out"

dotnet build src/Pelloria.Desktop -c Release -v q -nologo >"$out/build.log"
dotnet build scripts/bench/bare -c Release -v q -nologo -o "$out/bare" >>"$out/build.log"
game=src/Pelloria.Desktop/bin/Release/net10.0/pelloria

# One windowed run: NAME SIZE SCRIPT. Frame stats in NAME.csv, peak memory in NAME.mem.
play() {
    local name=$1 size=$2 script=$3 screen
    screen=$([ "$size" = 540x960 ] && echo 1280x1024x24 || echo 1200x2000x24)
    xvfb-run -a -s "-screen 0 $screen" /usr/bin/time -f %M -o "$out/$name.mem" \
        "$game" --data-dir "$out/data-$name" --seed 1 --size "$size" --script "$script" \
        --frame-stats "$out/$name.csv" >"$out/$name.log" 2>&1 || { echo "$name failed; see $out/$name.log"; tail -5 "$out/$name.log"; }
}

for size in 540x960 1080x1920; do
    play "walk-$size" "$size" scripts/bench/scenes.txt
    play "dryer-$size" "$size" scripts/bench/hair-dryer.txt
done

# Frame time is the time since the frame before was shown. The entry frame is the longest of a visit's first
# ten frames; a scene visited twice shows its worst visit.
table() {
    awk -F, -v size="$2" -v tag="$3" '
        NR == 1 { next }
        {
            t = $3
            if ($2 != last) { visit[$2]++; since = 0; last = $2 }
            since++
            n[$2]++; v[$2, n[$2]] = t
            if (since <= 10 && t > entry[$2]) entry[$2] = t
            if (!($2 in order)) { order[$2] = ++scenes; name[scenes] = $2 }
            px[$2] += $7
        }
        function pct(s, p,   k, a, i, j, x, r) {
            k = n[s]
            for (i = 1; i <= k; i++) a[i] = v[s, i]
            for (i = 2; i <= k; i++) { x = a[i]; for (j = i - 1; j >= 1 && a[j] > x; j--) a[j + 1] = a[j]; a[j + 1] = x }
            r = int(p / 100 * k); if (r < p / 100 * k) r++; if (r < 1) r = 1
            return p == 100 ? a[k] : a[r]
        }
        END {
            for (i = 1; i <= scenes; i++) {
                s = name[i]
                printf "| %-22s | %-9s | %5d | %6.1f | %6.1f | %6.1f | %6.1f | %6.1f | %5.2f |\n", \
                    s tag, size, n[s], pct(s, 50), pct(s, 95), pct(s, 99), pct(s, 100), entry[s], px[s] / n[s] / 1e6
            }
        }' "$1"
}

echo "| scene                  | size      | frames|  p50   |  p95   |  p99   | longest| entry  | Mpx/f |"
echo "|------------------------|-----------|-------|--------|--------|--------|--------|--------|-------|"
for size in 540x960 1080x1920; do
    [ -f "$out/walk-$size.csv" ] && table "$out/walk-$size.csv" "$size" ""
    [ -f "$out/dryer-$size.csv" ] && table "$out/dryer-$size.csv" "$size" " (busy)" | grep HairSPA
done
echo "(ms between frames shown; Mpx/f = million pixels filled a frame, mean)"

# Start-up: the game's first shown frame against a bare window's, alternating, median of each.
for i in $(seq "$runs"); do
    xvfb-run -a -s "-screen 0 1280x1024x24" "$game" --data-dir "$out/data-start" --frames 2 2>&1 \
        | grep -o 'first frame shown [0-9]*' | grep -o '[0-9]*$' >>"$out/start-game.txt" || true
    xvfb-run -a -s "-screen 0 1280x1024x24" "$out/bare/bare-window" 2>&1 \
        | grep -o 'first frame shown [0-9]*' | grep -o '[0-9]*$' >>"$out/start-bare.txt" || true
done
median() { sort -n "$1" | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }'; }
g=$(median "$out/start-game.txt"); b=$(median "$out/start-bare.txt")
awk -v g="$g" -v b="$b" 'BEGIN { printf "start to first frame: game %d ms, bare window %d ms, ratio %.2f (medians of '"$runs"')\n", g, b, g / b }'

for size in 540x960 1080x1920; do
    for run in walk dryer; do
        [ -f "$out/$run-$size.mem" ] && awk -v n="$run $size" '{ printf "peak memory, %s: %.0f MiB\n", n, $1 / 1024 }' "$out/$run-$size.mem"
    done
done

# Headless busy salon: the dryer held over the hair for 10 s, 130 s and 610 s; the difference of
# two runs' wall times is what 120 s (or 600 s) of the busy salon cost, without start-up and the
# walk there. The first seconds also pay for the runtime compiling the hot code again, optimised:
# the 600 s figure is the pace of a long soak.
for held in 10 130 610; do sed "s/over 10\$/over $held/" scripts/bench/hair-dryer.txt >"$out/dryer-$held.txt"; done
for i in 1 2 3; do
    for held in 10 130 610; do
        /usr/bin/time -f %e -a -o "$out/headless-$held.time" "$game" --headless --data-dir "$out/data-headless-$held-$i" --seed 1 \
            --script "$out/dryer-$held.txt" >"$out/headless-$held.log" 2>&1 || echo "headless dryer $held failed; see $out/headless-$held.log"
    done
done
for held in 130 610; do
    awk -v s="$(median "$out/headless-10.time")" -v l="$(median "$out/headless-$held.time")" -v d=$((held - 10)) \
        'BEGIN { printf "headless busy salon (dryer over every strand): %.0fx real time (%d s in %.2f s, medians of 3)\n", d / (l - s), d, l - s }'
done

# Every piece of art painted once and held, on one core.
dotnet publish scripts/bench/art -c Release -v q -nologo -o "$out/art" >>"$out/build.log"
/usr/bin/time -f "%e %M" -o "$out/art.time" taskset -c 0 "$out/art/art-bench" >"$out/art.log" 2>&1
grep -E '^(total|painted)' "$out/art.log"
awk '{ printf "painting every piece of art on one core: %.2f s for the whole process, peak memory %.0f MiB\n", $1, $2 / 1024 }' "$out/art.time"

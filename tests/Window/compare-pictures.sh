#!/usr/bin/env bash
# Holds the engine workshop drawn through OpenGL against the same scene drawn on the CPU, over the parts of the room
# that stand still: the wall, window and shelf along the top, and the list panel at the right. The puff wanders the
# floor and may be anywhere below. Prints one "ok" or "FAIL" line per part.
# Usage: compare-pictures.sh GL_PNG CPU_PNG OUT_DIR
set -uo pipefail
gl="$1"
cpu="$2"
out="$3"

report() { if [ "$2" = 0 ]; then echo "ok   pictures: $1"; else echo "FAIL pictures: $1 ($3)"; fi; }

# A pixel differs when a channel is off by more than 6%, well beyond the rounding of the two ways of blending;
# a part agrees when fewer than five in a thousand of its pixels differ.
fuzz=6%
most_per_thousand=5

if [ ! -s "$gl" ] || [ ! -s "$cpu" ]; then
    report "OpenGL and CPU draw the workshop alike" 1 "a picture is missing: $gl $cpu"
    exit 0
fi
size="$(identify -format '%wx%h' "$gl")"
if [ "$size" != "$(identify -format '%wx%h' "$cpu")" ]; then
    report "OpenGL and CPU draw the workshop alike" 1 "the windows differ in size"
    exit 0
fi
w="${size%x*}"
h="${size#*x}"

# Compares one part, given as a name, then its left, top, width and height in window pixels.
compare_part() {
    local name="$1" left="$2" top="$3" width="$4" height="$5" differ file
    file="$out/workshop-${name// /-}"
    convert "$gl" -crop "${width}x${height}+${left}+${top}" +repage "$file-gl.png"
    convert "$cpu" -crop "${width}x${height}+${left}+${top}" +repage "$file-cpu.png"
    differ="$(compare -metric AE -fuzz "$fuzz" "$file-gl.png" "$file-cpu.png" "$file-difference.png" 2>&1)"
    [[ "$differ" =~ ^[0-9]+$ ]] && [ $((differ * 1000)) -lt $((width * height * most_per_thousand)) ]
    report "OpenGL and CPU draw the workshop's $name alike" $? "$differ of $((width * height)) pixels differ; see $file-difference.png"
}

compare_part "wall window and shelf" 0 0 "$w" $((h / 4))
compare_part "list" $((w * 71 / 100)) 0 $((w * 29 / 100)) "$h"

#!/usr/bin/env bash
# Plays the real window on a virtual display: it opens and draws (through OpenGL, and on the CPU when the display has
# no OpenGL), answers a click, and quits cleanly, running the quit callbacks, when its window is closed, on Ctrl-C and
# on SIGTERM; a second copy on the same data folder refuses to start; the engine workshop's list scrolls under the mouse
# wheel. It also leaves workshop.png, the engine workshop as the window shows it, for compare-pictures.sh to hold the
# OpenGL picture against the CPU one.
# Prints one "ok" or "FAIL" line per check and leaves its screenshots in the folder given.
# Usage: check-window.sh GAME_BINARY OUT_DIR   (run under xvfb-run)
set -uo pipefail
game="$1"
out="$2"
here="$(cd "$(dirname "$0")" && pwd)"
mkdir -p "$out"

report() { if [ "$2" = 0 ]; then echo "ok   window: $1"; else echo "FAIL window: $1 ($3)"; fi; }

# Starts the game with a fresh data folder and any options given, and waits for its window. Sets pid, window and log.
start_game() {
    local name="$1"
    shift
    log="$out/$name.log"
    rm -rf "$out/$name-data"
    # With job control on, the game is started as from a terminal: a script's background job would ignore Ctrl-C.
    set -m
    "$game" --data "$out/$name-data" "$@" >"$log" 2>&1 &
    pid=$!
    set +m
    window="$(timeout 30 xdotool search --sync --onlyvisible --name '^Vorpuffs$' 2>/dev/null | head -1)"
    [ -n "$window" ]
}

# Starts the game, clicks in its window and takes a screenshot.
open_game() {
    local name="$1"
    start_game "$name" || return 1
    sleep 1
    xdotool mousemove --window "$window" 200 200 click 1 mousemove --window "$window" 400 300
    sleep 0.5
    import -window root "$out/$name.png"
}

# The window must show the game: more than the one colour of an empty screen.
drew() {
    local colours
    colours="$(identify -format '%k' "$out/$1.png" 2>/dev/null || echo 0)"
    [ "${colours:-0}" -gt 1 ]
}

# Waits up to ten seconds for the game to end by itself; its exit code and the closing line must both be right.
ended_cleanly() {
    local i
    for i in $(seq 1 100); do
        kill -0 "$pid" 2>/dev/null || break
        sleep 0.1
    done
    if kill -0 "$pid" 2>/dev/null; then
        kill -KILL "$pid"
        return 1
    fi
    wait "$pid"
    local code=$?
    [ "$code" = 0 ] && grep -q "Vorpuffs is closing" "$log"
}

check_window_close() {
    if ! open_game window; then report "opens and draws" 1 "no window appeared; see $log"; return; fi
    drew window; report "opens and draws through $(grep -q 'through OpenGL' "$log" && echo OpenGL || echo the CPU)" $? "the screenshot is blank"
    local second
    second="$(timeout 20 "$game" --data "$out/window-data" 2>&1)"
    [ $? != 0 ] && [[ "$second" == *"Another copy"* ]] && [ "$(echo "$second" | wc -l)" = 1 ]
    report "a second copy on the same data folder says so and stops" $? "it said: $second"
    python3 "$here/close-window.py" "$window"
    ended_cleanly; report "closing the window runs the quit callbacks" $? "see $log"
}

check_sigterm() {
    if ! open_game sigterm; then report "SIGTERM quits" 1 "no window appeared; see $log"; return; fi
    kill -TERM "$pid"
    ended_cleanly; report "SIGTERM runs the quit callbacks" $? "see $log"
}

# The engine workshop left alone for a few seconds, pictured from the window itself, then quit with Ctrl-C.
check_workshop() {
    if ! start_game workshop --scene EngineWorkshop; then report "opens the engine workshop" 1 "no window appeared; see $log"; return; fi
    # The workshop draws its first frame once its scene is built; give it up to fifteen seconds, then a moment to settle.
    local tries
    for tries in $(seq 1 15); do
        sleep 1
        import -window "$window" "$out/workshop.png"
        drew workshop && break
    done
    sleep 2
    import -window "$window" "$out/workshop.png"
    drew workshop; report "shows the engine workshop" $? "the screenshot is blank"
    # The mouse wheel over the list scrolls it, so the list part of the window must change.
    local size width height
    size="$(identify -format '%wx%h' "$out/workshop.png" 2>/dev/null || echo 0x0)"
    width="${size%x*}"
    height="${size#*x}"
    xdotool mousemove --window "$window" $((width * 85 / 100)) $((height * 60 / 100)) click 5 click 5 click 5 click 5
    sleep 1
    import -window "$window" "$out/workshop-scrolled.png"
    local list="$((width * 29 / 100))x${height}+$((width * 71 / 100))+0" changed
    convert "$out/workshop.png" -crop "$list" +repage "$out/workshop-list-before.png"
    convert "$out/workshop-scrolled.png" -crop "$list" +repage "$out/workshop-list-after.png"
    changed="$(compare -metric AE -fuzz 6% "$out/workshop-list-before.png" "$out/workshop-list-after.png" null: 2>&1)"
    [[ "$changed" =~ ^[0-9]+$ ]] && [ "$changed" -gt $((width * height / 100)) ]
    report "the mouse wheel scrolls the workshop's list" $? "$changed pixels changed"
    # Ctrl-C in the terminal the game was started from.
    kill -INT "$pid"
    ended_cleanly; report "Ctrl-C runs the quit callbacks" $? "see $log"
}

check_window_close
check_sigterm
check_workshop

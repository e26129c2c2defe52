# Shared by the tests that start the real game: a virtual display, a sound server whose null sink
# plays into nothing but can be recorded, the game's window, and a clean close. A script that
# sources this sets $work (a folder of its own, removed at exit) first.

pids=()

desk_cleanup() {
    for ((i = ${#pids[@]} - 1; i >= 0; i--)); do kill -- "${pids[i]}" 2>/dev/null; done
    wait 2>/dev/null
    rm -rf "$work"
}
trap desk_cleanup EXIT

# $name is the test's name in its messages; the tails of its logs follow a failure.
fail() {
    echo "$name: $*" >&2
    for log in "$work"/*.log; do [[ -s $log ]] && { echo "--- $(basename "$log")" >&2; tail -n 20 "$log" >&2; }; done
    exit 1
}

# A display that nobody holds, 1280 x 1024. Xvfb picks the number itself and writes it to the file,
# so two tests starting at once on one machine never pick the same one.
start_display() {
    Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" >"$work/xvfb.log" 2>&1 &
    pids+=($!)
    for _ in $(seq 200); do [[ -s $work/display ]] && break; sleep 0.1; done
    [[ -s $work/display ]] || fail "Xvfb chose no display"
    export DISPLAY=":$(tr -dc 0-9 <"$work/display")"
    for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
    xdpyinfo >/dev/null 2>&1 || fail "Xvfb did not start on $DISPLAY"
}

# A sound server of our own with one null sink, so that the game has a real device; its monitor
# source records what the game plays.
sink=cadenzo_test
start_sound() {
    export XDG_RUNTIME_DIR="$work/runtime"
    mkdir -m 700 -p "$XDG_RUNTIME_DIR"
    pulseaudio --daemonize=no --exit-idle-time=-1 --disallow-exit -n \
        --load="module-null-sink sink_name=$sink" \
        --load="module-native-protocol-unix auth-anonymous=1" >"$work/pulseaudio.log" 2>&1 &
    pids+=($!)
    for _ in $(seq 200); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
    pactl info >/dev/null 2>&1 || fail "the sound server did not start"
}

# Starts the game in a session of its own (so that the whole tree can be ended), with its output in
# game.log; sets $game.
start_game() {
    setsid "$@" >"$work/game.log" 2>&1 &
    game=$!
    pids+=("-$game")
}

# Sets $window once the game's window shows, within two minutes.
wait_window() {
    window=""
    for _ in $(seq 600); do
        kill -0 "$game" 2>/dev/null || { wait "$game"; fail "the game exited with status $? before opening its window"; }
        window="$(xdotool search --onlyvisible --name Cadenzo 2>/dev/null | head -n 1)"
        [[ -n $window ]] && return 0
        sleep 0.2
    done
    fail "no Cadenzo window within two minutes"
}

# Waits until the journal $1 has a report named $2 after its line $3; gives up after $4 looks, 0.2 s apart.
wait_report() {
    local journal="$1" event="$2" after="$3" polls="$4"
    for _ in $(seq "$polls"); do
        tail -n "+$((after + 1))" "$journal" 2>/dev/null | grep -q "\"event\":\"$event\"" && return 0
        sleep 0.2
    done
    return 1
}

# Fails unless the picture in $1 has more than one colour.
expect_not_blank() {
    local spread
    spread="$(convert "$1" -colorspace Gray -format '%[fx:standard_deviation]' info:)"
    awk -v s="$spread" 'BEGIN { exit !(s > 0.001) }' || fail "the picture $(basename "$1") is blank"
}

# The loudest sample that the sink plays within $1 seconds, 0 to 32767.
sound_peak() {
    timeout "$1" parec -d "$sink.monitor" --format=s16le --channels=2 --rate=44100 --latency-msec=50 >"$work/monitor.raw" 2>>"$work/parec.log"
    python3 -c 'import array, sys
a = array.array("h", open(sys.argv[1], "rb").read())
print(max(map(abs, a), default=0))' "$work/monitor.raw"
}

# Closes the window as a player does and expects the game to end cleanly within 20 s.
close_game() {
    "$root/scripts/lib/close-window" "$window" || fail "could not ask the window to close"
    for _ in $(seq 100); do kill -0 "$game" 2>/dev/null || break; sleep 0.2; done
    kill -0 "$game" 2>/dev/null && fail "the game did not close within 20 s"
    wait "$game"
    local status=$?
    ((status == 0)) || fail "the game exited with status $status"
}

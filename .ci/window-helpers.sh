# Drives the real program on a virtual display. Sourced by window-test and kill-test.

scratch=$(mktemp -d)
log=$scratch/game.log
desktop_pids=()
game_pid=
window=
clicks=0

clean_up() {
  [[ -z $game_pid ]] || kill -KILL "$game_pid" 2>/dev/null || true
  kill "${desktop_pids[@]}" 2>/dev/null || true
  wait 2>/dev/null || true
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $*" >&2
  [[ ! -f $log ]] || tail -n 40 "$log" >&2
  exit 1
}

# wait_until WHAT COMMAND...: repeats the command until it succeeds, for at most a minute.
wait_until() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "timed out waiting until $what"
    sleep 0.1
  done
}

# A window manager is needed to minimise and to close a window as a player would.
start_desktop() {
  local program
  for program in Xvfb openbox xdotool; do
    command -v "$program" >/dev/null || fail "$program is missing; .ci/run installs it with the rest of the desktop"
  done
  Xvfb -displayfd 3 -screen 0 1600x1200x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
  desktop_pids+=($!)
  wait_until "the display is up" test -s "$scratch/display"
  export DISPLAY=":$(<"$scratch/display")" LANG=C.UTF-8 LC_ALL=C.UTF-8
  unset WAYLAND_DISPLAY
  XDG_CACHE_HOME=$scratch openbox --startup "touch $scratch/managed" >/dev/null 2>&1 &
  desktop_pids+=($!)
  wait_until "the window manager is up" test -e "$scratch/managed"
}

# built PROJECT: the path of its assembly.
built() { dotnet msbuild "$1" -getProperty:TargetPath -p:Configuration="${CONFIGURATION:-Release}"; }

find_window() { xdotool search --onlyvisible --name '^Quillmoor$'; }

start_game() {
  # A script's background jobs ignore Ctrl+C unless they are told otherwise.
  env --default-signal=INT "${game[@]}" --debug "$@" >"$log" 2>&1 &
  game_pid=$!
  wait_until "the window opens" find_window
  window=$(find_window)
}

logged() { grep -qE "$1" "$log"; }

# A blank window has one colour and a broken one a few; any screen of the game has thousands.
shows_a_picture() { (($(import -silent -window "$window" png:- | identify -format %k -) > 500)); }

# click X Y: from the top left of the window, which is 540 by 960 at the start.
click() {
  xdotool mousemove --window "$window" "$1" "$2" click 1
  clicks=$((clicks + 1))
}

has_ended() { ! kill -0 "$game_pid"; }

expect_clean_exit() {
  wait_until "the game ends" has_ended
  wait "$game_pid" || fail "the game ended with status $?"
  game_pid=
  ! logged '^(Error|Unhandled)' || fail "the game logged an error"
}

# expect_refusal PATTERN COMMAND...: the command fails, saying why in one line.
expect_refusal() {
  local pattern=$1 output
  shift
  ! output=$(timeout 60 "$@" 2>&1) || fail "not refused: $*"
  [[ $output == Quillmoor:*$pattern* && $output != *$'\n'* ]] || fail "expected one line about '$pattern', got: $output"
}

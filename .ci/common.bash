# What the scripts that start real processes share. It expects a Release build.
set -euo pipefail

game=$(realpath -m "$(dirname "${BASH_SOURCE[0]}")/../src/game/bin/Release/net10.0/zemble")
scratch=$(mktemp -d)
patience=60
export SDL_AUDIO_DRIVER=dummy

clean_up() {
  local job
  for job in $(jobs -p); do
    kill "$job" 2>/dev/null || true
    timeout 5 tail --pid="$job" -s 0.1 -f /dev/null || kill -KILL "$job"
  done
  rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $*" >&2
  [[ -z ${data:-} ]] || tail -n 30 "$data.stderr" "$data/zemble.log" >&2
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

logged() { grep -qsF "$1" "$data/zemble.log"; }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

has_window() {
  has_ended && fail "the game ended before it showed a window"
  window=$(xdotool search --all --onlyvisible --pid "$pid" --name '^Zemble$' 2>/dev/null)
}

# An undrawn window has one colour, and any screen of the game has thousands.
shows_a_picture() { (($(import -silent -window "$window" -format %k info: 2>/dev/null || echo 0) > 500)); }

has_manager() { wmctrl -m >/dev/null 2>&1; }

# Only a window manager can close a window the way a person does.
start_window_manager() {
  XDG_CACHE_HOME=$scratch openbox --sm-disable >/dev/null 2>&1 &
  await "the window manager" has_manager
}

# start_game NAME OPTION...: starts the game on a data folder of that name, waits for its picture, and sets data, pid and window.
start_game() {
  data=$scratch/$1
  shift
  # A background job would otherwise ignore SIGINT.
  env --default-signal=INT "$game" --data-dir "$data" "$@" 2>"$data.stderr" &
  pid=$!
  await "the window" has_window
  await "a picture" shows_a_picture
}

# expect_clean_end COMMAND...: the command must make the game close in order, with no fault in its log.
expect_clean_end() {
  "$@"
  await "the game to end after '$*'" has_ended
  wait "$pid" || fail "exit code $? after '$*'"
  logged "Closing after" || fail "the game did not close in order"
  ! logged "[FTL]" || fail "a fault was logged"
}

# expect_refusal TEXT COMMAND...: the command must fail with one line on standard error that holds the text.
expect_refusal() {
  local text=$1 code=0 said
  shift
  said=$(timeout "$patience" "$@" 2>&1 >/dev/null) || code=$?
  [[ $code == [12] && $said == *"$text"* && $said != *$'\n'* ]] || fail "'$*' gave exit code $code and: $said"
  echo "ok: $said"
}

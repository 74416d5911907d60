# Plays the first levels, which have three tiles, with real mouse events in a window of 540 x 960.
# The game ignores a click that comes too early, so each move is repeated until the save or the log shows its effect.
source "$(dirname "${BASH_SOURCE[0]}")/common.bash"

levels=$(dirname "$game")/content/levels.json
tiles=("228 673" "312 673" "270 756")

start_playing() { start_game "$1" --software --size 540x960; }

# saved KEY: the value that the game has committed, or nothing.
saved() { sqlite3 -readonly "$data/save.db" "SELECT value FROM prefs WHERE key = '$1'" 2>/dev/null || true; }

has_saved() { [[ $(saved "$1") == "$2" ]]; }

has_found() { [[ $(saved WordFind) == *"\"${1,,}\""* ]]; }

level_field() { sqlite3 :memory: "SELECT CAST(readfile('$levels') AS TEXT) ->> '\$[$(($1 - 1))].$2'"; }

answers_of() { level_field "$1" crossword | grep -oE '[A-Z]{3}'; }

# A press and a release of their own: xdotool's click reaches the window twice on this display, and a tile then toggles back.
click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.05 mousedown 1 sleep 0.05 mouseup 1 sleep 0.05; }

# swipe FROM TO: a level drag across the tiles.
swipe() {
  xdotool mousemove --window "$window" "$1" 715 mousedown 1 sleep 0.05 \
    mousemove --window "$window" 270 715 sleep 0.05 mousemove --window "$window" "$2" 715 sleep 0.05 mouseup 1 sleep 0.05
}

# "Play" at home and "Next" after a win share this spot.
click_onward() { click 270 785; }

# try_word LEVEL WORD: clears the tiles, taps the word and submits it. It succeeds once the word is in the save.
try_word() {
  local letters before i
  has_found "$2" && return
  letters=$(level_field "$1" letters)
  swipe 390 150
  for i in 0 1 2; do
    before=${letters%%"${2:i:1}"*}
    click ${tiles[${#before}]}
  done
  swipe 150 390
  has_found "$2"
}

enter_answers() {
  local word
  for word in $(answers_of "$1"); do
    await "'$word' to be taken" try_word "$1" "$word"
  done
}

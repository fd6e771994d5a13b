# What the scripts that play the real program share. Sourced from the repository's root; leaves its work in $work.

work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
fail() { echo "FAILED: $1"; cat "$work/log"; tail -n 20 "$work"/*.out 2>/dev/null; exit 1; }
wait_for() { for _ in $(seq 300); do "$@" >/dev/null 2>&1 && return; sleep 0.1; done; fail "gave up waiting for: $*"; }
touch "$work/log"

# Starts Xvfb with a screen of the given size, on a display that nobody else uses.
start_display() {
  Xvfb -displayfd 3 -screen 0 "$1x24" 3>"$work/display" 2>/dev/null &
  wait_for test -s "$work/display"
  export DISPLAY=":$(cat "$work/display")"
}

# Starts the Release build on a new install, in English, and sets $game, $window, $WIDTH and $HEIGHT.
start_game() {
  XDG_DATA_HOME="$work" LC_ALL=en_US.UTF-8 LANGUAGE=en src/Trevalo.Desktop/bin/Release/net10.0/Trevalo >"$work/log" 2>&1 &
  game=$!
  wait_for xdotool search --onlyvisible --name '^Trevalo$'
  window=$(xdotool search --onlyvisible --name '^Trevalo$')
  eval "$(xdotool getwindowgeometry --shell "$window")"
}

# Each line holds the first and the last tile of a word, in thousandths of the window.
swipes() { dotnet tools/Trevalo.Content/bin/Release/net10.0/Trevalo.Content.dll swipes src/Trevalo.Desktop/bin/Release/net10.0/Resources en "$1"; }
at() { echo $(($1 * WIDTH / 1000)) $(($2 * HEIGHT / 1000)); }

# Swipes every word of a level, giving the tiles time to fall after each.
play_level() {
  while read -r x1 y1 x2 y2; do
    xdotool mousemove --window "$window" $(at "$x1" "$y1") mousedown 1 mousemove --window "$window" $(at "$x2" "$y2") mouseup 1
    sleep 2.5
  done <<<"$(swipes "$1")"
}

check_drawn() {
  local colours
  colours=$(xwd -silent -id "$window" | /usr/bin/convert xwd:- -format %k info:)
  ((colours > 1000)) || fail "the window is blank: $colours colours"
}

check_healthy() {
  kill -0 "$game" 2>/dev/null || fail "the game has exited"
  ! grep -qF '[Error]' "$work/log" || fail "the game logged an error"
}

#!/usr/bin/env bash
# The real window on a virtual screen: opens the widget showcase, clicks a button, types Hangul and an
# ASCII word into the text field, closes the window with its close button and checks the game's report.
# Usage: tests/window/window-test.sh PROGRAM [SCREENSHOT_DIR]
#   PROGRAM is the built ThreeBanners.dll (run with dotnet) or the ThreeBanners executable.
# Exit code 0 when everything was seen, 1 with the reason otherwise.
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)

fail() { echo "window test: $*" >&2; exit 1; }

[ $# -ge 1 ] || fail "usage: $0 PROGRAM [SCREENSHOT_DIR]"
program=$1
shots=${2:-}
[ -f "$program" ] || fail "no program at $program (build it first: dotnet build src/ThreeBanners.Desktop -c Release)"
case "$program" in
  *.dll) run=(dotnet "$program") ;;
  *) run=("$program") ;;
esac

# What the virtual screen needs, by Debian package.
missing=()
command -v Xvfb >/dev/null 2>&1 || missing+=(xvfb)
command -v xdotool >/dev/null 2>&1 || missing+=(xdotool)
command -v import >/dev/null 2>&1 || missing+=(imagemagick)
command -v python3 >/dev/null 2>&1 || missing+=(python3)
if command -v dpkg-query >/dev/null 2>&1; then
  for p in libgl1 libgl1-mesa-dri; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
  done
fi
# Any Korean face will do; Nanum is the one Debian installs most simply.
if command -v fc-list >/dev/null 2>&1 && ! fc-list :lang=ko family | grep -q .; then missing+=(fonts-nanum); fi
[ ${#missing[@]} -eq 0 ] || fail "missing packages: ${missing[*]} (apt-get install ${missing[*]})"

# The showcase's layout, read from the scene so the test follows it when it moves.
scene_file="$root/src/ThreeBanners.Game/Scenes/WidgetShowcaseScene.cs"
area() { # name -> "x y w h" in canvas pixels
  sed -nE "s/.*$1 = SKRect\.Create\(([0-9.]+), *([0-9.]+), *([0-9.]+), *([0-9.]+)\).*/\1 \2 \3 \4/p" "$scene_file" | head -1
}
constant() { sed -nE "s/.*const string $1 = \"([^\"]*)\".*/\1/p" "$scene_file" | head -1; }
button_area=$(area NoticeButtonArea)
field_area=$(area NameFieldArea)
button_name=$(constant NoticeButtonName)
[ -n "$button_area" ] && [ -n "$field_area" ] && [ -n "$button_name" ] ||
  fail "could not read the button and text field's places from $scene_file"

work=$(mktemp -d)
xvfb_pid=""
game_pid=""
cleanup() {
  [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT

# A free display number: :99 unless something holds it.
display=""
for n in $(seq 99 160); do
  if [ ! -e "/tmp/.X11-unix/X$n" ] && [ ! -e "/tmp/.X$n-lock" ]; then display=":$n"; break; fi
done
[ -n "$display" ] || fail "no free display number between :99 and :160"
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
export DISPLAY=$display
for _ in $(seq 50); do
  xdotool getmouselocation >/dev/null 2>&1 && break
  kill -0 "$xvfb_pid" 2>/dev/null || fail "Xvfb did not start: $(cat "$work/xvfb.log")"
  sleep 0.1
done

export LIBGL_ALWAYS_SOFTWARE=1 GALLIUM_DRIVER=llvmpipe
"${run[@]}" --data "$work/data" --scene widgets --report "$work/report.json" >"$work/game.out" 2>&1 &
game_pid=$!

# SDL writes the legacy title property as raw UTF-8, which xdotool's name search misreads, so the
# window is found by its class and its title checked from the UTF-8 property.
wid=$(timeout 30 xdotool search --sync --onlyvisible --class ThreeBanners 2>/dev/null | head -1)
[ -n "$wid" ] || fail "no window appeared within 30 s; the game said: $(tail -5 "$work/game.out")"
title=$(xdotool getwindowname "$wid")
[ "$title" = "세 개의 깃발" ] || fail "the window's title is '$title'"
sleep 1.5 # the first frames

eval "$(xdotool getwindowgeometry --shell "$wid")"
# Canvas point -> screen point, as the game letterboxes its 720 x 1280 canvas in the window.
to_screen() { # x y w h of an area -> its centre on the screen
  awk -v X="$X" -v Y="$Y" -v W="$WIDTH" -v H="$HEIGHT" -v a="$1" 'BEGIN {
    split(a, r, " "); s = W / 720; if (H / 1280 < s) s = H / 1280
    ox = int((W - 720 * s) / 2); oy = int((H - 1280 * s) / 2)
    printf "%d %d\n", X + ox + (r[1] + r[3] / 2) * s, Y + oy + (r[2] + r[4] / 2) * s }'
}
read -r bx by <<<"$(to_screen "$button_area")"
read -r fx fy <<<"$(to_screen "$field_area")"

xdotool mousemove --sync "$bx" "$by" click 1
sleep 0.5
xdotool mousemove --sync "$fx" "$fy" click 1
sleep 0.5 # the field takes the focus and turns text entry on
xdotool windowfocus --sync "$wid"
xdotool type --delay 200 "한글"
sleep 0.3
xdotool type --delay 200 "abc"
sleep 0.5

if [ -n "$shots" ]; then
  mkdir -p "$shots"
  import -window root "$shots/window.png" || fail "could not take the screenshot"
  echo "window test: screenshot in $shots/window.png"
fi

python3 "$here/close-window.py" "$wid" || fail "could not ask the window to close"
for _ in $(seq 150); do
  kill -0 "$game_pid" 2>/dev/null || break
  sleep 0.1
done
kill -0 "$game_pid" 2>/dev/null && fail "the game was still running 15 s after its window was asked to close"
wait "$game_pid"
code=$?
game_pid=""
[ "$code" -eq 0 ] || fail "the game exited with code $code: $(tail -5 "$work/game.out")"
[ -f "$work/report.json" ] || fail "the game wrote no report"

python3 - "$work/report.json" "$button_name" "한글abc" <<'EOF' || exit 1
import json, sys
report = json.load(open(sys.argv[1], encoding="utf-8"))
button, typed = sys.argv[2], sys.argv[3]
problems = []
if button not in report.get("clicked", []):
    problems.append(f"the click on {button} did not arrive (clicked: {report.get('clicked')})")
if typed not in report.get("texts", []):
    problems.append(f"the text field does not show '{typed}' (texts: {report.get('texts')})")
for p in problems:
    print("window test: " + p, file=sys.stderr)
sys.exit(1 if problems else 0)
EOF
echo "window test: passed (clicked $button_name, typed 한글abc, closed cleanly)"

# A new player's start and a second start, on the same virtual screen.
playtest_dll=$(ls "$root"/tools/Playtest/bin/Release/net10.0/*/Playtest.dll 2>/dev/null | head -1)
[ -n "$playtest_dll" ] || fail "no playtest tool built (dotnet build tools/Playtest -c Release)"
"$here/start-test.sh" "$program" "$playtest_dll" "$shots" || exit 1

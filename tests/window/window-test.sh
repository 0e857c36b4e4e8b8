#!/usr/bin/env bash
# The real window on a virtual screen: opens the widget showcase, clicks a button, types Korean key by key
# through a real input method (ibus with its Hangul engine, on the test's own session bus), then Latin,
# closes the window with its close button and checks what the screen showed and the game's report.
# Usage: tests/window/window-test.sh PROGRAM [SCREENSHOT_DIR]
#   PROGRAM is the built ThreeBanners.dll (run with dotnet) or the ThreeBanners executable.
#   WINDOW_TEST_DISPLAYS="FIRST LAST" chooses the display numbers it may take (99 160 by default).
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
command -v dbus-launch >/dev/null 2>&1 || missing+=(dbus-x11)
command -v ibus-daemon >/dev/null 2>&1 || missing+=(ibus)
[ -e /usr/share/ibus/component/hangul.xml ] || missing+=(ibus-hangul)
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
ibus_pid=""
bus_pid=""
cleanup() {
  [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null && wait "$game_pid" 2>/dev/null
  [ -n "$ibus_pid" ] && kill "$ibus_pid" 2>/dev/null
  [ -n "$bus_pid" ] && kill "$bus_pid" 2>/dev/null
  [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT

# A free display number: the first of the range that nothing holds.
read -r first_display last_display <<<"${WINDOW_TEST_DISPLAYS:-99 160}"
display=""
for n in $(seq "$first_display" "$last_display"); do
  if [ ! -e "/tmp/.X11-unix/X$n" ] && [ ! -e "/tmp/.X$n-lock" ]; then display=":$n"; break; fi
done
[ -n "$display" ] || fail "no free display number between :$first_display and :$last_display"
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
export DISPLAY=$display
for _ in $(seq 50); do
  xdotool getmouselocation >/dev/null 2>&1 && break
  kill -0 "$xvfb_pid" 2>/dev/null || fail "Xvfb did not start: $(cat "$work/xvfb.log")"
  sleep 0.1
done

# The input method, on a session bus and with settings of the test's own, so nothing of the user's is
# read or changed: ibus with the Hangul engine in Hangul mode and 2-beolsik keys, reached through XIM.
mkdir -p "$work/home" "$work/runtime"
chmod 700 "$work/runtime"
ime_env=(env HOME="$work/home" XDG_CONFIG_HOME="$work/home/.config" XDG_CACHE_HOME="$work/home/.cache"
  XDG_RUNTIME_DIR="$work/runtime")
eval "$("${ime_env[@]}" dbus-launch --sh-syntax)" || fail "could not start a session bus"
bus_pid=$DBUS_SESSION_BUS_PID
export DBUS_SESSION_BUS_ADDRESS
for setting in "general preload-engines ['hangul']" "general engines-order ['hangul']" \
  "engine.hangul initial-input-mode 'hangul'" "engine.hangul hangul-keyboard '2'"; do
  read -r schema key value <<<"$setting"
  "${ime_env[@]}" gsettings set "org.freedesktop.ibus.$schema" "$key" "$value" || fail "could not set ibus's $schema $key"
done
"${ime_env[@]}" ibus-daemon --xim --panel=disable --replace >"$work/ibus.log" 2>&1 &
ibus_pid=$!
engine=""
for _ in $(seq 100); do
  "${ime_env[@]}" ibus engine hangul >/dev/null 2>&1 && engine=$("${ime_env[@]}" ibus engine 2>/dev/null)
  [ "$engine" = "hangul" ] && break
  kill -0 "$ibus_pid" 2>/dev/null || fail "ibus did not start: $(tail -5 "$work/ibus.log")"
  sleep 0.1
done
[ "$engine" = "hangul" ] || fail "ibus did not take its Hangul engine: $(tail -5 "$work/ibus.log")"

export LIBGL_ALWAYS_SOFTWARE=1 GALLIUM_DRIVER=llvmpipe
# The players' default time server is a public one: a test asks loopback, where nothing answers.
"${ime_env[@]}" XMODIFIERS=@im=ibus "${run[@]}" --data "$work/data" --time-server 127.0.0.1 --scene widgets --report "$work/report.json" >"$work/game.out" 2>&1 &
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
# The field's letters, above the underline of a syllable being composed, in screen pixels.
read -r lx ly lw lh <<<"$(awk -v X="$X" -v Y="$Y" -v W="$WIDTH" -v H="$HEIGHT" -v a="$field_area" 'BEGIN {
  split(a, r, " "); s = W / 720; if (H / 1280 < s) s = H / 1280
  ox = int((W - 720 * s) / 2); oy = int((H - 1280 * s) / 2)
  printf "%d %d %d %d\n", X + ox + (r[1] + 8) * s, Y + oy + (r[2] + 8) * s, (r[3] - 16) * s, (r[4] / 2) * s }')"
# How many dark pixels the field's letters leave: the text's ink, not the placeholder, caret or underline.
ink() { # name of the moment
  import -window root "$work/$1.png" 2>/dev/null || fail "could not take a screenshot"
  if [ -n "$shots" ]; then mkdir -p "$shots" && cp "$work/$1.png" "$shots/$1.png"; fi
  convert "$work/$1.png" -crop "${lw}x${lh}+${lx}+${ly}" +repage -colorspace Gray -threshold 50% -negate \
    -format "%[fx:round(mean*w*h)]" info:
}
keys() { xdotool key --delay 120 "$@"; sleep 0.5; }
# With a fresh shader cache the first frames take a while: wait until the field is drawn.
drawn=""
for _ in $(seq 60); do
  import -window root "$work/first.png" 2>/dev/null &&
    drawn=$(convert "$work/first.png" -crop "${lw}x${lh}+${lx}+${ly}" +repage -colorspace Gray -format "%[fx:mean > 0.5 ? 1 : 0]" info:)
  [ "$drawn" = 1 ] && break
  sleep 0.5
done
[ "$drawn" = 1 ] || fail "the text field was not drawn within 30 s; the game said: $(tail -5 "$work/game.out")"

xdotool mousemove --sync "$bx" "$by" click 1
sleep 0.5
xdotool mousemove --sync "$fx" "$fy" click 1
sleep 0.5 # the field takes the focus and turns text entry on
xdotool windowfocus --sync "$wid"
empty=$(ink ime-empty)
keys g k s # 한, still being composed
one=$(ink ime-composing)
[ $((one - empty)) -ge 25 ] || fail "the syllable being composed does not show (ink $empty -> $one)"
keys Return # finishes 한 and must not submit
keys r m f z k x z j v Return # 글, then 캍 and 컾, which some faces leave empty
four=$(ink ime-rare)
[ $((four - empty)) -ge $(((one - empty) * 3)) ] ||
  fail "한글캍컾 leaves the ink of fewer than four syllables ($four, against $one for 한 and $empty empty)"
keys g k s F9 1 # 한, turned into the first Hanja of the candidate list
keys shift+space a b c shift+space # Latin, and back to Hangul, which the start test below types in
# Submits. Right after the Hanja it could be taken for the key that finished it, should the game stall
# between the two; after a Latin letter nothing was being composed.
keys Return
ink ime-typed >/dev/null
echo "window test: ink of the field's letters: empty $empty, composing 한 $one, 한글캍컾 $four"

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

python3 - "$work/report.json" "$button_name" <<'EOF' || exit 1
import json, re, sys
report = json.load(open(sys.argv[1], encoding="utf-8"))
button = sys.argv[2]
problems = []
if button not in report.get("clicked", []):
    problems.append(f"the click on {button} did not arrive (clicked: {report.get('clicked')})")
hanja = "[\u4e00-\u9fff\uf900-\ufaff]"
submitted = report.get("submitted", [])
# Two Enters only finished a syllable; the third submitted.
if len(submitted) != 1 or not re.fullmatch(f"NameField: 한글캍컾{hanja}abc", submitted[0]):
    problems.append(f"expected one submission of 한글캍컾, a Hanja and abc, got {submitted}")
if not any(re.fullmatch(f"한글캍컾{hanja}abc", t) for t in report.get("texts", [])):
    problems.append(f"the text field does not show 한글캍컾, a Hanja and abc (texts: {report.get('texts')})")
for p in problems:
    print("window test: " + p, file=sys.stderr)
sys.exit(1 if problems else 0)
EOF
echo "window test: passed (clicked $button_name, typed 한글캍컾, a Hanja and abc through ibus, closed cleanly)"

# A new player's start and a second start, on the same virtual screen and through the same input method.
export HOME="$work/home" XDG_CONFIG_HOME="$work/home/.config" XDG_CACHE_HOME="$work/home/.cache" \
  XDG_RUNTIME_DIR="$work/runtime" XMODIFIERS=@im=ibus
playtest_dll=$(ls "$root"/tools/Playtest/bin/Release/net10.0/*/Playtest.dll 2>/dev/null | head -1)
[ -n "$playtest_dll" ] || fail "no playtest tool built (dotnet build tools/Playtest -c Release)"
"$here/start-test.sh" "$program" "$playtest_dll" "$shots" || exit 1

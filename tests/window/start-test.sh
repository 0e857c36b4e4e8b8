#!/usr/bin/env bash
# A new player's start in the real window, with real clicks: from an empty data folder the title's start
# button, a Hangul name typed into the name step, its confirm button, the stage battle running; then the
# window is closed and the game started again, and the name step must not come back.
# Usage: tests/window/start-test.sh PROGRAM PLAYTEST_DLL [SCREENSHOT_DIR]
#   with DISPLAY set and a Hangul input method reached through XMODIFIERS, as window-test.sh gives them
# Steps are told apart by probe points: where the playtest tool's start-layout says the step shows a
# flat colour that the step before did not.
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)

fail() { echo "start test: $*" >&2; exit 1; }
[ $# -ge 2 ] || fail "usage: $0 PROGRAM PLAYTEST_DLL [SCREENSHOT_DIR]"
program=$1
playtest=$2
shots=${3:-}
[ -n "${DISPLAY:-}" ] || fail "no DISPLAY: run it under Xvfb (window-test.sh does)"
[ -n "${XMODIFIERS:-}" ] || fail "no input method (XMODIFIERS): window-test.sh starts one"
[ -f "$playtest" ] || fail "no playtest tool at $playtest"
case "$program" in
  *.dll) run=(dotnet "$program") ;;
  *) run=("$program") ;;
esac
name="현덕"
name_keys=(g u s e j r) # 현덕 on a 2-beolsik keyboard

work=$(mktemp -d)
game_pid=""
cleanup() {
  [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT

layout=$(dotnet "$playtest" start-layout) || fail "start-layout failed: $layout"
entry() { grep "^$1 " <<<"$layout" | head -1; }
start_line=$(entry ButtonStart)
field_line=$(entry UserNameInput)
confirm_line=$(entry ButtonCreateUser)
battle_line=$(entry Field)
for l in "$start_line" "$field_line" "$confirm_line" "$battle_line"; do [ -n "$l" ] || fail "start-layout said: $layout"; done
grep -q " -$" <<<"$start_line$field_line" && fail "no probe point for the title or the name step: $layout"

launch() { # report file
  "${run[@]}" --data "$work/data" --time-server 127.0.0.1 --report "$1" >>"$work/game.out" 2>&1 &
  game_pid=$!
  wid=$(timeout 30 xdotool search --sync --onlyvisible --class ThreeBanners 2>/dev/null | head -1)
  [ -n "$wid" ] || fail "no window appeared within 30 s; the game said: $(tail -5 "$work/game.out")"
  eval "$(xdotool getwindowgeometry --shell "$wid")"
}

# Canvas point -> screen point, as the game letterboxes its 720 x 1280 canvas in the window.
to_screen() { # x y
  awk -v X="$X" -v Y="$Y" -v W="$WIDTH" -v H="$HEIGHT" -v px="$1" -v py="$2" 'BEGIN {
    s = W / 720; if (H / 1280 < s) s = H / 1280
    ox = int((W - 720 * s) / 2); oy = int((H - 1280 * s) / 2)
    printf "%d %d\n", X + ox + px * s, Y + oy + py * s }'
}
centre() { # layout line -> screen point of the control's middle
  read -r _ x y w h _ <<<"$1"
  to_screen "$(awk -v a="$x" -v b="$w" 'BEGIN { print a + b / 2 }')" "$(awk -v a="$y" -v b="$h" 'BEGIN { print a + b / 2 }')"
}
shot() { import -window root "$1" 2>/dev/null || fail "could not take a screenshot"; }
# Whether the screen shows the probe's colour at the probe's place.
shows() { # layout line
  read -r _ _ _ _ _ px py colour <<<"$1"
  read -r sx sy <<<"$(to_screen "$px" "$py")"
  shot "$work/probe.png"
  local seen
  seen=$(convert "$work/probe.png" -crop "1x1+$sx+$sy" -depth 8 txt:- | grep -oE '#[0-9A-Fa-f]{6}' | head -1 | tr -d '#')
  [ ${#seen} -eq 6 ] || return 1
  local d=0 i x
  for i in 0 2 4; do
    x=$((16#${colour:i:2} - 16#${seen:i:2}))
    d=$((d + (x < 0 ? -x : x)))
  done
  [ "$d" -le 60 ]
}
wait_for() { # seconds, what, layout line
  local until=$((SECONDS + $1))
  while [ $SECONDS -lt $until ]; do
    shows "$3" && return 0
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended while waiting for $2: $(tail -5 "$work/game.out")"
    sleep 0.5
  done
  shot "$work/timeout.png"; [ -n "$shots" ] && mkdir -p "$shots" && cp "$work/timeout.png" "$shots/start-timeout.png"
  fail "$2 did not show within $1 s"
}
# Whether the battle field changes within a second: the battle runs.
field_moves() {
  read -r _ x y w h _ <<<"$battle_line"
  read -r sx sy <<<"$(to_screen "$x" "$y")"
  read -r ex ey <<<"$(to_screen "$((x + w))" "$((y + h))")"
  local crop="$((ex - sx))x$((ey - sy))+$sx+$sy"
  shot "$work/a.png"; sleep 1; shot "$work/b.png"
  local changed
  convert "$work/a.png" -crop "$crop" +repage "$work/a-field.png"
  convert "$work/b.png" -crop "$crop" +repage "$work/b-field.png"
  changed=$(compare -metric AE "$work/a-field.png" "$work/b-field.png" null: 2>&1 | grep -oE '^[0-9.e+]+' | head -1)
  awk -v c="${changed:-0}" 'BEGIN { exit c > 200 ? 0 : 1 }'
}
# The name step shows its paper field and its red confirm button together; one pixel alone can be a
# figure's face on the battle field.
name_step_shows() { shows "$field_line" && shows "$confirm_line"; }
wait_battle() { # seconds, and "name" when the name step must not show meanwhile
  local until=$((SECONDS + $1))
  while [ $SECONDS -lt $until ]; do
    if [ "${2:-}" = name ] && name_step_shows; then return 2; fi
    field_moves && return 0
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended while waiting for the battle: $(tail -5 "$work/game.out")"
  done
  return 1
}
close_game() {
  python3 "$here/close-window.py" "$wid" || fail "could not ask the window to close"
  for _ in $(seq 150); do
    kill -0 "$game_pid" 2>/dev/null || break
    sleep 0.1
  done
  kill -0 "$game_pid" 2>/dev/null && fail "the game was still running 15 s after its window was asked to close"
  wait "$game_pid"
  local code=$?
  game_pid=""
  [ "$code" -eq 0 ] || fail "the game exited with code $code: $(tail -5 "$work/game.out")"
}
keep() { [ -n "$shots" ] && { mkdir -p "$shots"; shot "$shots/$1"; }; return 0; }

# First start: a new player.
launch "$work/first.json"
wait_for 60 "the title's start button" "$start_line"
read -r bx by <<<"$(centre "$start_line")"
xdotool mousemove --sync "$bx" "$by" click 1
wait_for 90 "the name step" "$field_line"
read -r fx fy <<<"$(centre "$field_line")"
xdotool mousemove --sync "$fx" "$fy" click 1
sleep 0.5 # the field takes the focus and turns text entry on
xdotool windowfocus --sync "$wid"
xdotool key --delay 120 "${name_keys[@]}"
sleep 0.5
keep start-name.png
read -r cx cy <<<"$(centre "$confirm_line")"
xdotool mousemove --sync "$cx" "$cy" click 1
for _ in $(seq 60); do name_step_shows || break; sleep 0.5; done
name_step_shows && fail "the name step was still there 30 s after its confirm button"
wait_battle 60 || fail "the stage battle did not run within 60 s of the name"
sleep 3
keep start-battle.png
close_game

# Second start: the same data folder, so the account is known.
launch "$work/second.json"
wait_for 60 "the title's start button" "$start_line"
read -r bx by <<<"$(centre "$start_line")"
xdotool mousemove --sync "$bx" "$by" click 1
for _ in $(seq 60); do shows "$start_line" || break; sleep 0.5; done
wait_battle 90 name
case $? in
  0) ;;
  2) keep restart.png; fail "the name step came back on the second start" ;;
  *) fail "the stage battle did not run within 90 s of the second start" ;;
esac
sleep 3
name_step_shows && fail "the name step came back on the second start"
keep restart.png
close_game

python3 - "$work/first.json" "$work/second.json" "$name" <<'PY' || exit 1
import json, re, sys
first, second = (json.load(open(p, encoding="utf-8")) for p in sys.argv[1:3])
name = sys.argv[3]
problems = []
def stage_shown(report):
    return any(re.search(r"제 \d+ 장", t) for t in report.get("texts", []))
def naming(report):
    return any("이름 정하기" in t for t in report.get("texts", []))
for label, report in (("first", first), ("second", second)):
    if "ButtonStart" not in report.get("clicked", []):
        problems.append(f"{label} start: the click on the start button did not arrive (clicked: {report.get('clicked')})")
    if not stage_shown(report):
        problems.append(f"{label} start: no stage shown at the close (texts: {report.get('texts')})")
    if naming(report):
        problems.append(f"{label} start: the name step was still up at the close")
if "ButtonCreateUser" not in first.get("clicked", []):
    problems.append(f"first start: the confirm click did not arrive (clicked: {first.get('clicked')})")
if "ButtonCreateUser" in second.get("clicked", []):
    problems.append("second start: the name was asked for again")
if not any(name in t for t in second.get("texts", [])):
    problems.append(f"second start: the name {name} is not shown (texts: {second.get('texts')})")
for p in problems:
    print("start test: " + p, file=sys.stderr)
sys.exit(1 if problems else 0)
PY
echo "start test: passed (named $name in the window, the battle ran, and the second start went straight to it)"

#!/usr/bin/env bash
# Types Japanese through a real input method, Mozc, into the name field of a fresh install in the game's window under
# Xvfb, in each setup in turn: fcitx5 on the session's bus, fcitx5 reached through its ibus service (the session's
# settings saying ibus), and ibus on its own bus. It saves screenshots in build/ime/SETUP while the text is being composed
# and while a clause is being converted. Look at them: the field should show the composition underlined, its caret, and
# the clause being converted; then Backspace and Escape acting on a composition, and Ctrl+A on the field.
# It fails unless the game typed through the input method the way the setup offers it, told it the text around the caret
# so that what was committed could be converted again, kept a composition where a press in the field fell, and sent
# with Enter the name typed.
# Settings: IME_MODULE=fcitx, fcitx-ibus or ibus runs that setup alone; IME_STYLE=spot keeps fcitx5's default X input
# style; IME_OFF=1 types without the input method; IME_VERBOSE=1 keeps the input method's logs; IME_TRACE=1 traces this
# script.
set -euo pipefail
[[ -n "${IME_TRACE:-}" ]] && set -x
source "$(dirname "$0")/setup.sh"

if [[ -z "${IME_MODULE:-}" ]]; then
  failed=()
  for setup in fcitx fcitx-ibus ibus; do
    echo "== $setup"
    IME_MODULE=$setup "$0" || failed+=("$setup")
  done
  [[ ${#failed[@]} -eq 0 ]] || fail "Typing failed under: ${failed[*]}."
  echo "Typing passed under fcitx5, fcitx5 through its ibus service, and ibus."
  exit 0
fi

need_fonts
need_window
module="$IME_MODULE"
case "$module" in
  ibus) need_packages xvfb xdotool x11-utils ibus ibus-mozc dbus-x11 imagemagick ;;
  fcitx | fcitx-ibus) need_packages xvfb xdotool x11-utils fcitx5 fcitx5-modules fcitx5-mozc dbus-x11 imagemagick ;;
  *) fail "IME_MODULE is fcitx, fcitx-ibus or ibus, not $module." ;;
esac
publish_game
build_content

shots="$root/build/ime/$module"
work="$(mktemp -d)"
rm -rf "$shots" && mkdir -p "$shots"
problems=()
pids=()
finish() {
  for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
  rm -rf "$work"
}
trap finish EXIT

# A display of its own, larger than the window so that the window opens at its full size.
export DISPLAY=":$(( 80 + RANDOM % 100 ))"
Xvfb "$DISPLAY" -screen 0 1000x1440x24 -nolisten tcp >"$shots/xvfb.log" 2>&1 &
pids+=($!)
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done

# The input method refuses to serve the superuser, so as root the player's side runs as nobody, in a home of its own.
home="$work/home"
mkdir -p "$home/.config/fcitx5"
export HOME="$home" XDG_CONFIG_HOME="$home/.config" XDG_RUNTIME_DIR="$home/run"
player=()
if [[ $EUID -eq 0 ]]; then
  chmod 755 "$work"
  player=(runuser -u nobody -- env "HOME=$HOME")
fi
# fcitx-ibus is fcitx5 running where the session's settings name ibus, as fcitx5's own fcitx-env-ibus sets them.
named="$module"
[[ "$module" == fcitx-ibus ]] && named=ibus
export XMODIFIERS="@im=$named" GTK_IM_MODULE="$named" QT_IM_MODULE="$named" SDL_IM_MODULE="$named"
mkdir -m 700 -p "$XDG_RUNTIME_DIR"

# fcitx5 reads its groups from here: the keyboard, then Mozc.
cat >"$XDG_CONFIG_HOME/fcitx5/profile" <<'PROFILE'
[Groups/0]
Name=Default
Default Layout=us
DefaultIM=mozc

[Groups/0/Items/0]
Name=keyboard-us
Layout=

[Groups/0/Items/1]
Name=mozc
Layout=

[GroupOrder]
0=Default
PROFILE
# Mozc tells ibus of its engine from here, and starts in direct input unless told otherwise.
mkdir -p "$XDG_CONFIG_HOME/mozc"
cat >"$XDG_CONFIG_HOME/mozc/ibus_config.textproto" <<'MOZC'
engines {
  name: "mozc-jp"
  longname: "Mozc"
  layout: "default"
  layout_variant: ""
  layout_option: ""
  rank: 80
}
active_on_launch: True
MOZC
# IME_STYLE=spot leaves fcitx5's own setting, which draws the composition in a window of its own over the field.
if [[ "${IME_STYLE:-}" != spot ]]; then
  mkdir -p "$XDG_CONFIG_HOME/fcitx5/conf"
  echo "UseOnTheSpot=True" >"$XDG_CONFIG_HOME/fcitx5/conf/xim.conf"
fi
[[ $EUID -eq 0 ]] && chown -R nobody "$home"

eval "$("${player[@]}" dbus-launch --sh-syntax)"
pids+=("$DBUS_SESSION_BUS_PID")

# What went over the session's bus tells which way the game reached the input method.
"${player[@]}" dbus-monitor --session >"$shots/dbus.log" 2>&1 &
pids+=($!)

# IME_OFF=1 types without the input method, to tell its faults from the game's.
if [[ -n "${IME_OFF:-}" ]]; then
  :
elif [[ "$module" == ibus ]]; then
  "${player[@]}" ibus-daemon --xim --replace --panel=disable --cache=refresh ${IME_VERBOSE:+--verbose} >"$shots/ibus.log" 2>&1 &
  pids+=($!)
  # It lists its engines a while after it answers.
  for _ in $(seq 100); do "${player[@]}" ibus engine mozc-jp >/dev/null 2>&1 && break; sleep 0.2; done
  "${player[@]}" ibus engine | grep -q mozc || echo "ibus could not switch to Mozc."
  # ibus runs a bus of its own; listening on it tells whether the game made an input context there.
  "${player[@]}" dbus-monitor --address "$("${player[@]}" ibus address)" >"$shots/ibus-bus.log" 2>&1 &
  pids+=($!)
  for _ in $(seq 100); do xprop -root XIM_SERVERS 2>/dev/null | grep -q ibus && break; sleep 0.1; done
else
  "${player[@]}" fcitx5 --replace --keep ${IME_VERBOSE:+--verbose "*=5"} >"$shots/fcitx5.log" 2>&1 &
  pids+=($!)
  # Asked through fcitx5-remote before it is up, the bus would start a second fcitx5 of its own, and the two would fight.
  for _ in $(seq 100); do
    "${player[@]}" dbus-send --session --print-reply --dest=org.freedesktop.DBus /org/freedesktop/DBus \
      org.freedesktop.DBus.NameHasOwner string:org.fcitx.Fcitx5 2>/dev/null | grep -q "boolean true" && break
    sleep 0.1
  done
  if [[ "$module" == fcitx-ibus ]]; then
    # Its ibus service writes the file that tells ibus's clients where to find it, naming the session's bus.
    for _ in $(seq 100); do compgen -G "$XDG_CONFIG_HOME/ibus/bus/*" >/dev/null && break; sleep 0.1; done
    compgen -G "$XDG_CONFIG_HOME/ibus/bus/*" >/dev/null || problems+=("fcitx5 wrote no address for its ibus service.")
  fi
  # Its X input method server opens a moment later; a window opened before that has no input method.
  for _ in $(seq 100); do xprop -root XIM_SERVERS 2>/dev/null | grep -q fcitx && break; sleep 0.1; done
fi

"${player[@]}" "$(published Halden.Desktop)" --data "$home/data" >"$shots/game.log" 2>&1 &
pids+=($!)
window=""
for _ in $(seq 300); do
  window="$(xdotool search --onlyvisible --class '^halden$' 2>/dev/null | head -1 || true)"
  [[ -n "$window" ]] && break
  sleep 0.1
done
[[ -n "$window" ]] || fail "The game's window did not open; see $shots/game.log."
xdotool windowfocus --sync "$window"
if [[ -n "${IME_VERBOSE:-}" ]]; then
  game="$(xdotool getwindowpid "$window")"
  echo "game $game: libdbus mapped $(grep -c libdbus "/proc/$game/maps"), $(tr '\0' '\n' <"/proc/$game/environ" | grep -E '^(DBUS_SESSION_BUS_ADDRESS|SDL_IM_MODULE|XMODIFIERS)=' | tr '\n' ' ')"
fi
eval "$(xdotool getwindowgeometry --shell "$window")"

# Taps in the game's own units, 750 by 1334 from the top left, on a picture that keeps its shape inside the window.
tap() {
  local scale x y
  scale="$(awk -v w="$WIDTH" -v h="$HEIGHT" 'BEGIN { s = w / 750; if (h / 1334 < s) s = h / 1334; print s }')"
  x="$(awk -v s="$scale" -v w="$WIDTH" -v x="$1" 'BEGIN { printf "%d", (w - 750 * s) / 2 + x * s }')"
  y="$(awk -v s="$scale" -v h="$HEIGHT" -v y="$2" 'BEGIN { printf "%d", (h - 1334 * s) / 2 + y * s }')"
  xdotool mousemove --window "$window" "$x" "$y" click 1
  sleep "${3:-1.5}"
}
# The whole screen, since in some styles the input method draws the composition in a window of its own.
shot() { import -window root "$shots/$1.png"; echo "$shots/$1.png"; }

sleep 4
tap 375 667 # the first notice
tap 375 667 # the second
sleep 1
tap 527 1170 3 # agreeing to the terms
tap 375 667 6 # the title, then the name entry fades in
tap 375 679 # the name field
shot 1-focused

if [[ "$module" == ibus ]]; then
  echo "input method: $("${player[@]}" ibus engine 2>&1)"
else
  "${player[@]}" fcitx5-remote -o || echo "No input method is open: the game has not taken the focus of fcitx5."
  sleep 0.5
  echo "input method: $("${player[@]}" fcitx5-remote -n 2>&1), state $("${player[@]}" fcitx5-remote 2>&1)"
fi
xdotool type --delay 200 "toudai"
sleep 1
shot 2-composing
# The caret blinks, on and off for about half a second each: of three pictures this close, one catches it on.
sleep 0.2
shot 2-composing-later
sleep 0.2
shot 2-composing-last
xdotool key --delay 300 Left Left
sleep 1
shot 3-caret-moved
xdotool key --delay 300 End space
sleep 1.5
shot 4-converting
xdotool key --delay 300 shift+Left
sleep 1.5
shot 5-clause-shortened
xdotool key --delay 300 Return
sleep 1
shot 6-committed
# Converting again what was committed: with it selected, the conversion key has the input method take the selection out
# of the text around the caret and convert it anew. Enter commits it again.
xdotool key --delay 300 ctrl+a
xdotool key --delay 300 Henkan
sleep 1.5
shot 6-reconverting
xdotool key --delay 300 Return
sleep 1
shot 6-reconverted
xdotool key --delay 300 End
# Keys that act on the composition stay with the input method; the others reach the field.
xdotool type --delay 200 "ka"
xdotool key --delay 300 BackSpace
sleep 1
shot 7-composition-erased
xdotool key --delay 300 ctrl+a
sleep 1
shot 8-all-selected
xdotool type --delay 200 "ne"
xdotool key --delay 300 Escape
sleep 1
shot 9-composition-cancelled

# A composition that a press inside the field keeps, with the caret moved to where the press fell, before what was
# there: か is kept, the caret goes to the start, あ is committed there. Then Enter sends the name, as the decide button
# would.
xdotool type --delay 200 "ka"
sleep 0.5
tap 140 679 1
xdotool type --delay 200 "a"
xdotool key --delay 300 Return
sleep 1
shot 10-kept-and-committed-before
xdotool key --delay 300 Return
sleep 3
shot 11-sent
[[ "$module" == ibus ]] || "${player[@]}" fcitx5-remote -c || true

if grep -q "interface=org.fcitx.Fcitx.InputContext1; member=ProcessKeyEvent" "$shots/dbus.log"; then
  route="fcitx5 on the session bus" expected=fcitx
elif grep -q "interface=org.freedesktop.IBus.InputContext; member=ProcessKeyEvent" "$shots/dbus.log"; then
  route="fcitx5's ibus service on the session bus" expected=fcitx-ibus
elif grep -q 'string "halden"' "$shots/ibus-bus.log" 2>/dev/null; then
  route="ibus on its own bus" expected=ibus
else
  route="XIM" expected=""
fi
echo "The game typed through $route."
[[ -n "${IME_OFF:-}" || "$expected" == "$module" ]] || problems+=("The game typed through $route, not the way $module offers.")
if [[ -z "${IME_OFF:-}" ]]; then
  bus_log="$shots/dbus.log"
  [[ "$module" == ibus ]] && bus_log="$shots/ibus-bus.log"
  grep -q "member=SetSurroundingText" "$bus_log" || problems+=("The game never told the input method the text around the caret.")
  grep -q "member=DeleteSurroundingText" "$bus_log" ||
    problems+=("The input method never converted again the text around the caret: see $shots/6-reconverting.png.")
fi

# What the server kept as the name: the text that reached the field, sent by Enter.
name="$(python3 - "$home/data" <<'PY' 2>/dev/null || true
import glob, json, sqlite3, sys
for path in glob.glob(sys.argv[1] + "/**/server.db", recursive=True):
    for (text,) in sqlite3.connect(path).execute("select json from records where kind = 'Profile'"):
        print(json.loads(text).get("nickname", ""))
PY
)"
echo "The server has the name \"$name\"."
[[ "$name" == "あか" ]] || problems+=("The name sent was \"$name\", not あか: see $shots/10-kept-and-committed-before.png.")
grep -i -E "error|exception" "$shots/game.log" | grep -v -E "ALSA|pw\.conf" | head -20 || true
if [[ ${#problems[@]} -gt 0 ]]; then
  printf '%s\n' "${problems[@]}" >&2
  exit 1
fi
echo "Typing through $module passed."

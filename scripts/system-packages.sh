#!/usr/bin/env bash
# Installs the Debian/Ubuntu packages the game needs and says so first.
# Usage: scripts/system-packages.sh run|test
set -euo pipefail

need=(libgl1 fonts-nanum)
if [ "${1:-run}" = "test" ]; then
  # The real-window test types through a real input method, on a session bus of its own.
  need+=(xvfb xdotool libgl1-mesa-dri x11-utils imagemagick python3 ibus ibus-hangul dbus-x11)
  # The minimised benchmark iconifies the window through a small window manager.
  need+=(twm xfonts-base)
fi

if ! command -v dpkg-query >/dev/null 2>&1; then
  echo "Not a Debian-like system: make sure OpenGL and a Korean font (Nanum or Noto CJK) are installed." >&2
  exit 0
fi

missing=()
for p in "${need[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done
[ ${#missing[@]} -eq 0 ] && exit 0

echo "Installing system packages that are missing: ${missing[*]}"
sudo=""
if [ "$(id -u)" -ne 0 ]; then
  command -v sudo >/dev/null 2>&1 || { echo "Please install as root: apt-get install ${missing[*]}" >&2; exit 1; }
  sudo="sudo"
fi
$sudo apt-get update -qq
DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
echo "Installed: ${missing[*]}"

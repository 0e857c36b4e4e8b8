#!/usr/bin/env bash
# Plays each journey against a real database server of its own on loopback: a free port, an empty data
# folder. The server stops by itself should this script die (checked first), and is otherwise ended here
# by its process id. A journey may end the server and start it again ("server stop", "server start"): the
# server is described to it in DATA.process (its id, its log, then its command), and its new id comes back there.
# Usage: tests/journeys/with-server.sh PLAYTEST_DLL SERVER_DLL SCRIPT|soak:SEED:HOURS...
set -uo pipefail

fail() { echo "server journey: $*" >&2; exit 1; }
[ $# -ge 3 ] || fail "usage: $0 PLAYTEST_DLL SERVER_DLL SCRIPT..."
playtest=$1
server=$2
shift 2
[ -f "$playtest" ] || fail "no playtest tool at $playtest"
[ -f "$server" ] || fail "no server at $server"

work=$(mktemp -d)
server_pid=""
stop_server() {
  if [ -n "$server_pid" ]; then
    kill "$server_pid" 2>/dev/null
    for _ in $(seq 100); do
      kill -0 "$server_pid" 2>/dev/null || break
      sleep 0.1
    done
    server_pid=""
  fi
}
trap 'stop_server; rm -rf "$work"' EXIT

# A server for the game must ask for the game's own version, or the game asks for an update.
version=$(dotnet "$playtest" version) || fail "the playtest tool did not say the game's version"

start_server() { # data folder -> sets server_pid and url
  # Started from a subshell, so it is nobody's child here: a journey may end it, and this shell has
  # nothing to collect or report.
  server_pid=$(dotnet "$server" serve --data "$1" --urls http://127.0.0.1:0 --app-version "$version" --no-settlement \
    --parent-pid $$ >"$1.out" 2>&1 </dev/null & echo $!)
  url=""
  for _ in $(seq 600); do
    url=$(sed -nE 's/^listening (http:\/\/127\.0\.0\.1:[0-9]+).*/\1/p' "$1.out" | head -1)
    if [ -n "$url" ]; then
      # The same command on the port it found, for a journey that starts it again.
      printf '%s\n' "$server_pid" "$1.out" dotnet "$server" serve --data "$1" --urls "$url" --app-version "$version" \
        --no-settlement --parent-pid $$ >"$1.process"
      return 0
    fi
    kill -0 "$server_pid" 2>/dev/null || fail "the server stopped: $(tail -5 "$1.out")"
    sleep 0.1
  done
  fail "the server did not listen within 60 s: $(tail -5 "$1.out")"
}

# The server's own guard first: once the process it was told of has gone, it stops by itself.
sleep 3 &
sleeper=$!
dotnet "$server" serve --data "$work/orphan" --urls http://127.0.0.1:0 --no-settlement --parent-pid "$sleeper" >"$work/orphan.out" 2>&1 &
orphan=$!
wait "$sleeper"
for _ in $(seq 150); do
  kill -0 "$orphan" 2>/dev/null || break
  sleep 0.1
done
if kill -0 "$orphan" 2>/dev/null; then
  kill "$orphan"
  fail "a server whose parent had ended was still running 15 s later"
fi
grep -q "^listening " "$work/orphan.out" || fail "the server told of a parent never listened: $(tail -5 "$work/orphan.out")"

status=0
n=0
for script in "$@"; do
  n=$((n + 1))
  data="$work/server-$n"
  start_server "$data"
  echo "-- $(basename "$script") against server $server_pid at $url"
  case "$script" in
    # soak:SEED:HOURS soaks against the server, killing it and starting it again now and then.
    soak:*)
      IFS=: read -r _ seed hours <<<"$script"
      dotnet "$playtest" soak --seed "$seed" --hours "$hours" --server "$url" --server-data "$data" --script "$data.soak.play" || status=1 ;;
    *) dotnet "$playtest" play "$script" --server "$url" --server-data "$data" || status=1 ;;
  esac
  server_pid=$(head -1 "$data.process")
  kill -0 "$server_pid" 2>/dev/null || { echo "server journey: the server died during the journey: $(tail -5 "$data.out")" >&2; status=1; }
  stop_server
done
exit $status

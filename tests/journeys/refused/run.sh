#!/usr/bin/env bash
# Each script here must fail at a line, with a reason, and never with an exception in the game.
# Usage: tests/journeys/refused/run.sh PLAYTEST_DLL
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)
status=0
for script in "$here"/*.play; do
  out=$(dotnet "$1" play "$script" 2>&1)
  code=$?
  if [ "$code" -ne 1 ] || ! grep -q "  failed: " <<<"$out" || grep -q "exception in the game" <<<"$out"; then
    echo "refused journey: $(basename "$script") ended with code $code:" >&2
    echo "$out" | head -20 >&2
    status=1
  fi
done
exit $status

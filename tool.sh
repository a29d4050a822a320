#!/usr/bin/env bash
# Runs the developer tool. Without a verb it lists them.
root=$(dirname "${BASH_SOURCE[0]}")
launch=$root/scripts/launch.sh

if [ "${1-}" = bench ]; then
    [ "${2-}" = --against ] && exec "$root/scripts/bench-against.sh" "${@:3}"
    # The benchmarks measure the game as run.sh builds it, and the game's own program for its start.
    "$launch" --precompiled --build-only src/Pellow.Desktop || exit 1
    exec "$launch" --precompiled tools/Pellow.Tools "$@"
fi
exec "$launch" tools/Pellow.Tools "$@"

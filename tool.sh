#!/usr/bin/env bash
# Runs the developer tool. Without a verb it lists them.
launch=$(dirname "${BASH_SOURCE[0]}")/scripts/launch.sh

# The benchmarks measure the game as run.sh builds it.
[ "${1-}" = bench ] && exec "$launch" --precompiled tools/Pellow.Tools "$@"
exec "$launch" tools/Pellow.Tools "$@"

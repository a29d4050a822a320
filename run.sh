#!/usr/bin/env bash
# Builds the game when needed and starts it.
exec "$(dirname "${BASH_SOURCE[0]}")/scripts/launch.sh" --precompiled src/Pellow.Desktop "$@"

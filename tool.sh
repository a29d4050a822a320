#!/usr/bin/env bash
# Runs the developer tool. Without a verb it lists them.
exec "$(dirname "${BASH_SOURCE[0]}")/scripts/launch.sh" tools/Pellow.Tools "$@"

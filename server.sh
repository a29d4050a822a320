#!/usr/bin/env bash
# Starts a level server: ./server.sh --urls http://127.0.0.1:PORT --Data DIR --DeleteToken TOKEN
exec "$(dirname "${BASH_SOURCE[0]}")/scripts/launch.sh" src/Pellow.Server "$@"

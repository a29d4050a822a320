#!/usr/bin/env bash
# Installs what the tests need, builds, checks the formatting and runs every test; then builds the native program as run.sh does
# and plays it in a real window (./tool.sh smoke). Arguments go to `dotnet test` and leave the native program out, for example:
# ./test.sh --filter Physics
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

scripts/install-test-packages.sh
dotnet build --configuration Release --nologo --verbosity quiet
dotnet format --no-restore --verify-no-changes

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --configuration Release --no-build --nologo --logger trx --results-directory "$results" "$@" || status=$?

total() { cat "$results"/*.trx | grep -o '<Counters [^>]*>' | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ n += $1 } END { print n + 0 }'; }
passed=$(total passed)
failed=$(total failed)

# The smoke run counts as one more test, so that the last line counts everything that ran.
if [ $# -eq 0 ]; then
    if scripts/launch.sh --precompiled --build-only src/Pellow.Desktop && ./tool.sh smoke; then
        echo "The native program passed its smoke run."
        passed=$((passed + 1))
    else
        echo "The native program failed its smoke run."
        failed=$((failed + 1))
        status=1
    fi
fi
echo "$passed passed, $failed failed"
exit "$status"

#!/usr/bin/env bash
# launch.sh PROJECT_FOLDER [ARGUMENTS]: builds the project in Release if a source is newer than
# its last build, then runs it. The build speaks only when it fails, and only on standard error.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
project=$1
shift
name=$(basename "$project")
output=$root/artifacts/bin/$name/release
stamp=$output/.built

if [ ! -e "$stamp" ] || [ -n "$(find "$root"/{src,tools,assets} "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    mkdir -p "$output"
    touch "$stamp.new"
    if ! log=$(dotnet build "$root/$project" --configuration Release --nologo --verbosity quiet -maxcpucount:1 2>&1); then
        echo "$log" >&2
        exit 1
    fi
    mv -f "$stamp.new" "$stamp" 2>/dev/null || true
fi
exec dotnet "$output/$name.dll" "$@"

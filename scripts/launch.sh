#!/usr/bin/env bash
# launch.sh [--precompiled] PROJECT_FOLDER [ARGUMENTS]: builds the project in Release if a source is newer than
# its last build, then runs it. The build speaks only when it fails, and only on standard error.
#
# --precompiled also compiles the program and its libraries to machine code, so that they do not have to wait for the JIT
# whenever something happens for the first time. Where NuGet cannot supply that compiler, the program runs without.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
folder=bin
if [ "$1" = --precompiled ]; then
    folder=publish
    shift
fi
project=$1
shift
name=$(basename "$project")
output=$root/artifacts/$folder/$name/release
stamp=$output/.built

build() {
    local options=("$root/$project" --configuration Release --nologo --verbosity quiet -maxcpucount:1)
    if [ $folder = bin ]; then
        dotnet build "${options[@]}"
    else
        dotnet publish "${options[@]}" -p:PublishReadyToRun=true >/dev/null || dotnet publish "${options[@]}"
    fi
}

if [ ! -e "$stamp" ] || [ -n "$(find "$root"/{src,tools,assets} "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    mkdir -p "$output"
    touch "$stamp.new"
    if ! log=$(build 2>&1); then
        echo "$log" >&2
        exit 1
    fi
    mv -f "$stamp.new" "$stamp" 2>/dev/null || true
fi
exec dotnet "$output/$name.dll" "$@"

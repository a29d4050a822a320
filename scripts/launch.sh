#!/usr/bin/env bash
# launch.sh [--precompiled] [--build-only] PROJECT_FOLDER [ARGUMENTS]: builds the project in Release if a source is newer than
# its last build, then runs it. The build speaks only when it fails, and only on standard error, but for one line before the
# first build of a precompiled program, which takes a while.
#
# --precompiled publishes the program ahead of time as one native executable, so that it starts at once and never waits for the
# JIT. Where NuGet cannot supply that compiler, the program is compiled to machine code beside the JIT (ReadyToRun), and failing
# that runs on the JIT alone. --build-only stops after the build.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
folder=bin
build_only=false
while [ "${1-}" = --precompiled ] || [ "${1-}" = --build-only ]; do
    case $1 in
        --precompiled) folder=publish ;;
        --build-only) build_only=true ;;
    esac
    shift
done
project=$1
shift
name=$(basename "$project")
# The published program is built apart, so that it never changes what the tests and the other verbs run.
pivot=release
[ $folder = publish ] && pivot=release-native
output=$root/artifacts/$folder/$name/$pivot
stamp=$root/artifacts/$folder/$name/.built

build() {
    local options=("$root/$project" --configuration Release --nologo --verbosity quiet -maxcpucount:1)
    if [ $folder = bin ]; then
        dotnet build "${options[@]}"
    else
        options+=(-p:ArtifactsPivots=$pivot)
        # A folder of its own for each attempt, so that nothing of a failed one is left beside the next.
        rm -rf "$output"
        dotnet publish "${options[@]}" -p:PublishAot=true -p:SelfContained=true >/dev/null ||
            { echo "$name could not be compiled to a native program, and runs on the JIT." >&3 && false; } ||
            { rm -rf "$output" && dotnet publish "${options[@]}" -p:PublishReadyToRun=true >/dev/null; } ||
            { rm -rf "$output" && dotnet publish "${options[@]}"; }
    fi
}

if [ ! -e "$stamp" ] || [ -n "$(find "$root"/{src,tools,assets} "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    [ $folder = publish ] && [ ! -e "$stamp" ] && echo "Building $name for its first run, which takes two or three minutes..." >&2
    mkdir -p "$(dirname "$stamp")"
    touch "$stamp.new"
    if ! log=$(build 3>&2 2>&1); then
        echo "$log" >&2
        exit 1
    fi
    mv -f "$stamp.new" "$stamp" 2>/dev/null || true
fi
$build_only && exit 0
# A native program has no assembly beside it.
[ -e "$output/$name.dll" ] && exec dotnet "$output/$name.dll" "$@"
exec "$output/$name" "$@"

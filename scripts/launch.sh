#!/usr/bin/env bash
# launch.sh [--precompiled] [--build-only] PROJECT_FOLDER [ARGUMENTS]: builds the project in Release if a source is newer than
# its last build, then runs it. The build speaks only when it fails, and only on standard error, but for one line before a
# build of a precompiled program, which takes a while.
#
# --precompiled publishes the program ahead of time as one native executable, so that it starts at once and never waits for the
# JIT. Where that fails, the compiler's own error lines are printed, the program is compiled to machine code beside the JIT
# (ReadyToRun), and failing that runs on the JIT alone; each launch of such a fallback says which build it is. --build-only
# stops after the build.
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
# Which build a precompiled program is, in the words below.
kind=$root/artifacts/$folder/$name/.kind

build() {
    local options=("$root/$project" --configuration Release --nologo --verbosity quiet -maxcpucount:1)
    if [ $folder = bin ]; then
        dotnet build "${options[@]}"
        return
    fi
    options+=(-p:ArtifactsPivots=$pivot)
    # A folder of its own for each attempt, so that nothing of a failed one is left beside the next.
    rm -rf "$output"
    local said
    if said=$(dotnet publish "${options[@]}" -p:PublishAot=true -p:SelfContained=true 2>&1); then
        echo "$native" >"$kind"
        return 0
    fi
    # MSBuild writes the compiler's errors to standard output, each with the project's path after it.
    local errors
    errors=$(grep -E 'error [A-Z]+[0-9]+:' <<<"$said" | sed -E 's/ \[[^]]*\]$//' | sort -u) || errors=$(tail -n 20 <<<"$said")
    printf '%s could not be compiled to a native program:\n%s\n' "$name" "$errors" >&3
    rm -rf "$output"
    if dotnet publish "${options[@]}" -p:PublishReadyToRun=true; then
        echo "$ready_to_run" >"$kind"
    else
        rm -rf "$output"
        dotnet publish "${options[@]}" || return 1
        echo "$jit" >"$kind"
    fi
}

# What each build is called when a launch names it; the program's log and the bench use the same words.
native="the native build"
ready_to_run="the ReadyToRun build, compiled to machine code beside the JIT"
jit="the JIT build"

if [ ! -e "$stamp" ] || [ -n "$(find "$root"/{src,tools,assets} "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    if [ $folder = publish ]; then
        if [ -e "$stamp" ]; then
            echo "Relinking $name as a native program after a change, which takes a minute or two..." >&2
        else
            echo "Building $name for its first run, which takes two or three minutes..." >&2
        fi
    fi
    mkdir -p "$(dirname "$stamp")"
    touch "$stamp.new"
    rm -f "$kind"
    if ! log=$(build 3>&2 2>&1); then
        echo "$log" >&2
        exit 1
    fi
    mv -f "$stamp.new" "$stamp" 2>/dev/null || true
fi
# A precompiled program that fell back says so at every launch, until a build compiles it natively again.
if [ $folder = publish ] && [ -s "$kind" ] && [ "$(cat "$kind")" != "$native" ]; then
    echo "$name runs as $(cat "$kind"), as its native build failed; the next build after a change tries again." >&2
fi
$build_only && exit 0
# A native program has no assembly beside it.
[ -e "$output/$name.dll" ] && exec dotnet "$output/$name.dll" "$@"
exec "$output/$name" "$@"

#!/usr/bin/env bash
# bench-against.sh COMMIT [--rounds N] [NAME...]: measures figures of the bench for an older commit and for this checkout,
# run for run, and prints a line of JSON for each figure with both series and the median of their ratios (this over that).
# The older commit is built in a temporary clone and measured by its own bench, as it stood.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
commit=${1:?which commit?}
shift
rounds=3
if [ "${1-}" = --rounds ]; then
    rounds=$2
    shift 2
fi
names=("$@")
[ ${#names[@]} -gt 0 ] || names=(fps_default fps_lowest)

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
git clone --quiet --shared --no-checkout "$root" "$scratch/old"
git -C "$scratch/old" checkout --quiet --detach "$(git -C "$root" rev-parse "$commit")"

echo "Building $commit and this checkout..." >&2
(cd "$scratch/old" && ./tool.sh bench __build__ >/dev/null 2>&1 || true)
"$root/scripts/launch.sh" --precompiled --build-only src/Pellow.Desktop
"$root/scripts/launch.sh" --precompiled --build-only tools/Pellow.Tools

# One figure of one checkout; its value, or "null" when it failed.
measure() {
    local line
    line=$(cd "$1" && ./tool.sh bench "$2" 2>/dev/null | grep "\"name\":\"$2\"" || true)
    [ -n "$line" ] && sed -E 's/.*"value":([-0-9.eE]+).*/\1/' <<<"$line" || echo null
}

declare -A old new
for ((round = 1; round <= rounds; round++)); do
    for name in "${names[@]}"; do
        # Each round changes which goes first, so that a machine that grows busier favours neither.
        if ((round % 2)); then
            a=$(measure "$scratch/old" "$name")
            b=$(measure "$root" "$name")
        else
            b=$(measure "$root" "$name")
            a=$(measure "$scratch/old" "$name")
        fi
        old[$name]+="${old[$name]:+,}$a"
        new[$name]+="${new[$name]:+,}$b"
        echo "Round $round, $name: $a then, $b now" >&2
    done
done

for name in "${names[@]}"; do
    ratio=$(paste -d' ' <(tr , '\n' <<<"${new[$name]}") <(tr , '\n' <<<"${old[$name]}") |
        awk '$1 != "null" && $2 != "null" && $2 != 0 { print $1 / $2 }' | sort -g |
        awk '{ r[NR] = $1 } END { if (NR == 0) print "null"; else printf "%.3f\n", NR % 2 ? r[(NR + 1) / 2] : (r[NR / 2] + r[NR / 2 + 1]) / 2 }')
    echo "{\"name\":\"$name\",\"against\":\"$commit\",\"then\":[${old[$name]}],\"now\":[${new[$name]}],\"ratio\":$ratio}"
done

#!/usr/bin/env bash
# Installs the Debian packages that the tests need beside the .NET SDK: an X server, software OpenGL, xdotool, xz and Opus.
set -euo pipefail
command -v dpkg-query >/dev/null || exit 0

missing=()
for package in xvfb xdotool xz-utils libopus0 libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0 \
    libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3 libxtst6; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=()
[ "$(id -u)" -eq 0 ] || as_root=(sudo)
echo "Installing ${missing[*]}"
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null

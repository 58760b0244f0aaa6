#!/usr/bin/env bash
# Installs what is missing, checks the formatting, builds, and runs every test under a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool x11-apps imagemagick libgl1 libgl1-mesa-dri libglx-mesa0
  libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

if command -v apt-get >/dev/null; then
  missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
fi

dotnet tool restore
dotnet csharpier check .
dotnet build -c Release

results=$PWD/artifacts/test-results.trx
rm -f "$results"
status=0
LUMIVEX_REQUIRE_DISPLAY=1 xvfb-run -a -s "-screen 0 1280x1080x24 -noreset" \
  dotnet test tests/Lumivex.Tests.csproj -c Release --no-build -v:m --logger "trx;LogFileName=$results" "$@" || status=$?

count() { grep -m1 '<Counters' "$results" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/"; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"

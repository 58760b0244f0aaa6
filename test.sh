#!/usr/bin/env bash
# Installs what is missing, checks the formatting, builds, and runs every test under a virtual screen, and then the
# debug build's tests without one. With LUMIVEX_WINDOWS_PROGRAM set to a published Lumivex.exe, the tests that hold for
# Windows also play that build under Wine. Arguments go to the runs of both builds, not to the one under Wine.
set -euo pipefail
cd "$(dirname "$0")"

windows=${LUMIVEX_WINDOWS_PROGRAM:-}
packages=(xvfb xauth xdotool x11-apps imagemagick libgl1 libgl1-mesa-dri libglx-mesa0
  libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
# Wine only recommends the X libraries and fonts that it loads as it runs, and follows LANG only into a locale that is
# installed.
[[ -z $windows ]] || packages+=(wine wine64 libxcomposite1 libxinerama1 libxrender1 libxxf86vm1 fonts-wine locales-all)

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
dotnet build -c Debug

passed=0
failed=0
status=0
# Runs the tests of a build, and adds their counts to the whole. Release plays on a virtual screen of its own. Debug,
# whose game scene carries the debug keys, runs as a plain `dotnet test` with no display does: without the window tests,
# and with its own program.
play() {
  local results=$PWD/artifacts/test-results-$1.trx configuration=$2
  shift 2
  local screen=(env LUMIVEX_REQUIRE_DISPLAY=1 xvfb-run -a -s "-screen 0 1280x1080x24 -noreset")
  [[ $configuration == Release ]] || screen=(env -u DISPLAY -u LUMIVEX_REQUIRE_DISPLAY -u LUMIVEX_PROGRAM)
  rm -f "$results"
  "${screen[@]}" dotnet test tests/Lumivex.Tests.csproj -c "$configuration" --no-build -v:m \
    --logger "trx;LogFileName=$results" "$@" || status=1
  # A run that died before its results were written has failed, whatever it counted.
  [[ -f $results ]] || { status=1; return; }
  local counters
  counters=$(grep -m1 '<Counters' "$results")
  count() { sed -E "s/.* $1=\"([0-9]+)\".*/\1/" <<<"$counters"; }
  passed=$((passed + $(count passed)))
  failed=$((failed + $(count failed)))
}

play linux Release "$@"
[[ -z $windows ]] || LUMIVEX_PROGRAM=$windows play windows Release --filter Build=Windows
play debug Debug "$@"
echo "$passed passed, $failed failed"
exit "$status"

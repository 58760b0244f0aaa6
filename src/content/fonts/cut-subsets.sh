#!/bin/sh
# Cuts the Chinese, Japanese and Korean faces down to the characters of their text sets and mission names.
# Run it after changing any of those. On Debian it needs libharfbuzz-bin and fonts-noto-cjk.
set -eu
cd "$(dirname "$0")"
collection=${1:-/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc}

subset() {
    hb-subset "$collection" --face-index="$1" --output-file="NotoSans$2-Bold-Subset.otf" \
        --text="$(find ../.. -name "$3*.cs" -exec cat {} + | LC_ALL=C tr -d '\000-\177')" \
        --unicodes+=3001-3002,FF01,FF0C,FF1A,FF1F --no-hinting --desubroutinize --layout-features=ccmp,locl,kern
}

subset 2 SC Chinese
subset 0 JP Japanese
subset 1 KR Korean

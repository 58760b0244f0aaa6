#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/release: for the systems that are named, or for all three.
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64
packaging=src/desktop/packaging

for system in "$@"; do
  [[ $system =~ ^(linux|win|osx)-(x64|arm64)$ ]] || { echo "Unknown system: $system" >&2; exit 2; }
  folder=artifacts/release/$system
  program=$folder
  rm -rf "$folder"
  mkdir -p "$folder"
  case $system in
    linux-*) cp src/content/sprites/brand/app_icon.svg "$folder/Lumivex.svg" ;;
    osx-*)
      bundle=$folder/Lumivex.app/Contents
      program=$bundle/MacOS
      mkdir -p "$bundle/Resources"
      cp $packaging/Info.plist "$bundle"
      cp $packaging/Lumivex.icns "$bundle/Resources"
      ;;
  esac

  dotnet publish src/desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true -o "$program"
  # The native libraries' debug symbols are larger than the game.
  rm -f "$program"/lib*.pdb
  echo "Published $folder"
done

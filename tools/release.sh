#!/usr/bin/env bash
# Builds the players' archives: dist/gatekeeper-VERSION-RID.tar.gz (.zip for Windows), each a
# folder that runs where it is unpacked, with nothing else installed. Self-contained and trimmed
# (the framework only; the game's own assemblies stay whole), the linux-x64 build compiled ahead
# of time as the Release build is. VERSION defaults to the project's version.
#
#   tools/release.sh [VERSION]
#
# Needs the .NET SDK, zip, and the runtime packs of every system from the package registry (the
# first run's restore fetches them). RELEASE_RIDS="linux-x64 win-x64" limits the systems built.
set -euo pipefail
cd "$(dirname "$0")/.."

version=${1:-$(dotnet msbuild src/Gatekeeper.Desktop -getProperty:Version)}
[[ $version =~ ^[0-9]+\.[0-9]+\.[0-9]+(-[0-9A-Za-z.]+)?$ ]] || { echo "release: '$version' is not a version like 0.3.0" >&2; exit 2; }
# The window library ships its native file for these systems (not for linux-arm64).
read -r -a rids <<< "${RELEASE_RIDS:-linux-x64 win-x64 osx-x64 osx-arm64}"

dist=$PWD/dist
build=$dist/build
rm -rf "$build"
mkdir -p "$build"
nuget=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')

# The game's mark, drawn by the game itself: the Linux entry's PNG and the macOS app's icon file.
dotnet run -c Release --project src/Gatekeeper.Desktop -v quiet -- --write-icon "$build/gatekeeper.png"
dotnet run -c Release --project src/Gatekeeper.Desktop -v quiet --no-build -- --write-icon "$build/gatekeeper.icns"

for rid in "${rids[@]}"; do
  echo "release: $rid"
  out=$build/$rid/gatekeeper
  extra=()
  # Compiled ahead of time as one image with the runtime, so the start compiles the fewest methods.
  [ "$rid" = linux-x64 ] && extra+=(-p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true)
  dotnet publish src/Gatekeeper.Desktop -c Release -r "$rid" --self-contained --artifacts-path "$build/artifacts" \
    -p:AheadOfTime=false -p:PublishTrimmed=true -p:GatekeeperRelease=true -p:Version="$version" \
    -p:DebugType=none -p:DebugSymbols=false "${extra[@]}" -o "$out" -v quiet -nologo
  runtime=$(jq -r '.runtimeOptions.includedFrameworks[] | select(.name == "Microsoft.NETCore.App") | .version' "$out/gatekeeper.runtimeconfig.json")
  pack=$nuget/microsoft.netcore.app.runtime.$rid/$runtime

  name=gatekeeper-$version-$rid
  root=$build/$name
  mkdir -p "$root/licenses"
  sed "s/@VERSION@/$version/g" tools/release/README-players.txt > "$root/README.txt"
  cp THIRD-PARTY-NOTICES.md "$root/"
  cp "$pack/LICENSE.TXT" "$root/licenses/dotnet-LICENSE.txt"
  cp "$pack/THIRD-PARTY-NOTICES.TXT" "$root/licenses/dotnet-THIRD-PARTY-NOTICES.txt"
  case $rid in
    linux-*)
      cp -r "$out/." "$root/"
      cp tools/release/gatekeeper.desktop "$root/"
      cp "$build/gatekeeper.png" "$root/"
      ;;
    osx-*)
      app=$root/Gatekeeper.app/Contents
      mkdir -p "$app/MacOS" "$app/Resources"
      cp -r "$out/." "$app/MacOS/"
      sed "s/@VERSION@/$version/g" tools/release/Info.plist > "$app/Info.plist"
      cp "$build/gatekeeper.icns" "$app/Resources/"
      ;;
    win-*)
      cp -r "$out/." "$root/"
      ;;
  esac

  rm -f "$dist/$name.tar.gz" "$dist/$name.zip"
  if [[ $rid == win-* ]]; then
    (cd "$build" && zip -qr -X "$dist/$name.zip" "$name")
  else
    tar -C "$build" --owner=0 --group=0 -czf "$dist/$name.tar.gz" "$name"
  fi
  echo "release: $(du -h "$dist/$name".* | cut -f1) dist/$(basename "$dist/$name".*)"
done
rm -rf "$build"

#!/usr/bin/env bash
# Checks the players' archives as a player gets them. The linux-x64 one is unpacked into an empty
# folder and run there with no .NET on the PATH, DOTNET_ROOT unset and a fresh home folder:
# --version, a headless autoplay minute (its summary read) and a headless monkey run, which reach
# what the trimmed build must have kept (operations, hooks and fields found by name, the host's
# methods, the settings files read by reflection), then a few seconds in a virtual display from
# the splash to the menu, with a screenshot (kept as dist/release-check-menu.png).
# The other archives are checked for their files: the executable, the window library's native
# file for that system, the runtime, the assets, the README and the licences.
#
#   tools/release-check.sh [VERSION]      (default: the newest linux-x64 archive in dist/)
#
# Needs tar, unzip, jq, file and xvfb-run; not the .NET SDK.
set -euo pipefail
cd "$(dirname "$0")/.."

fail() { echo "release-check: $*" >&2; exit 1; }

if [ $# -gt 0 ]; then
  version=$1
else
  newest=$(ls dist/gatekeeper-*-linux-x64.tar.gz 2>/dev/null | sort -V | tail -n 1) || true
  [ -n "$newest" ] || fail "no dist/gatekeeper-*-linux-x64.tar.gz; make it with tools/release.sh"
  version=${newest#dist/gatekeeper-}
  version=${version%-linux-x64.tar.gz}
fi

sandbox=$(mktemp -d "${TMPDIR:-/tmp}/gatekeeper-release-check-XXXXXX")
trap 'rm -rf "$sandbox"' EXIT
mkdir -p "$sandbox/home" "$sandbox/no-dotnet-bin"

# A player's shell: no .NET anywhere the game could look, nothing of the developer's settings.
as_player() {
  env -u DOTNET_ROOT -u DOTNET_ROOT_X64 -u XDG_CONFIG_HOME -u GATEKEEPER_PREFS -u GATEKEEPER_DEVHOST \
    HOME="$sandbox/home" PATH="$sandbox/no-dotnet-bin" "$@"
}
as_player /bin/sh -c 'command -v dotnet' >/dev/null && fail "dotnet is still on the player's PATH"

# --- linux-x64: unpacked and played ---
archive=dist/gatekeeper-$version-linux-x64.tar.gz
[ -f "$archive" ] || fail "$archive is missing"
tar -xzf "$archive" -C "$sandbox"
game=$sandbox/gatekeeper-$version-linux-x64
[ -x "$game/gatekeeper" ] || fail "$archive has no executable gatekeeper"

printed=$(as_player "$game/gatekeeper" --version)
[ "$printed" = "gatekeeper $version" ] || fail "--version printed '$printed', not 'gatekeeper $version'"

# The development host's settings file, read by reflection, in the players' folder.
mkdir -p "$sandbox/home/.config/gatekeeper"
printf '{\n  // no waiting on ads\n  "adSeconds": 0,\n}\n' > "$sandbox/home/.config/gatekeeper/devhost.json"
summary=$(as_player "$game/gatekeeper" --headless --scene Play --autoplay --seconds 60 --seed 1 2>"$sandbox/headless.log") \
  || { cat "$sandbox/headless.log" >&2; fail "the headless run failed"; }
echo "release-check: headless: $summary"
jq -e --arg v "$version" '.version == $v and .stop == "seconds" and .frames == 3600 and .errors == 0 and .warnings == 0
  and .scene == "Play" and .figures.autoplayDecisions > 0 and .figures.rightVerdicts == .figures.autoplayDecisions' \
  <<<"$summary" >/dev/null || fail "the headless summary is not a clean minute of play"
prefs=$sandbox/home/.config/gatekeeper/preferences.json
[ -f "$prefs" ] || fail "the run kept no preferences in $prefs"
as_player "$game/gatekeeper" --headless --monkey --seed 1 --frames 20000 >/dev/null 2>"$sandbox/monkey.log" \
  || { tail -n 5 "$sandbox/monkey.log" >&2; fail "the monkey run failed"; }
echo "release-check: headless monkey run of 20000 frames passed"

shot=$sandbox/menu.png
summary=$(xvfb-run -a -s "-screen 0 1280x720x24" env -u DOTNET_ROOT -u DOTNET_ROOT_X64 -u XDG_CONFIG_HOME -u GATEKEEPER_PREFS \
  HOME="$sandbox/home" PATH="$sandbox/no-dotnet-bin" "$game/gatekeeper" --seconds 6 --screenshot "$shot" 2>"$sandbox/window.log") \
  || { cat "$sandbox/window.log" >&2; fail "the window run failed"; }
echo "release-check: window: $summary"
jq -e '.scene == "Home" and .errors == 0 and .frames > 10' <<<"$summary" >/dev/null \
  || fail "the window run did not reach the menu cleanly"
file "$shot" | grep -q "PNG image data, 1280 x 720" || fail "no 1280x720 screenshot of the menu"
[ "$(stat -c %s "$shot")" -gt 20000 ] || fail "the menu's screenshot is nearly empty"
cp "$shot" dist/release-check-menu.png

# --- every archive: its files ---
# Lists an archive's files, one path a line, without the top folder.
contents() {
  case $1 in
    *.zip) unzip -Z1 "$1" ;;
    *) tar -tzf "$1" ;;
  esac | sed 's|^[^/]*/||'
}
# Writes one file of an archive to standard output.
member() {
  case $1 in
    *.zip) unzip -p "$1" "gatekeeper-$version-$2/$3" ;;
    *) tar -xzOf "$1" "gatekeeper-$version-$2/$3" ;;
  esac
}

common=(README.txt THIRD-PARTY-NOTICES.md licenses/dotnet-LICENSE.txt licenses/dotnet-THIRD-PARTY-NOTICES.txt)
for rid in linux-x64 win-x64 osx-x64 osx-arm64; do
  case $rid in
    linux-*) archive=dist/gatekeeper-$version-$rid.tar.gz; at=""; exe=gatekeeper; native=libraylib.so; runtime=libcoreclr.so
             wanted=(gatekeeper.desktop gatekeeper.png); kind="ELF 64-bit.*x86-64" ;;
    win-*)   archive=dist/gatekeeper-$version-$rid.zip; at=""; exe=gatekeeper.exe; native=raylib.dll; runtime=coreclr.dll
             wanted=(); kind="PE32\+ executable.*x86-64" ;;
    osx-*)   archive=dist/gatekeeper-$version-$rid.tar.gz; at=Gatekeeper.app/Contents/MacOS/; exe=gatekeeper; native=libraylib.dylib; runtime=libcoreclr.dylib
             wanted=(Gatekeeper.app/Contents/Info.plist Gatekeeper.app/Contents/Resources/gatekeeper.icns)
             [ "$rid" = osx-arm64 ] && kind="Mach-O 64-bit.*arm64" || kind="Mach-O 64-bit.*x86_64" ;;
  esac
  [ -f "$archive" ] || fail "$archive is missing"
  listed=$(contents "$archive")
  for path in "${common[@]}" "${wanted[@]}" "$at$exe" "$at$native" "$at$runtime" "${at}gatekeeper.dll" \
              "${at}Assets/Fonts/NotoSansCJKsc-Subset.otf" "${at}Assets/Fonts/OFL.txt" "${at}Assets/UILanguageTextConfig.json"; do
    grep -qxF "$path" <<<"$listed" || fail "$archive lacks $path"
  done
  for binary in "$exe" "$native"; do
    member "$archive" "$rid" "$at$binary" > "$sandbox/$rid-$binary"
    file "$sandbox/$rid-$binary" | grep -Eq "$kind" || fail "$archive: $binary is not for $rid ($(file -b "$sandbox/$rid-$binary"))"
  done
  if [[ $rid != win-* ]]; then
    tar -tvzf "$archive" "gatekeeper-$version-$rid/$at$exe" | grep -q '^-rwx' || fail "$archive: $exe is not executable"
  fi
  if [[ $rid == osx-* ]]; then
    member "$archive" "$rid" Gatekeeper.app/Contents/Info.plist | grep -q "<string>$version</string>" || fail "$archive: Info.plist lacks the version"
  fi
  grep -q "Application Support/Gatekeeper" <(member "$archive" "$rid" README.txt) || fail "$archive: the README names no preference folder"
  echo "release-check: $archive has its files"
done
echo "release-check: passed"

#!/usr/bin/env bash
# Shared set-up of ./play and ./test: the .NET SDK, the Debian packages the game needs, NuGet restore.
# Sourced, not run. Installs with apt-get when running as root; otherwise prints the command and stops.

bootstrap_need_dotnet() {
  if ! command -v dotnet >/dev/null 2>&1; then
    echo "The .NET 10 SDK is missing. Install it from https://dotnet.microsoft.com/download (or: apt-get install dotnet-sdk-10.0) and run this again." >&2
    exit 1
  fi
  local major
  major=$(dotnet --version 2>/dev/null | cut -d. -f1)
  if [ -z "$major" ] || [ "$major" -lt 10 ]; then
    echo "The .NET SDK $(dotnet --version 2>/dev/null) is too old: this project needs .NET 10 or later." >&2
    exit 1
  fi
}

_bootstrap_missing=()

bootstrap_want_korean_font() {
  if command -v fc-list >/dev/null 2>&1 && [ -n "$(fc-list :lang=ko 2>/dev/null | head -n 1)" ]; then return; fi
  [ -f /usr/share/fonts/truetype/nanum/NanumGothic.ttf ] && return
  _bootstrap_missing+=(fonts-nanum fontconfig)
}

bootstrap_want_gl() {
  if ! ldconfig -p 2>/dev/null | grep -q 'libGL.so.1'; then _bootstrap_missing+=(libgl1); fi
  if ! ls /usr/lib/*/dri/swrast_dri.so /usr/lib/*/dri/*_dri.so >/dev/null 2>&1; then _bootstrap_missing+=(libgl1-mesa-dri); fi
}

bootstrap_want_xvfb() {
  command -v xvfb-run >/dev/null 2>&1 || _bootstrap_missing+=(xvfb)
  command -v xauth >/dev/null 2>&1 || _bootstrap_missing+=(xauth)
}

bootstrap_install_missing() {
  [ ${#_bootstrap_missing[@]} -eq 0 ] && return
  local pkgs
  pkgs=$(printf '%s\n' "${_bootstrap_missing[@]}" | sort -u | tr '\n' ' ')
  if [ "$(id -u)" -eq 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing missing Debian packages: $pkgs"
    apt-get update -qq
    # shellcheck disable=SC2086
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $pkgs >/dev/null
  else
    echo "Missing Debian packages. Install them and run this again:" >&2
    echo "  sudo apt-get update && sudo apt-get install -y $pkgs" >&2
    exit 1
  fi
  _bootstrap_missing=()
}

bootstrap_restore() {
  # Quiet unless it fails: the served registry resolves a few packages one patch higher (NU1603).
  local out
  if ! out=$(dotnet restore "$1" --nologo -v q 2>&1); then
    echo "$out" >&2
    exit 1
  fi
}

# Builds a project only when something it could be built from changed since its last build: any file of the
# working tree (outside build outputs and run-time files) newer than the stamp the last good build left.
bootstrap_build_if_changed() {
  local project=$1 out stamp
  out="$(dirname "$project")/bin/Release/net10.0"
  stamp="$out/.build-stamp"
  if [ -f "$stamp" ] && [ -z "$(find . \( -name bin -o -name obj -o -name .git -o -name TestResults \) -prune \
        -o -type f ! -name dev-account.json -newer "$stamp" -print -quit)" ]; then
    return
  fi
  bootstrap_need_dotnet
  bootstrap_restore "$project"
  # The build's own start time marks the stamp, so a file saved while it runs triggers the next build.
  local started
  started=$(date +%s)
  dotnet build "$project" -c Release --nologo -v q --no-restore -clp:ErrorsOnly -p:NoWarn=NU1603 >/dev/null \
    || dotnet build "$project" -c Release --nologo -v q --no-restore -clp:ErrorsOnly || exit 1
  touch -d "@$((started - 1))" "$stamp"
}

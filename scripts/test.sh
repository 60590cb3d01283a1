#!/usr/bin/env bash
# Installs what the tests need (on Debian or Ubuntu), checks the formatting, builds and runs every test, and on Debian the
# storage tests on emulated arm64 as well.
set -euo pipefail
cd "$(dirname "$0")/.."

# A virtual display, software OpenGL, the X libraries that SDL loads, and the programs that the tests call; and the Wayland
# libraries that nearly every desktop has, which SDL loads too, so that the tests meet what a desktop would.
packages=(
  xvfb xdotool openssl strace libgl1 libegl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libxkbcommon0
  libwayland-client0 libwayland-egl1 libwayland-cursor0
)

install_missing_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages
dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build --no-restore -c Release

# The storage tests once more on 64-bit Arm, emulated, where the kernel reads some flags of an open otherwise: on Debian,
# whose package sources carry the Arm libraries, but not on an Arm machine, whose own run below covers them.
arm64=0
if command -v apt-get >/dev/null && grep -qx 'ID=debian' /etc/os-release 2>/dev/null && [[ $(uname -m) != aarch64 ]]; then
  scripts/storage-on-arm64.sh || arm64=$?
fi

dotnet test --no-build -c Release
((arm64 == 0)) || { echo "The storage tests failed on emulated arm64: see their lines above." >&2; exit 1; }

#!/usr/bin/env bash
# Runs the engine's storage tests on 64-bit Arm, emulated, where the kernel reads some flags of an open otherwise than on
# x64. Installs what it needs with apt-get, from package sources that carry arm64 packages, as Debian's do, and keeps
# everything it makes under obj/arm64/.
set -euo pipefail
cd "$(dirname "$0")/.."

scratch=$PWD/obj/arm64
root=$scratch/root
packages=(qemu-user-static libc6-arm64-cross libstdc++6-arm64-cross libgcc-s1-arm64-cross)
as_root=()
((EUID == 0)) || as_root=(sudo)

install_missing_packages() {
  local missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# The test runner needs OpenSSL, which no cross package has. Its arm64 package is fetched without adding the architecture
# to the machine: the package lists that name it are read into a folder of this script's own.
fetch_openssl() {
  [[ -e $root/lib/libssl.so.3 && -e $root/lib/libcrypto.so.3 ]] && return 0
  local lists=$scratch/apt-lists download=$scratch/download
  rm -rf "$lists" "$download"
  mkdir -p "$lists/partial" "$download"
  local apt=(-o APT::Architectures=amd64,arm64 -o Dir::State::Lists="$lists" -o APT::Sandbox::User=root
    -o Dir::Cache::pkgcache= -o Dir::Cache::srcpkgcache=)
  apt-get "${apt[@]}" -qq update
  (cd "$download" && apt-get "${apt[@]}" -qq download libssl3:arm64)
  dpkg -x "$download"/libssl3_*_arm64.deb "$download/extracted"
  cp -L "$download"/extracted/usr/lib/aarch64-linux-gnu/{libssl,libcrypto}.so.3 "$root/lib/"
  rm -rf "$lists" "$download"
}

command -v apt-get >/dev/null || { echo "This script installs the emulator and the Arm libraries with apt-get." >&2; exit 1; }
install_missing_packages
mkdir -p "$root"
cp -a /usr/aarch64-linux-gnu/. "$root/"
fetch_openssl

dotnet publish tests/Halden.Engine.Tests -c Release -r linux-arm64 --self-contained --artifacts-path "$scratch/artifacts" \
  -o "$scratch/tests" -v quiet -nologo

# The runtime writes the code that it compiles through a second mapping of the memory, which the emulator doesn't watch:
# it would go on running what it had translated before, and crash now and then. The runner prints its totals in a closing
# line, "Total: 64, Errors: 0, Failed: 0, Skipped: 0, Not Run: 0, Time: 25.1s"; without it, as after a crash of the
# emulator, nothing is known to have run, whatever the exit code says.
log=$scratch/tests.log
status=0
(cd "$scratch/tests" && DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1 DOTNET_EnableWriteXorExecute=0 \
  timeout 900 qemu-aarch64-static -L "$root" ./Halden.Engine.Tests -noColor -noLogo \
  -namespace Halden.Engine.Tests.Storage -namespace Halden.Engine.Tests.Linux) 2>&1 | tee "$log" || status=$?
totals=$(grep -E '^ +Halden\.Engine\.Tests +Total: [0-9]+' "$log" | tail -n 1 || true)
if [[ -z $totals ]]; then
  echo "arm64: the test runner ended with code $status and printed no totals" >&2
  exit 1
fi
count() { sed -nE "s/.* $1: ([0-9]+).*/\1/p" <<<"$totals" | grep . || echo 0; }
total=$(count Total) errors=$(count Errors) failed=$(count Failed) skipped=$(count Skipped) not_run=$(count 'Not Run')
if ((total == 0)); then
  echo "arm64: the test runner ended with code $status and ran no test" >&2
  exit 1
fi
echo "arm64: $((total - failed - skipped - not_run)) passed, $failed failed, $((skipped + not_run)) skipped"
((status == 0 && total > 0 && errors == 0 && failed == 0 && not_run == 0))

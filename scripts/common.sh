# Shared by the commands at the root.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

font_packages=(fontconfig libfontconfig1 fonts-lxgw-wenkai)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xauth xdotool openbox)

if ! command -v dotnet >/dev/null; then
  echo "Orvanta needs the .NET 10 SDK. Install it, then run this again." >&2
  exit 1
fi

# Installs those of the given Debian packages that are missing. Other systems bring their own.
need() {
  command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing what this machine lacks: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" </dev/null >&2
}

# Builds a project in Release, and speaks only when that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet </dev/null 2>&1) || { echo "$output" >&2; return 1; }
}

# The path of a built program.
built() { echo "$root/artifacts/bin/$1/release/${2:-$1}.dll"; }

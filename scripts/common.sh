# What play.sh and test.sh share. They set $root to the top of the repository first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 MSBUILDDISABLENODEREUSE=1

# Fonts, OpenGL (in software where there is no graphics card), the window and sound.
game_packages=(
  libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libpulse0
)

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Pellam needs the .NET 10 SDK, but there is no 'dotnet' on the PATH." >&2
  return 1
}

# Installs those of the Debian packages that are missing, if that takes no password, and otherwise names them.
# It never fails: the program that lacks something says so itself, and may well do without.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  ((EUID == 0)) || apt=(sudo -n "${apt[@]}")
  if "${apt[@]}" --version &>/dev/null; then
    echo "Installing ${missing[*]} ..." >&2
    "${apt[@]}" update </dev/null >/dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" </dev/null >/dev/null && return
  fi
  echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project or the solution in Release, and shows the compiler's words only if that fails.
build() {
  local output
  output=$(cd "$root" && dotnet build "$1" -c Release -v quiet -tl:off </dev/null 2>&1) && return
  echo "$output" >&2
  return 1
}

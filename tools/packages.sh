# The system packages that the game and its tests need. Sourced by run.sh and test.sh.

GAME_PACKAGES=(fonts-nanum libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 xdg-utils)
TEST_PACKAGES=(xvfb xauth xdotool openbox openssl e2fsprogs)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! command -v dotnet >/dev/null || ! dotnet --list-sdks | grep -Eq '^(1[0-9]|[2-9][0-9])\.'; then
    echo "Tinderglade needs the .NET 10 SDK: install it, then run this again." >&2
    exit 1
  fi
}

# Only on Debian and its relatives. Elsewhere, or when this fails, the game itself says what it lacks.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "That failed. If the next step does too, install them yourself: sudo apt-get install ${missing[*]}" >&2
}

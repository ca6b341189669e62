# What ./run and ./test need beyond the .NET SDK. The packages are Debian's.

GAME_PACKAGES=(
  fonts-wqy-microhei libasound2 libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)
TEST_PACKAGES=(imagemagick locales xauth xdotool xvfb)
TEST_COMMANDS=(import xauth xdotool Xvfb xvfb-run)

# Ends the script, with one line, unless all of the given commands are there.
require_commands() {
  local name missing=""
  for name in "$@"; do
    command -v "$name" >/dev/null || missing+=" $name"
  done
  [[ -z $missing ]] || { echo "Install these commands first:$missing" >&2; exit 1; }
}

# Installs those of the given packages that are missing. On a system without apt it does nothing.
require_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    is_installed "$package" || is_installed "${package}t64" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}"
  install_packages "${missing[@]}" ||
    echo "They could not be installed; trying without them. To install them, as root: apt-get install ${missing[*]}" >&2
}

is_installed() { [[ $(dpkg-query -W -f='${db:Status-Status}' "$1" 2>/dev/null) == installed* ]]; }

install_packages() {
  local package names=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=60)
  if ((EUID != 0)); then
    command -v sudo >/dev/null && sudo true || return 1
    apt=(sudo "${apt[@]}")
  fi

  # One unreachable source fails the update, yet the others may have all that is needed.
  "${apt[@]}" update || true

  # From Debian 13 on, some libraries bear the suffix t64.
  for package in "$@"; do
    if apt-cache show "${package}t64" &>/dev/null; then names+=("${package}t64"); else names+=("$package"); fi
  done
  "${apt[@]}" install -y --no-install-recommends "${names[@]}" >/dev/null
}

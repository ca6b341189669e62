# The Debian packages that ./run and ./test need beyond the .NET SDK.

GAME_PACKAGES=(
  fonts-wqy-microhei libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)
TEST_PACKAGES=(imagemagick xauth xdotool xvfb)

# Installs those of the given packages that are missing. On a system without apt it does nothing.
require_packages() {
  command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "They could not be installed; trying without them. To install them: sudo apt-get install ${missing[*]}" >&2
}

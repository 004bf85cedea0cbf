# Sourced by the two commands: need_packages NAME... installs the Debian packages that are missing.
game_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3
  libxrandr2 libxss1 libxtst6 fonts-quicksand fonts-lohit-beng-bengali)

need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing the missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "They could not be installed; going on without them." >&2
}

# Sourced by the scripts that need Debian packages: installs those that are missing, and says so.
# Usage: install_debian_packages "what they are for" PACKAGE...
install_debian_packages() {
  local purpose=$1 package missing=() as_root=()
  shift
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the Debian packages of $purpose: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# What ./play, ./test and ./dev share: system packages and a quiet build.

has_chinese_font() {
  command -v fc-list >/dev/null && [ -n "$(fc-list :lang=zh-cn family)" ]
}

# Installs the Debian packages that are missing. Fails, without asking for a password, where it may not.
install_packages() {
  command -v apt-get >/dev/null || return 1
  local missing=() package run=(env DEBIAN_FRONTEND=noninteractive)
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    sudo -n true 2>/dev/null || return 1
    run=(sudo -n "${run[@]}")
  fi
  echo "Installing ${missing[*]}" >&2
  "${run[@]}" apt-get update -qq >/dev/null && "${run[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Says nothing unless the build fails.
build() {
  local output configuration=Release
  [ "${CONFIG:-}" != debug ] || configuration=Debug
  output=$(dotnet build "$1" -c $configuration -v quiet -nologo 2>&1) || { echo "$output" >&2; return 1; }
}

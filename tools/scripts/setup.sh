# Shared by ./run, ./test, ./serve and ./dev. Expects $root.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Without libsecret the credential store is out of reach, and a remembered password lasts only for the run.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  libsecret-1-0 fonts-quicksand fonts-noto-cjk fonts-noto-core)
tool_packages=(xvfb xauth xdotool openssl postgresql)

# Installs the Debian packages that are missing, or prints the command that does. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() installed
  installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do
    [[ $'\n'$installed$'\n' == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=()
  if ((EUID != 0)); then
    as_root=(sudo -n)
    if ! sudo -n true 2>/dev/null; then
      echo "Some packages are missing. Run: sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
      exit 1
    fi
  fi
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Runs dotnet's build or publish on a project folder, and says nothing unless that fails.
quietly() {
  local output
  output=$(dotnet "$1" "$root/$2" --verbosity quiet --tl:off 2>&1) || { echo "$output" >&2; exit 1; }
}

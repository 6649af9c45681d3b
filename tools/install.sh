# Sourced by play, test and .ci/run: finds what this machine lacks and installs it with apt, saying so first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
missing=()

fail() {
  echo "$*" >&2
  exit 1
}

has_command() {
  command -v "$1" >/dev/null
}

# need_command COMMAND PACKAGE
need_command() {
  has_command "$1" || missing+=("$2")
}

# need_library FILE PACKAGE
need_library() {
  [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1"* ]] || missing+=("$2")
}

# Windows and macOS come with a Chinese font and a window system.
need_fonts() {
  [[ $OSTYPE == linux* ]] || return 0
  need_command fc-list fontconfig
  local families='Noto Sans (CJK )?SC|Source Han Sans SC|WenQuanYi Micro Hei'
  [[ $(fc-list : family 2>/dev/null) =~ $families ]] || missing+=(fonts-noto-cjk)
}

need_window_libraries() {
  [[ $OSTYPE == linux* ]] || return 0
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXfixes.so.3 libxfixes3
  need_library libXi.so.6 libxi6
  need_library libXrandr.so.2 libxrandr2
}

install_missing() {
  has_command dotnet || fail "The .NET 10 SDK is needed: install it and put dotnet on the PATH."
  ((${#missing[@]} > 0)) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  if ! has_command apt-get || { ((EUID != 0)) && ! has_command sudo; }; then
    fail "Install these packages (their Debian names), then run this again: ${missing[*]}"
  fi
  ((EUID == 0)) || apt=(sudo "${apt[@]}")

  echo "Installing what is missing: ${missing[*]}" >&2
  # One unreachable source fails the update, though the others may hold all that is needed.
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "That failed. Install these packages yourself, then run this again: ${missing[*]}"
  missing=()
}

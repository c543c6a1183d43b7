# Sourced by ./play, ./test, ./dev and ./package.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# Nothing here depends on the system's culture, so the SDK can do without the ICU library.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

# How the game's runtime runs: its young generation is collected every 4 MB, so that each collection's pause stays a few
# milliseconds (at the runtime's own 16 MB one took 25 ms and more, and fell on whatever panel was opening). The runtime reads this
# only from the environment, never from the project's runtime options.
GAME_RUNTIME=(DOTNET_GCgen0size=0x400000)

# What restoring the project's packages needs; the save's digest uses the same library.
BUILD_PACKAGES=(ca-certificates libssl3)

# Fonts, and the libraries that the window loads for X11, OpenGL and sound.
GAME_PACKAGES=(fonts-noto-cjk libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libgl1-mesa-dri libpulse0)

# A display for the real-window test, and a mouse for it.
TEST_PACKAGES=(xvfb xauth xdotool)

# Installs those of the build's and the given Debian packages that are missing; on other systems it names them.
need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
    exit 1
  fi
  [[ $(uname) == Linux ]] || return 0
  set -- "${BUILD_PACKAGES[@]}" "$@"
  if ! command -v apt-get >/dev/null; then
    echo "If something fails to load, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package installed missing=() as_root=()
  # A later release may have renamed a package; the new one then provides the old name.
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides} \n' | grep '^installed' | tr ',' ' ')
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install them; going on without. Try: sudo apt-get install ${missing[*]}" >&2
}

# Runs a command, and shows its output only when it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

build() { quietly dotnet build "$1" -c Release -v quiet; }

# Builds like build, and says as each part is done, since a first build takes minutes; the whole output only when it fails.
build_visibly() {
  local log start=$SECONDS status=0
  log=$(mktemp)
  echo "  restoring packages (the first time, this downloads them)" >&2
  dotnet build "$1" -c Release -v minimal -clp:NoSummary >"$log" 2>&1 &
  local builder=$!
  tail -n +1 -f "$log" --pid=$builder 2>/dev/null | while IFS= read -r line; do
    if [[ $line =~ ^\ +([A-Za-z.]+)\ -\>\ .*\.dll$ ]]; then
      printf '  %-28s built after %d:%02d\n' "${BASH_REMATCH[1]#LanternLane.}" $(((SECONDS - start) / 60)) $(((SECONDS - start) % 60)) >&2
    fi
  done
  wait $builder || status=$?
  ((status == 0)) || cat "$log" >&2
  rm -f "$log"
  return $status
}

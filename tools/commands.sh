# What ./run, ./test and ./playtest share. Sourced, not run.
# Everything here reports on standard error: standard output belongs to the program that is started.

set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libpulse0)
screen_packages=(xvfb xauth)
test_packages=(xdotool x11-utils xclip pulseaudio pulseaudio-utils espeak-ng sox)
# The Windows build is tested under Wine, which only an x64 machine can run it in.
windows_packages=()
if [[ $(uname -m) == x86_64 ]]; then windows_packages=(wine wine64); fi

say() { echo "miso: $*" >&2; }

as_root() {
  if ((EUID == 0)); then "$@"; else sudo "$@"; fi
}

# Installs those of the named Debian packages that are missing. Other systems bring their own.
# A failure only warns: the game itself says what it cannot do without.
install_missing() {
  command -v dpkg-query >/dev/null || return 0

  local installed package missing=()
  installed=$(dpkg-query --show --showformat='${db:Status-Status}:${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed:$package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  say "installing the system packages ${missing[*]}"
  {
    as_root apt-get update -qq || true
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } </dev/null >&2 || say "could not install them; try: sudo apt-get install ${missing[*]}"
}

require_dotnet() {
  command -v dotnet >/dev/null && return
  say "the .NET 10 SDK is needed, and there is no dotnet on the PATH"
  exit 1
}

# Builds the solution or the project in a folder. The compiler is heard only if that fails.
build() {
  require_dotnet
  say "building $1"
  local report
  report=$(dotnet build "$root/$1" --configuration Release --verbosity quiet </dev/null 2>&1) && return
  echo "$report" >&2
  return 1
}

# Publishes the game for another system, self-contained: publish RUNTIME, as win-x64 or osx-arm64.
# It lands in src/desktop/bin/Release/net10.0/RUNTIME/publish, where the tests look for the Windows build.
publish() {
  require_dotnet
  say "publishing the game for $1"
  local report
  report=$(dotnet publish "$root/src/desktop" --configuration Release --runtime "$1" --self-contained --verbosity quiet </dev/null 2>&1) && return
  echo "$report" >&2
  return 1
}

# Folders count too: adding, renaming or deleting a file touches only its folder.
sources_newer_than() {
  [[ -n $(find "$root"/{src,tools} "$root"/Directory.*.props \( -name bin -o -name obj \) -prune -o -newer "$1" -print -quit) ]]
}

# build_and_start FOLDER ASSEMBLY [ARGUMENT...]: becomes that program, building it first if a source has changed.
build_and_start() {
  local project=$1 output="$root/$1/bin/Release/net10.0" assembly=$2
  local stamp="$output/.built"
  shift 2

  require_dotnet
  if [[ ! -f $stamp || ! -f $output/$assembly ]] || sources_newer_than "$stamp"; then
    # The stamp dates from before the build, so a file edited meanwhile is built next time.
    mkdir -p "$output"
    touch "$stamp.$$"
    build "$project" || { rm -f "$stamp.$$"; exit 1; }
    mv "$stamp.$$" "$stamp"
  fi
  exec dotnet "$output/$assembly" "$@"
}

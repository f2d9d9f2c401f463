# Shared by ./run, ./test and ./dev. Only a failure or a slow step says anything, and only on standard error.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs those of the Debian packages that are missing. Without root it can only name them.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() log
  for package; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    echo "This may need: sudo apt-get install ${missing[*]}" >&2
    return 0
  fi
  echo "Installing ${missing[*]}..." >&2
  log=$({ apt-get update && DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"; } 2>&1) ||
    echo "$log" >&2
}

set_up() {
  command -v dotnet >/dev/null || { echo "Five Banners needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }
  [ "$(uname)" = Linux ] || return 0
  bash "$root/tools/setup/fonts.sh"
  # What SDL loads to open a window and to draw with GL. A desktop has them; a bare server or container does not.
  need_packages libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6
}

# Deleting or renaming a file touches its folder, so that counts as a change too.
changed_since() {
  [ ! -f "$1" ] || [ -n "$(cd "$root" && find src tools tests content ./*.props ./*.json -newer "$1" 2>/dev/null | head -n 1)" ]
}

how=build

# build FOLDER ASSEMBLY: builds the project in Release if anything changed, and names its program in $program.
# With "how=publish" it is also compiled ahead of time, so that it neither starts slowly nor stutters at first.
build() {
  local project=$1 name=$2 output=bin log
  [ "$how" = build ] || output=publish
  local stamp="$root/artifacts/stamps/$name.$how"
  program="$root/artifacts/$output/$name/release/$name.dll"
  if [ ! -f "$program" ] || changed_since "$stamp"; then
    set_up
    if [ -t 2 ]; then echo "Building..." >&2; fi
    # Dated before the build, so that an edit made during it is seen next time.
    mkdir -p "$(dirname "$stamp")"
    touch "$stamp.$$"
    # The projects form one chain, so more build processes than one would only add their start-up time.
    if ! log=$(cd "$root" && dotnet "$how" "$project" -c Release -v q -m:1 2>&1); then
      rm "$stamp.$$"
      echo "$log" >&2
      exit 1
    fi
    mv "$stamp.$$" "$stamp"
  fi
}

# launch FOLDER ASSEMBLY [ARGUMENT...]: builds the project as build does, and becomes it.
launch() {
  build "$1" "$2"
  shift 2
  exec dotnet "$program" "$@"
}

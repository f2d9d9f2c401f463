#!/usr/bin/env bash
# Puts the game's fonts and their licence into artifacts/fonts, from Debian's fonts-nanum. Needs no root.
set -euo pipefail
fonts="$(cd "$(dirname "$0")/../.." && pwd)/artifacts/fonts"
faces=(NanumSquareRoundB.ttf NanumGothicBold.ttf)

# Copies from a file system that holds the package. The licence goes last and marks the set as whole.
take_from() {
  local face
  mkdir -p "$fonts"
  for face in "${faces[@]}"; do cp "$1/usr/share/fonts/truetype/nanum/$face" "$fonts/" || return; done
  cp "$1/usr/share/doc/fonts-nanum/copyright" "$fonts/LICENSE.txt"
}

download() {
  # Package lists of our own, for when the system's are missing or stale.
  local own_lists=(-o "Dir::State::Lists=$PWD/lists" -o "Dir::Cache=$PWD/cache")
  mkdir -p lists/partial cache/archives/partial
  apt-get download fonts-nanum ||
    { apt-get "${own_lists[@]}" update && apt-get "${own_lists[@]}" download fonts-nanum; }
}

[ -f "$fonts/LICENSE.txt" ] && exit
take_from "" 2>/dev/null && exit

if ! command -v apt-get >/dev/null; then
  echo "No Nanum fonts in artifacts/fonts and no apt-get to fetch them: the system's Korean font will be used." >&2
  exit
fi

echo "Fetching fonts-nanum..." >&2
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
cd "$scratch"
if ! { download && dpkg-deb -x fonts-nanum_*.deb package && take_from package; } >log 2>&1; then
  cat log >&2
  echo "Cannot fetch the fonts. Install the package fonts-nanum and try again." >&2
  exit 1
fi

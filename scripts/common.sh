# Shared by ./run, ./test and ./tool.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What a window needs: GL, the X11 libraries that SDL loads, and a font with Hangul.
window_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libfontconfig1 fonts-nanum)
# What the tests of the real window add: a screen of their own, a real pointer, and a window manager, as most desktops have.
test_packages=(xvfb xdotool openbox)

command -v dotnet >/dev/null || { echo "Emberlund needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; exit 2; }

# Installs those of the Debian packages that are missing, and says so. Other systems are left alone.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do [[ $installed$'\n' == *"installed $package"$'\n'* && $installed$'\n' != *"not-installed $package"$'\n'* ]] || missing+=("$package"); done
  ((${#missing[@]})) || return 0
  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq && "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } </dev/null >/dev/null ||
    echo "Could not install them; trying without." >&2
}

# Builds a project in Release if anything changed since the last time, quietly, and runs it in place of this script.
build_and_run() {
  local project=$root/$1 output
  shift
  local folder=$project/bin/Release/net10.0
  local stamp=$folder/.built
  # Two builds at once would trip over each other's files, so the second waits and then finds the work done.
  exec 9<"$root/Emberlund.slnx"
  if command -v flock >/dev/null; then flock 9 || true; fi
  if [[ ! -e $stamp || -n $(find "$root"/{src,tools,assets} "$root"/*.props \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit) ]]; then
    mkdir -p "$folder"
    touch "$stamp.next"
    output=$(dotnet build "$project" -c Release -v quiet </dev/null 2>&1 9<&-) || { echo "$output" >&2; exit 2; }
    mv "$stamp.next" "$stamp"
  fi
  exec dotnet "$folder/$(basename "$project").dll" "$@" 9<&-
}

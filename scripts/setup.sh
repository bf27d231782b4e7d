# Shared by the three entry scripts. Source it; it does nothing by itself.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# Installs those of the Debian packages that are missing. Other systems are left to themselves.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

need_opengl() {
  need_packages libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
}

need_virtual_screen() {
  need_opengl
  need_packages xvfb xauth
}

# Builds a project, showing the compiler's output only when it fails, and runs it in the caller's directory.
build_and_run() {
  local project="$root/src/$1" output
  shift
  command -v dotnet >/dev/null || { echo "Brimlo needs the .NET 10 SDK, and there is no dotnet command." >&2; exit 1; }
  output=$(dotnet build "$project" -c Release -v quiet -t:Build -getProperty:TargetPath </dev/null) || { echo "$output" >&2; exit 1; }
  exec dotnet "$output" "$@"
}

# Shared by the three entry scripts. Source it; it does nothing by itself.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# Installs those of the Debian packages that are missing. Other systems are left to themselves. One query asks for
# them all, since every start of the game passes here.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package installed missing=() as_root=()
  installed=" $(dpkg-query -W -f='${Package}=${Status}\n' "$@" 2>/dev/null | sed -n 's/=[a-z]* ok installed$//p' |
    tr '\n' ' ' || true) "
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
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

# Builds a project when anything that goes into it has changed since its last good build, showing the compiler's
# output only when it fails, and runs it in the caller's directory. Asking the SDK whether there is anything to build
# takes seconds, several times the game's own start, so a stamp written after each good build answers that instead.
build_and_run() {
  local project=$1 target
  shift
  command -v dotnet >/dev/null || { echo "Brimlo needs the .NET 10 SDK, and there is no dotnet command." >&2; exit 1; }
  target=$(stamped_target "$project") || target=$(build_stamped "$project") || exit 1
  exec dotnet "$target" "$@"
}

stamp_of() { echo "$root/artifacts/stamps/$1"; }

# Prints the program that the project's stamp vouches for, and fails when there is none or anything has changed.
stamped_target() {
  local stamp target
  stamp=$(stamp_of "$1")
  [[ -f $stamp ]] && target=$(head -n 1 "$stamp") && [[ -f $target ]] || return 1
  [[ "$(sha1sum <<<"$(build_inputs)") $(build_outputs "$target" | sha1sum)" == "$(tail -n +2 "$stamp")" ]] || return 1
  echo "$target"
}

# Every file that goes into a build, this one among them for the way it builds, and the SDKs and runtimes installed,
# one a line, each line beginning with two times. The change time moves whenever a file changes, also when its
# modification time is set back to an older one, as an unpacked archive or a copy that keeps times would do; a
# checkout gives both new times.
build_inputs() {
  (
    cd "$root" || exit 1
    find src scripts/setup.sh -type f -printf '%T@ %C@ %s %p\n'
    find . -maxdepth 1 -type f \( -name 'Directory.*' -o -name global.json -o -name '*.slnx' -o -iname nuget.config \) \
      -printf '%T@ %C@ %s %p\n'
  ) | LC_ALL=C sort -k 4
  local sdk
  sdk=$(dirname "$(readlink -f "$(command -v dotnet)")")
  # A tree that was moved keeps its files' times, and its stamp names the program at the old place.
  echo "0 0 - $root"
  echo "0 0 - $sdk"
  {
    find "$sdk/sdk" -mindepth 1 -maxdepth 1 -printf '%T@ %T@ - %p\n'
    find "$sdk/shared" -mindepth 2 -maxdepth 2 -printf '%T@ %T@ - %p\n'
  } 2>/dev/null | LC_ALL=C sort -k 4
}

# The built program's folder, which a clean or a build by hand would change. A build that has nothing to do gives its
# files new change times, so only their sizes and modification times count.
build_outputs() {
  find "$(dirname "$1")" -maxdepth 1 -type f -printf '%T@ %s %p\n' | LC_ALL=C sort -k 3
}

# A file that changed since the last good build but bears an older modification time, as a copy that keeps times
# leaves it, looks built to the compiler, which goes by modification times: only a build from scratch takes it in.
needs_rebuild() {
  local record=$1 inputs=$2
  [[ -f $record ]] || return 1
  LC_ALL=C comm -13 <(tail -n +2 "$record" | LC_ALL=C sort) <(LC_ALL=C sort <<<"$inputs") |
    awk -v built="$(head -n 1 "$record")" '$3 != "-" && $1 < built { found = 1 } END { exit !found }'
}

# Builds the project, one build at a time whichever script asks, since the tools' build builds the game too, and prints
# its program. The inputs are read before the build, so that a file changed while it runs is built again next time.
# Where the file system's clock is coarse, a file changed less than two seconds before that reading could change again
# without its times moving, so such a build leaves no stamp and the next run builds again; so does a failed one.
build_stamped() {
  local project=$1 stamp lock started inputs target build=Build
  stamp=$(stamp_of "$project")
  mkdir -p "$(dirname "$stamp")"
  exec {lock}>"$(dirname "$stamp")/build.lock"
  command -v flock >/dev/null && flock "$lock"
  if target=$(stamped_target "$project"); then
    echo "$target"
    return
  fi

  rm -f "$stamp"
  started=$(date +%s.%N)
  inputs=$(build_inputs)
  needs_rebuild "$stamp.inputs" "$inputs" && build=Rebuild
  # The compiler's helper processes outlive the build, and must not hold the lock.
  target=$(dotnet build "$root/src/$project" -c Release -v quiet -t:$build -getProperty:TargetPath \
    </dev/null {lock}>&-) || { echo "$target" >&2; return 1; }
  if awk -v since="$started" '$1 > since - 2 || $2 > since - 2 { exit 1 }' <<<"$inputs"; then
    printf '%s\n%s %s\n' "$target" "$(sha1sum <<<"$inputs")" "$(build_outputs "$target" | sha1sum)" >"$stamp.$$"
    printf '%s\n%s\n' "$started" "$inputs" >"$stamp.inputs.$$"
    mv "$stamp.inputs.$$" "$stamp.inputs"
    mv "$stamp.$$" "$stamp"
  fi
  echo "$target"
}

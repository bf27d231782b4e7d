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

# Builds a project when anything that goes into it has changed since its last good build, and runs it in the caller's
# directory, telling it the command that was typed, for its help. Asking the SDK whether there is anything to build
# takes seconds, several times the game's own start, so a stamp written after each good build answers that instead.
build_and_run() {
  local project=$1 target
  shift
  command -v dotnet >/dev/null || { echo "Brimlo needs the .NET 10 SDK, and there is no dotnet command." >&2; exit 1; }
  target=$(stamped_target "$project") || target=$(build_stamped "$project") || exit 1
  BRIMLO_COMMAND=$0 exec dotnet "$target" "$@"
}

stamps=$root/artifacts/stamps

# Prints the program that the project's stamp vouches for, and fails when there is none or anything has changed.
stamped_target() {
  local stamp=$stamps/$1 target
  [[ -f $stamp ]] && target=$(head -n 1 "$stamp") && [[ -f $target ]] || return 1
  [[ "$(sha1sum <<<"$(build_inputs)") $(build_outputs "$target" | sha1sum)" == "$(tail -n +2 "$stamp")" ]] || return 1
  echo "$target"
}

# What goes into a build, one a line: the digest of each file's contents, this file among them for the way it builds,
# then the tree's place, since a moved tree's stamp names the program at the old place, and the SDKs and runtimes
# installed. Contents and not times, which mislead: a file saved while the compiler runs bears a time older than the
# program that was built without it, and a copy may keep an older time too.
build_inputs() {
  (
    cd "$root" || exit 1
    {
      find src scripts/setup.sh -type f -print0
      find . -maxdepth 1 -type f \
        \( -name 'Directory.*' -o -name global.json -o -name '*.slnx' -o -iname nuget.config \) -print0
    } | LC_ALL=C sort -z | xargs -0 -r sha1sum
  )
  local sdk
  sdk=$(dirname "$(readlink -f "$(command -v dotnet)")")
  echo "- $root"
  echo "- $sdk"
  {
    find "$sdk/sdk" -mindepth 1 -maxdepth 1 -printf '- %T@ %p\n'
    find "$sdk/shared" -mindepth 2 -maxdepth 2 -printf '- %T@ %p\n'
  } 2>/dev/null | LC_ALL=C sort -k 3
}

# The built program's folder, which a clean or a build by hand would change. A build that has nothing to do gives its
# files new change times, so only their sizes and modification times count.
build_outputs() {
  find "$(dirname "$1")" -maxdepth 1 -type f -printf '%T@ %s %p\n' | LC_ALL=C sort -k 3
}

# Dates now every file whose contents differ from those that the last good build was handed, so that the compiler,
# which goes by times, takes it in even where its time is older than the program's. Fails when a file cannot be dated,
# and when there is no record of that build, as after a clean of the stamps or from scripts that kept none, since then
# any file may be such a one.
date_changed_files() {
  local inputs=$1 record=$stamps/inputs
  [[ -f $record ]] || return 1
  LC_ALL=C comm -13 <(LC_ALL=C sort "$record") <(LC_ALL=C sort <<<"$inputs") | sed -n 's/^[0-9a-f]\{40\}  //p' |
    (cd "$root" && xargs -r -d '\n' touch -c --)
}

# Builds the project, one build at a time whichever script asks, since the tools' build builds the game too, and prints
# its program. The inputs are read before the build, and both the stamp and the record of what the compiler was handed
# hold them as read then: a file saved while the compiler runs reads otherwise at the next start, which dates it and
# builds again. Only a good build leaves them: one that failed or was stopped may not have taken in a file that it was
# meant to build from scratch, and the next start must know that file for a changed one.
build_stamped() {
  local project=$1 lock inputs target build=Build
  mkdir -p "$stamps"
  exec {lock}>"$stamps/build.lock"
  command -v flock >/dev/null && flock "$lock"
  if target=$(stamped_target "$project"); then
    echo "$target"
    return
  fi

  rm -f "$stamps/$project"
  inputs=$(build_inputs)
  # A file that cannot be dated, as one of another owner, is taken in by a build from scratch.
  date_changed_files "$inputs" || build=Rebuild
  # The compiler's helper processes outlive the build, and must not hold the lock.
  target=$(compile "$project" $build {lock}>&-) || return 1
  printf '%s\n' "$inputs" >"$stamps/inputs.$$" && mv "$stamps/inputs.$$" "$stamps/inputs"
  printf '%s\n%s %s\n' "$target" "$(sha1sum <<<"$inputs")" "$(build_outputs "$target" | sha1sum)" >"$stamps/$project.$$"
  mv "$stamps/$project.$$" "$stamps/$project"
  echo "$target"
}

# Runs the compiler and prints the program that it built. In a terminal it says on one line what it builds and shows
# the compiler's own progress, each project at work and a line for each that is done; in a log it shows the compiler's
# output only when the build fails.
compile() {
  local project=$1 build=$2 result=$stamps/$1.target.$$ log status=0
  local command=(dotnet build "$root/src/$project" -c Release -t:"$build" -getProperty:TargetPath
    -getResultOutputFile:"$result")
  if [[ -t 2 ]]; then
    if [[ -d $root/artifacts/bin/$project ]]; then
      echo "Building $project, since something that goes into it has changed." >&2
    else
      # As long as it took on a 15-core machine whose package cache was filled already.
      echo "Building $project for the first time, which takes about half a minute." >&2
    fi
    "${command[@]}" -v minimal -tl:on </dev/null >&2 || status=$?
  else
    log=$("${command[@]}" -v quiet -tl:off </dev/null 2>&1) || { status=$?; echo "$log" >&2; }
  fi
  ((status == 0)) && cat "$result" || status=1
  rm -f "$result"
  return $status
}

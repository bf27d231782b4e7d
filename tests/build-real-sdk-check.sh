#!/usr/bin/env bash
# The entry scripts, with the real SDK, on a project of a few lines: a source saved while the compiler runs, or given an
# older time, is in the program at the next start, and a start with nothing changed builds nothing.
set -euo pipefail
here=$(cd "$(dirname "$0")/.." && pwd)
repo=$(mktemp -d)
trap 'rm -rf "$repo"' EXIT
mkdir -p "$repo/scripts" "$repo/src/Game"
cp "$here/scripts/setup.sh" "$repo/scripts/"
cat >"$repo/Directory.Build.props" <<'PROPS'
<Project>
  <PropertyGroup>
    <ArtifactsPath>$(MSBuildThisFileDirectory)artifacts</ArtifactsPath>
  </PropertyGroup>
</Project>
PROPS
# With SAVE_DURING_BUILD set, the source is rewritten once the compiler has read it and given a time just before that
# of the compiler's output, as a save in an editor during the build leaves it.
cat >"$repo/src/Game/Game.csproj" <<'PROJECT'
<Project Sdk="Microsoft.NET.Sdk">
  <PropertyGroup>
    <OutputType>Exe</OutputType>
    <TargetFramework>net10.0</TargetFramework>
  </PropertyGroup>
  <Target Name="SaveDuringBuild" AfterTargets="CoreCompile" Condition="'$(SAVE_DURING_BUILD)' != ''">
    <WriteLinesToFile File="Program.cs" Lines="System.Console.WriteLine(&quot;$(SAVE_DURING_BUILD)&quot;)%3B"
      Overwrite="true" />
    <Exec Command="touch -r &quot;@(IntermediateAssembly->'%(FullPath)')&quot; -d '-1 second' Program.cs" />
  </Target>
</Project>
PROJECT
say() { echo "System.Console.WriteLine(\"$1\");" >"$repo/src/Game/Program.cs"; }
program=$repo/artifacts/bin/Game/release/Game.dll

failures=0
# Starts the program and checks what it says.
check() {
  local what=$1 expected=$2 said
  said=$(cd "$repo" && bash -c 'source scripts/setup.sh; build_and_run Game' 2>&1) || true
  [[ $said == "$expected" ]] && return
  echo "FAILED  $what: the program said \"$said\", not \"$expected\""
  failures=$((failures + 1))
}

say one
SAVE_DURING_BUILD=two check "a first start, with a source saved during its build" one
check "the start after it" two
built=$(stat -c %y "$program")
check "nothing changed" two
[[ $(stat -c %y "$program") == "$built" ]] || { echo "FAILED  nothing changed: it built"; failures=$((failures + 1)); }
say three
touch -d '-1 hour' "$repo/src/Game/Program.cs"
check "a source given an older time, as a copy may keep" three
say four
touch -d '-1 hour' "$repo/src/Game/Program.cs"
rm "$repo/artifacts/stamps/inputs"
check "the same, with no record of the last build, as scripts that kept none leave it" four

((failures == 0)) || exit 1
echo "Build stamps with the real SDK: all checks passed."

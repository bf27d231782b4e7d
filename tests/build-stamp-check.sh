#!/usr/bin/env bash
# The entry scripts build only when something that goes into the build has changed, and never start a stale build.
# A stand-in SDK logs each build, so that no real one runs; a stand-in clock runs ahead, so that files changed just now
# count as old enough to be stamped.
set -euo pipefail
here=$(cd "$(dirname "$0")/.." && pwd)
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
repo=$scratch/repo sdk=$scratch/sdk bin=$scratch/bin
export BUILDS=$scratch/builds BROKEN=$scratch/broken PROGRAM=$repo/artifacts/bin/Game/Game.dll
mkdir -p "$repo/scripts" "$repo/src/Game" "$sdk/sdk/10.0.100" "$sdk/shared/Runtime/10.0.0" "$bin"
cp "$here/scripts/setup.sh" "$repo/scripts/"
echo 'class A {}' >"$repo/src/Game/A.cs"
echo '{}' >"$repo/global.json"
: >"$BUILDS"

cat >"$sdk/dotnet" <<'EOF'
#!/usr/bin/env bash
if [[ $1 == build ]]; then
  echo "built $*" >>"$BUILDS"
  [[ ! -e $BROKEN ]] || { echo "error: broken"; exit 1; }
  mkdir -p "$(dirname "$PROGRAM")" && date +%N >"$PROGRAM" && echo "$PROGRAM"
else
  echo "ran $*"
fi
EOF
cat >"$bin/date" <<'EOF'
#!/usr/bin/env bash
exec /bin/date -d "@$(($(/bin/date +%s) + ${CLOCK_AHEAD:-10}))" "$@"
EOF
chmod +x "$sdk/dotnet" "$bin/date"
ln -s "$sdk/dotnet" "$bin/dotnet"
export PATH=$bin:$PATH

failures=0
# Runs the game's entry and checks whether it built and whether it started.
check() {
  local what=$1 expect_build=$2 expect_start=${3:-yes} builds_before started=no built=no
  builds_before=$(wc -l <"$BUILDS")
  if bash -c 'source "$1/scripts/setup.sh"; build_and_run Game --level 3' _ "$repo" >"$scratch/out" 2>&1; then
    grep -q "^ran $PROGRAM --level 3$" "$scratch/out" && started=yes
  fi
  (($(wc -l <"$BUILDS") > builds_before)) && built=yes
  if [[ $built != "$expect_build" || $started != "$expect_start" ]]; then
    printf 'FAILED  %s: built %s, started %s\n' "$what" "$built" "$started"
    failures=$((failures + 1))
  fi
}

check "a first start" yes
check "nothing changed" no
sed -i 's/A/B/' "$repo/src/Game/A.cs"
check "a source edited, of the same size" yes
kept=$(stat -c %y "$repo/src/Game/A.cs")
sed -i 's/B/E/' "$repo/src/Game/A.cs"
touch -d "$kept" "$repo/src/Game/A.cs"
check "a source edited of the same size and given back its time" yes
# The compiler itself goes by modification times, and would take that source for built.
if [[ $(tail -n 1 "$BUILDS") != *-t:Rebuild* ]]; then
  echo "FAILED  a source given back an older time: not built from scratch"
  failures=$((failures + 1))
fi
echo 'class C {}' >"$repo/src/Game/C.cs"
check "a source added" yes
rm "$repo/src/Game/C.cs"
check "a source removed" yes
echo '<Project />' >"$repo/Directory.Build.props"
check "a build file added" yes
echo '{"sdk": {}}' >"$repo/global.json"
check "the SDK's choice changed" yes
echo '# how to build' >>"$repo/scripts/setup.sh"
check "the way of building changed" yes
mkdir "$sdk/sdk/10.0.200"
check "an SDK installed" yes
mkdir "$sdk/shared/Runtime/10.0.1"
check "a runtime updated" yes
date +%N >"$PROGRAM"
check "the program built by hand" yes
check "nothing changed since" no

touch "$BROKEN" "$repo/src/Game/A.cs"
check "a failing build" yes no
rm "$BROKEN"
check "the build mended" yes
check "nothing changed after the mend" no

CLOCK_AHEAD=0
export CLOCK_AHEAD
touch "$repo/src/Game/A.cs"
check "a source changed just before the build" yes
check "again, since the build could not tell" yes

sed -i 's/E/D/' "$repo/src/Game/A.cs"
CLOCK_AHEAD=10
builds_before=$(wc -l <"$BUILDS")
for run in 1 2; do
  bash -c 'source "$1/scripts/setup.sh"; build_and_run Game' _ "$repo" >/dev/null &
done
wait
if (($(wc -l <"$BUILDS") != builds_before + 1)); then
  printf 'FAILED  two starts at once: %s builds\n' "$(($(wc -l <"$BUILDS") - builds_before))"
  failures=$((failures + 1))
fi

((failures == 0)) || exit 1
echo "Build stamps: all checks passed."

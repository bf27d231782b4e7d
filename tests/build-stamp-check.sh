#!/usr/bin/env bash
# The entry scripts build only when something that goes into the build has changed, and never start a stale build.
# A stand-in SDK logs each build, so that no real one runs; tests/build-real-sdk-check.sh builds with the real one.
set -euo pipefail
here=$(cd "$(dirname "$0")/.." && pwd)
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
repo=$scratch/repo sdk=$scratch/sdk bin=$scratch/bin
export BUILDS=$scratch/builds BROKEN=$scratch/broken SAVE_DURING_BUILD=$scratch/save UNDATABLE=$scratch/undatable
export PROGRAM=$repo/artifacts/bin/Game/Game.dll
mkdir -p "$repo/scripts" "$repo/src/Game" "$sdk/sdk/10.0.100" "$sdk/shared/Runtime/10.0.0" "$bin"
cp "$here/scripts/setup.sh" "$repo/scripts/"
echo 'class A {}' >"$repo/src/Game/A.cs"
echo '{}' >"$repo/global.json"
: >"$BUILDS"

# A save in an editor while the compiler runs leaves the source with a time older than the program's.
cat >"$sdk/dotnet" <<'STANDIN'
#!/usr/bin/env bash
if [[ $1 == build ]]; then
  echo "built $*" >>"$BUILDS"
  [[ ! -e $BROKEN ]] || { echo "error: broken"; exit 1; }
  mkdir -p "$(dirname "$PROGRAM")" && date +%N >"$PROGRAM"
  for argument; do [[ $argument != -getResultOutputFile:* ]] || echo "$PROGRAM" >"${argument#*:}"; done
  if [[ -e $SAVE_DURING_BUILD ]]; then
    rm "$SAVE_DURING_BUILD"
    echo '// saved' >>"${PROGRAM%/artifacts/*}/src/Game/A.cs"
    touch -d '-1 minute' "${PROGRAM%/artifacts/*}/src/Game/A.cs"
  fi
else
  echo "ran $* as $BRIMLO_COMMAND"
fi
STANDIN
# A touch that fails while UNDATABLE exists, as it does on a file of another owner.
cat >"$bin/touch" <<STANDIN
#!/usr/bin/env bash
[[ ! -e \$UNDATABLE ]] || exit 1
exec $(command -v touch) "\$@"
STANDIN
chmod +x "$sdk/dotnet" "$bin/touch"
ln -s "$sdk/dotnet" "$bin/dotnet"
export PATH=$bin:$PATH

failures=0
fail() {
  echo "FAILED  $*"
  failures=$((failures + 1))
}

cat >"$repo/play.sh" <<'ENTRY'
#!/usr/bin/env bash
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"
build_and_run Game "$@"
ENTRY
chmod +x "$repo/play.sh"
start() { (cd "$repo" && ./play.sh --level 3); }

# Starts the game's entry and checks whether it built and whether it started. A start says nothing of its own in a log.
check() {
  local what=$1 expect_build=$2 expect_start=${3:-yes} builds_before started=no built=no
  builds_before=$(wc -l <"$BUILDS")
  if start >"$scratch/out" 2>&1; then
    [[ $(cat "$scratch/out") == "ran $PROGRAM --level 3 as ./play.sh" ]] && started=yes
  fi
  (($(wc -l <"$BUILDS") > builds_before)) && built=yes
  [[ $built == "$expect_build" && $started == "$expect_start" ]] || fail "$what: built $built, started $started"
}

# Checks that a source was dated anew by the last start, so that the compiler takes it in.
check_dated() {
  local what=$1 before=$2
  (($(stat -c %Y "$repo/src/Game/A.cs") > before)) || fail "$what: the source was not dated anew for the compiler"
}

script -qec "cd '$repo' && ./play.sh --level 3" /dev/null >"$scratch/terminal" </dev/null
grep -q "Building Game for the first time, which takes about" "$scratch/terminal" ||
  fail "a first start in a terminal: it did not say what it builds"
grep -q "^ran $PROGRAM --level 3" "$scratch/terminal" || fail "a first start in a terminal: it did not start"
check "nothing changed" no
sed -i 's/A/B/' "$repo/src/Game/A.cs"
check "a source edited, of the same size" yes
older=$(($(stat -c %Y "$repo/src/Game/A.cs") - 60))
sed -i 's/B/E/' "$repo/src/Game/A.cs"
touch -d "@$older" "$repo/src/Game/A.cs"
check "a source edited of the same size and given an older time, as a copy may keep" yes
check_dated "a source given an older time" "$older"
touch "$repo/src/Game/A.cs"
check "a source dated anew with the same contents" no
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

touch "$BROKEN"
echo 'class F {}' >"$repo/src/Game/A.cs"
check "a failing build" yes no
rm "$BROKEN"
check "the build mended" yes
check "nothing changed after the mend" no

touch "$SAVE_DURING_BUILD"
echo 'class G {}' >"$repo/src/Game/A.cs"
check "a source saved during the build" yes
saved=$(stat -c %Y "$repo/src/Game/A.cs")
check "the start after it, since its program may lack that save" yes
check_dated "a source saved during the build" "$saved"
check "nothing changed after that" no

touch "$UNDATABLE"
sed -i 's/G/I/' "$repo/src/Game/A.cs"
check "a source that cannot be dated" yes
from_scratch() { [[ $(tail -n 1 "$BUILDS") == *-t:Rebuild* ]] || fail "$1: not built from scratch"; }
from_scratch "a source that cannot be dated"
: >"$BROKEN"
sed -i 's/I/J/' "$repo/src/Game/A.cs"
check "a source that cannot be dated, in a failing build" yes no
rm "$BROKEN"
check "the build mended, with that source still undated" yes
from_scratch "the build mended, with that source still undated"
rm "$UNDATABLE"

rm "$repo/artifacts/stamps/inputs"
sed -i 's/J/K/' "$repo/src/Game/A.cs"
check "the record of the last build lost, as scripts that kept none leave it" yes
from_scratch "the record of the last build lost"
check "nothing changed after that" no

echo 'class H {}' >"$repo/src/Game/A.cs"
builds_before=$(wc -l <"$BUILDS")
for run in 1 2; do
  start >/dev/null &
done
wait
(($(wc -l <"$BUILDS") == builds_before + 1)) ||
  fail "two starts at once: $(($(wc -l <"$BUILDS") - builds_before)) builds"

((failures == 0)) || exit 1
echo "Build stamps: all checks passed."

# Shared by the scripts of tests/sturdy. Source it; it does nothing by itself.

tools=${tools:-$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && dotnet msbuild src/Brimlo.Tools -p:Configuration=Release -getProperty:TargetPath)}
level_key='iGamestat_[Gamestat-Std] Level_ValueCurrentPersistent'

# The progress that a save holds, on one line: the level, the coins of both kinds and the unlocked items.
# The game reads the previous copy when the file itself is missing, and so does this.
progress_of() {
  local file=$1/preferences.json
  [[ -s $file ]] || file=$1/preferences.json.previous
  [[ -s $file ]] || { echo "1 0 0 -"; return; }
  jq -r --arg level "$level_key" '
    [(.floats[$level] // 1),
     (.floats["iGamestat_[Gamestat-Std] SoftCurrency_ValueCurrentPersistent"] // 0),
     (.floats["iGamestat_[Gamestat-Std] HardCurrency_ValueCurrentPersistent"] // 0),
     ([.ints | to_entries[] | select(.value == 1) | .key | select(endswith("_UnlockValueCurrentPersistent"))
       | ltrimstr("dataStandard") | rtrimstr("_UnlockValueCurrentPersistent")] | sort | join(",") | if . == "" then "-" else . end)]
    | map(tostring) | join(" ")' "$file"
}

# Plays a script on a data folder; the output goes to a file. Extra arguments go to the play command.
play_on() {
  local data=$1 script=$2 output=$3
  shift 3
  dotnet "$tools" play "$script" --data-dir "$data" "$@" >"$output" 2>&1
}

# Has the game keep crash reports in a data folder, made as a tester makes them: with the development options, two
# wrong level numbers in the testers' panel, each logged as an error, which leave the file and its previous copy.
leave_crash_reports() {
  local data=$1 output=$2
  printf '%s\n' 'expect-error "is not a whole number"' 'expect-error "is no level"' 'click "Admin button"' \
    'click "Custom tab"' 'click "Set level"' 'tap 306 810' 'type "0"' 'click "Set level"' 'wait 1' >"$output.play"
  play_on "$data" "$output.play" "$output" --dev && [[ -s $data/crash-reports.txt.previous ]] ||
    { echo "the tester's errors left no crash reports" >>"$output"; return 1; }
}

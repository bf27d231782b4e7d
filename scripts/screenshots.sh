#!/usr/bin/env bash
# Makes the README's screenshots in docs/images/ by playing the game in a window: the menu, a level, the collection
# and a team.
set -euo pipefail
cd "$(dirname "$0")/.."

mkdir -p docs/images
./tools.sh play - --window --level 11 <<'PLAY'
click "Accept"
wait-for "Back to the game"
click "Back to the game"
click "Show me!"
wait 2
shot docs/images/collection.png
click "Home tab"
wait-for "Start level"
wait 2
shot docs/images/menu.png
click "Team tab"
wait-for "Nickname field" 20
click "Nickname field"
type "Pip"
click "Name proceed"
wait-for "Create" 20
click "Create"
click "New team name"
type "Twin Finders"
click "Create team"
wait-for "Twin Finders" 20
click "Write"
click "Your message"
type "Hello team! Who needs a life?"
key Return
click "Ask for lives"
wait 1.5
shot docs/images/team.png
click "Home tab"
wait-for "Start level"
click "Start level"
wait-for "PLAY"
click "PLAY"
wait 3.5
shot docs/images/level.png
PLAY
echo "Wrote docs/images/menu.png, level.png, collection.png and team.png."

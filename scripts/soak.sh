#!/usr/bin/env bash
# Plays every shipped level, the A/B variants included, with each automatic player, twice over with the same
# seeds, and checks that nothing got stuck or erred and that the second round gave the same digests as the first.
# Each game is played in the editor's test scene, which records it, and is then replayed from that recording; a
# replay that does not end as its game did counts as an error.
#   scripts/soak.sh [--games G] [--seed S]
# G games of each level with each player, 42 by default: 61 level files, so 7,686 games a round.
# The last line reads "games G, replayed R, won W, lost L, stuck S, errors E, seconds T, digests repeat|differ".
set -uo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
source "$root/scripts/common.sh"
cd "$root" || exit 1
exec </dev/null

games=42
seed=1
while (($# > 0)); do
  case $1 in
    --games) games=$2 ;;
    --seed) seed=$2 ;;
    *) echo "Unknown argument $1. Usage: scripts/soak.sh [--games G] [--seed S]" >&2; exit 2 ;;
  esac
  shift 2 || { echo "$1 needs a value." >&2; exit 2; }
done

require_dotnet || exit 1
command -v jq >/dev/null || { echo "The soak needs jq to add up the reports." >&2; exit 1; }
build tools/Pellam.Playtest || exit 1
playtest=(dotnet artifacts/bin/Pellam.Playtest/release/Pellam.Playtest.dll)

# The catalogue's levels come by number; a variant is a file of its own, as lv_14_b.txt.
variants=()
for file in content/levels/lv_*_*.txt; do
  [[ -e $file ]] && variants+=("$file")
done

out=artifacts/soak
rm -rf "$out"
mkdir -p "$out"

# One round with one player: one JSON line for each level.
play_round() {
  local player=$1 report=$2 status=0 file
  "${playtest[@]}" --all --games "$games" --seed "$seed" --player "$player" >"$report" 2>>"$out/progress.txt" || status=1
  for file in "${variants[@]}"; do
    "${playtest[@]}" --file "$file" --games "$games" --seed "$seed" --player "$player" >>"$report" \
      2>>"$out/progress.txt" || status=1
  done
  return $status
}

started=$SECONDS
faulty=0
for player in greedy random restless; do
  for round in 1 2; do
    echo "Round $round, $player player, $games games of each level ..." >&2
    play_round "$player" "$out/$player-$round.jsonl" || faulty=1
  done
done
seconds=$((SECONDS - started))

repeat=repeat
for player in greedy random restless; do
  cmp -s "$out/$player-1.jsonl" "$out/$player-2.jsonl" || repeat=differ
done

# The figures of the first rounds; the second ones only had to be equal to them.
totals=$(cat "$out"/greedy-1.jsonl "$out"/random-1.jsonl "$out"/restless-1.jsonl |
  jq -rs '"games \(map(.games) | add), replayed \(map(.replayed) | add), won \(map(.won) | add), lost \(map(.lost) | add), stuck \(map(.stuck) | add), errors \(map(.errors) | add)"')
echo "The reports are in $out; progress, with the seed and board of every stuck game and every error, in $out/progress.txt." >&2
echo "$totals, seconds $seconds, digests $repeat"
[[ $faulty == 0 && $repeat == repeat ]]

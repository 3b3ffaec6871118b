#!/usr/bin/env bash
# Times the first apply of a fresh scene of 10,000 mixed bindings (a target each), the first switch after it and the
# steady switch, in fresh processes: compiled at run time (the libraries as a Release build makes them by default,
# precompiled with -p:SkinvaneReadyToRun=true and as IL with -p:SkinvaneReadyToRun=false) and published ahead of time,
# 5 runs of each, interleaved.
# With a git ref, the same is done for that commit (with this tree's benchmark sources) in the same rounds.
# Usage: bench/first-switch.sh [git-ref] [runs]
set -euo pipefail
ref=${1:-}
runs=${2:-5}
root=$(git -C "$(dirname "$0")" rev-parse --show-toplevel)
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
rid=$(dotnet --info | awk '/^ RID:/ { print $2; exit }')
sides=(new)
declare -A trees
trees[new]=$root
if [ -n "$ref" ]; then
  sides=(old new)
  trees[old]=$out/old-tree
  mkdir -p "${trees[old]}"
  git -C "$root" archive "$ref" | tar -x -C "${trees[old]}"
  rm -rf "${trees[old]}/bench/Skinvane.Benchmarks"
  mkdir -p "${trees[old]}/bench/Skinvane.Benchmarks"
  (cd "$root/bench/Skinvane.Benchmarks" && git ls-files -z . | xargs -0 -I{} cp --parents {} "${trees[old]}/bench/Skinvane.Benchmarks/")
fi
for side in "${sides[@]}"; do
  project=${trees[$side]}/bench/Skinvane.Benchmarks
  dotnet build "$project" -c Release -o "$out/$side-jit" >/dev/null
  dotnet build "$project" -c Release -p:SkinvaneReadyToRun=true -o "$out/$side-r2r" >/dev/null
  dotnet build "$project" -c Release -p:SkinvaneReadyToRun=false -o "$out/$side-il" >/dev/null
  dotnet publish "$project" -c Release -r "$rid" -p:PublishAot=true -p:TreatWarningsAsErrors=false -o "$out/$side-aot" >/dev/null
done
for ((i = 0; i < runs; i++)); do
  for side in "${sides[@]}"; do
    echo "$side jit: $(dotnet "$out/$side-jit/Skinvane.Benchmarks.dll" --first-switch)"
    echo "$side jit, precompiled libraries: $(dotnet "$out/$side-r2r/Skinvane.Benchmarks.dll" --first-switch)"
    echo "$side jit, libraries as IL: $(dotnet "$out/$side-il/Skinvane.Benchmarks.dll" --first-switch)"
    echo "$side aot: $("$out/$side-aot/Skinvane.Benchmarks" --first-switch)"
  done
done

#!/usr/bin/env bash
# Runs the benchmarks on an earlier commit and on this tree, one right after the other, with the same
# benchmark sources and arguments, so that old and new figures come from one sitting on one machine.
# Usage: bench/compare.sh <git-ref> [BenchmarkDotNet arguments...]
set -euo pipefail
ref=${1:?usage: bench/compare.sh <git-ref> [benchmark arguments...]}
shift
root=$(git -C "$(dirname "$0")" rev-parse --show-toplevel)
baseline=$(mktemp -d)
trap 'rm -rf "$baseline"' EXIT
git -C "$root" archive "$ref" | tar -x -C "$baseline"
rm -rf "$baseline/bench/Skinvane.Benchmarks"
mkdir -p "$baseline/bench/Skinvane.Benchmarks"
(cd "$root/bench/Skinvane.Benchmarks" && git ls-files -z . | xargs -0 -I{} cp --parents {} "$baseline/bench/Skinvane.Benchmarks/")
for side in old new; do
  tree=$root
  [ "$side" = old ] && tree=$baseline
  echo "=== $side ($([ "$side" = old ] && echo "$ref" || echo "working tree")) ==="
  (cd "$tree/bench/Skinvane.Benchmarks" && dotnet run -c Release -- "$@" --artifacts "$root/bench/Skinvane.Benchmarks/BenchmarkDotNet.Artifacts/$side")
done

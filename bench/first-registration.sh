#!/usr/bin/env bash
# Times the first registration in fresh processes that have loaded the demo's assemblies: finding the marked
# methods from the generated tables or by the run-time scan, and running them. Compiled at run time, published
# ReadyToRun and published ahead of time; 10 runs of each, interleaved; medians in milliseconds.
# The ahead-of-time build of the benchmark program reports the benchmark library's own trimming warnings,
# which do not concern the timed code.
# Usage: bench/first-registration.sh [runs]
set -euo pipefail
runs=${1:-10}
here=$(cd "$(dirname "$0")/Skinvane.Benchmarks" && pwd)
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
rid=$(dotnet --info | awk '/^ RID:/ { print $2; exit }')
dotnet build "$here" -c Release -o "$out/jit" >/dev/null
dotnet publish "$here" -c Release -r "$rid" -p:PublishReadyToRun=true --self-contained false -o "$out/r2r" >/dev/null
dotnet publish "$here" -c Release -r "$rid" -p:PublishAot=true -p:TreatWarningsAsErrors=false -o "$out/aot" >/dev/null
declare -A finding running
for ((i = 0; i < runs; i++)); do
  for mode in jit r2r aot; do
    for path in --marker-scan --marker-scan-reflection; do
      case $mode in
        jit) line=$(dotnet "$out/jit/Skinvane.Benchmarks.dll" "$path") ;;
        *) line=$("$out/$mode/Skinvane.Benchmarks" "$path") ;;
      esac
      key="$mode $path"
      finding[$key]+="$(sed -E 's/.*finding ([0-9.]+) ms.*/\1/' <<<"$line") "
      running[$key]+="$(sed -E 's/.*running ([0-9.]+) ms.*/\1/' <<<"$line") "
    done
  done
done
median() { tr ' ' '\n' <<<"$1" | grep . | sort -g | awk '{ a[NR] = $1 } END { print (NR % 2) ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2 }'; }
for mode in jit r2r aot; do
  for path in --marker-scan --marker-scan-reflection; do
    key="$mode $path"
    echo "$mode ${path#--}: finding $(median "${finding[$key]}") ms, running $(median "${running[$key]}") ms"
  done
done

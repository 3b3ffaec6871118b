#!/usr/bin/env bash
# Times the demo from process start to the exit after its first drawn frame (--frames 1), built three ways:
# compiled at run time (a Release build run with `dotnet`), published ReadyToRun and published ahead of time.
# The three run interleaved, 10 times each, on one virtual display; the medians are printed in milliseconds.
# Usage: bench/startup.sh [runs]
set -euo pipefail
runs=${1:-10}
root=$(git -C "$(dirname "$0")" rev-parse --show-toplevel)
out=$(mktemp -d)
trap 'kill "$xvfb" 2>/dev/null || true; rm -rf "$out"' EXIT
xvfb=
rid=$(dotnet --info | awk '/^ RID:/ { print $2; exit }')
dotnet build "$root/samples/Demo" -c Release -o "$out/jit" >/dev/null
dotnet publish "$root/samples/Demo" -c Release -r "$rid" -o "$out/r2r" >/dev/null
dotnet publish "$root/samples/Demo" -c Release -r "$rid" -p:PublishAot=true -o "$out/aot" >/dev/null
# One virtual display of its own for every run, so that its start is in none of them; a number far from the
# ones test runs pick keeps other programs on the machine from taking it over.
number=$((400 + RANDOM % 400))
Xvfb ":$number" -screen 0 1280x800x24 -nolisten tcp -noreset >/dev/null 2>&1 &
xvfb=$!
for _ in $(seq 50); do [ -S "/tmp/.X11-unix/X$number" ] && break; sleep 0.1; done
export DISPLAY=:$number
declare -A times
for ((i = 0; i < runs; i++)); do
  for mode in jit r2r aot; do
    case $mode in
      jit) command=(dotnet "$out/jit/Demo.dll") ;;
      *) command=("$out/$mode/Demo") ;;
    esac
    start=$(date +%s%N)
    "${command[@]}" --frames 1 >/dev/null 2>&1 || { echo "$mode run failed" >&2; exit 1; }
    times[$mode]+="$(( ($(date +%s%N) - start) / 1000000 )) "
  done
done
for mode in jit r2r aot; do
  median=$(tr ' ' '\n' <<<"${times[$mode]}" | grep . | sort -n | awk '{ a[NR] = $1 } END { print (NR % 2) ? a[(NR + 1) / 2] : (a[NR / 2] + a[NR / 2 + 1]) / 2 }')
  echo "$mode: median ${median} ms of $runs (${times[$mode]% })"
done
echo "ahead-of-time program: $(du -b "$out/aot/Demo" | cut -f1) bytes; folder without debug symbols: $(du -cb --exclude='*.dbg' --exclude='*.pdb' --exclude='*.xml' "$out/aot" | tail -1 | cut -f1) bytes"

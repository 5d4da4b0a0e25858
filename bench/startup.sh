#!/usr/bin/env bash
# Whole-process start-up: the time from process start to the first drawn frame of the disclaimer, and the peak
# resident memory once the title is on screen (the intro skipped). Runs the built program under Xvfb, Release build.
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet build src/Novella.Desktop -c Release -v quiet -nologo >/dev/null
cat > "$out/title.input" <<'INPUT'
frame 40 click 760 828
frame 420 click 960 540
INPUT
program=src/Novella.Desktop/bin/Release/net10.0/Novella
for run in 1 2 3; do
  xvfb-run -a -s "-screen 0 1920x1080x24" "$program" --windowed --data-dir "$out/data$run" --frames 480 \
    --input "$out/title.input" --report-startup 2>/dev/null | grep '^startup:'
done

#!/usr/bin/env bash
# Frame costs of the built program under Xvfb, Release build:
# - a fixed-frame run (disclaimer, intro, title, New Game, a waiting line, two quick saves and two quick loads) gives
#   the first content frame, the median frame cost at the title and at a waiting line, and the F5 and F9 frames;
# - a real-time run (60 fps, as a player sees it) gives the idle CPU-seconds a second at the title and at a waiting
#   line (from /proc/PID/stat) and the peak resident memory at the title (VmHWM).
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
dotnet build src/Novella.Desktop -c Release -v quiet -nologo >/dev/null
# Agree, skip the intro (in real time it may play to its end), stay at the title, New Game, click through to a
# waiting line, then F5 F5 F9 F9.
cat > "$out/play.input" <<'INPUT'
frame 40 click 760 828
frame 420 click 960 540
frame 1300 click 960 674
frame 1420 click 960 540
frame 1460 click 960 540
frame 1900 key F5
frame 1960 key F5
frame 2020 key F9
frame 2080 key F9
INPUT
python3 - "$out" <<'PY'
import os, re, statistics, subprocess, sys, time
out = sys.argv[1]
program = "src/Novella.Desktop/bin/Release/net10.0/Novella"
frame_line = re.compile(r"^frame (\d+): tick ([\d.]+) ms, draw ([\d.]+) ms( \(not drawn\))?")

def xvfb():
    read, write = os.pipe()
    server = subprocess.Popen(["Xvfb", "-displayfd", str(write), "-screen", "0", "1920x1080x24", "-nolisten", "tcp"],
                              pass_fds=[write], stderr=subprocess.DEVNULL)
    os.close(write)
    number = b""
    while not number.endswith(b"\n"):
        chunk = os.read(read, 16)
        if not chunk: raise SystemExit("Xvfb did not start")
        number += chunk
    os.close(read)
    return server, ":" + number.decode().strip()

def run(args, on_frame=None):
    server, display = xvfb()
    try:
        env = dict(os.environ, DISPLAY=display)
        game = subprocess.Popen([program, "--windowed", "--data-dir", f"{out}/data{time.time_ns()}", "--input", f"{out}/play.input",
                                 "--report-frames", "--report-startup", *args], stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True, env=env)
        frames, startup = {}, []
        drawn.clear()
        for line in game.stdout:
            if m := frame_line.match(line):
                n = int(m[1]); frames[n] = (float(m[2]), float(m[3])); drawn[n] = m[4] is None
                if on_frame and on_frame(n, game.pid): break
            elif line.startswith("startup:"): startup.append(line.strip())
        game.terminate(); game.wait()
        return frames, startup
    finally:
        server.terminate(); server.wait()

drawn = {}
def total(frames, n): return sum(frames[n])
def median(frames, first, last): return statistics.median(total(frames, n) for n in range(first, last + 1))
def drawn_median(frames, first, last):
    costs = [total(frames, n) for n in range(first, last + 1) if drawn[n]]
    return f"{statistics.median(costs):.2f} ms over {len(costs)} drawn frames" if costs else "no frame drawn"

frames, startup = run(["--frames", "2200"])
for line in startup: print(line)
print(f"frames: median frame at the title {median(frames, 1000, 1280):.2f} ms (drawn: {drawn_median(frames, 1000, 1280)}), at a waiting line {median(frames, 1700, 1880):.2f} ms (drawn: {drawn_median(frames, 1700, 1880)})")
for name, at in (("first F5", 1900), ("second F5", 1960), ("first F9", 2020), ("second F9", 2080)):
    worst = max(range(at, at + 4), key=lambda n: total(frames, n))
    tick, draw = frames[worst]
    print(f"frames: {name}: longest frame {tick + draw:.2f} ms (tick {tick:.2f}, draw {draw:.2f}), frame {worst}")

def cpu(pid):
    fields = open(f"/proc/{pid}/stat").read().rsplit(")", 1)[1].split()
    return (int(fields[11]) + int(fields[12])) / os.sysconf("SC_CLK_TCK")

def peak(pid):
    for line in open(f"/proc/{pid}/status"):
        if line.startswith("VmHWM:"): return int(line.split()[1]) / 1024
marks, samples = {1000: "title", 1280: "title", 1700: "line", 1880: "line"}, {}
def sample(n, pid):
    if n in marks: samples.setdefault(marks[n], []).append((time.monotonic(), cpu(pid), peak(pid)))
    return n >= 1880
live, _ = run([], sample)
print(f"real-time run: {len(live)} frames")
for name, label in (("title", "at the title"), ("line", "at a waiting line")):
    (t0, c0, _), (t1, c1, hwm) = samples[name]
    print(f"idle: {label} {(c1 - c0) / (t1 - t0):.2f} CPU-s/s over {t1 - t0:.1f} s (peak resident {hwm:.1f} MB)")
PY

#!/usr/bin/env python3
"""Samples a process's resident memory every 0.1 s from /proc/PID/smaps, split by what holds it.

  gc      the GC's reserved range (adjacent anonymous mappings that add up to gigabytes)
  code    the JIT's executable code (the runtime's double-mapped memfd)
  malloc  native malloc: the main heap ([heap]) and glibc's per-thread arenas (64 MB reservations)
  files   mapped files: the runtime's .so libraries and the managed .dll assemblies
  other   the rest (thread stacks, small anonymous mappings: the runtime's loader heaps)

Usage: smaps-sample.py OUT PID-FILE-OR-PID [NAME-FILTER]. Writes one JSON line per sample until the process ends. When
NAME-FILTER is given, samples the newest process whose command line contains it (a game started under xvfb-run).
"""
import json, os, subprocess, sys, time

out, target = sys.argv[1], sys.argv[2]
name = sys.argv[3] if len(sys.argv) > 3 else None
GIB = 1 << 30


def kind(path):
    if not path:
        return "anon"
    if path == "[heap]":
        return "malloc"
    if "doublemapper" in path:
        return "code"
    if path.endswith(".so") or ".so." in path or path.endswith(".dll"):
        return "files"
    return "other"


def sample(pid):
    vmas = []
    with open(f"/proc/{pid}/smaps") as s:
        for line in s:
            parts = line.split()
            if "-" in parts[0] and len(parts) >= 5 and ":" in parts[3]:
                start, end = (int(x, 16) for x in parts[0].split("-"))
                vmas.append([start, end, kind(parts[5] if len(parts) >= 6 else ""), 0])
            elif parts[0] == "Rss:":
                vmas[-1][3] = int(parts[1])
    parts = {"gc": 0, "code": 0, "malloc": 0, "files": 0, "other": 0}
    i = 0
    while i < len(vmas):
        j = i
        if vmas[i][2] == "anon":
            # a run of adjacent anonymous mappings reserved together
            while j + 1 < len(vmas) and vmas[j + 1][2] == "anon" and vmas[j + 1][0] == vmas[j][1]:
                j += 1
            size = vmas[j][1] - vmas[i][0]
            part = "gc" if size > 4 * GIB else "malloc" if size >= 60 << 20 else "other"
            parts[part] += sum(v[3] for v in vmas[i:j + 1])
        else:
            parts[vmas[i][2]] += vmas[i][3]
        i = j + 1
    with open(f"/proc/{pid}/status") as st:
        rss = next(int(l.split()[1]) for l in st if l.startswith("VmRSS"))
    return rss, parts, len(os.listdir(f"/proc/{pid}/task"))


def newest(text):
    r = subprocess.run(["pgrep", "-n", "-f", text], capture_output=True, text=True)
    return int(r.stdout.split()[0]) if r.stdout.split() else None


root = int(open(target).read()) if os.path.isfile(target) else int(target)
t0 = time.time()
with open(out, "w") as f:
    while os.path.exists(f"/proc/{root}"):
        pid = (newest(name) if name else root) or root
        try:
            rss, parts, threads = sample(pid)
            if rss > 0:
                f.write(json.dumps({"t": round(time.time() - t0, 2), "rss": rss, "threads": threads, **parts}) + "\n")
                f.flush()
        except (FileNotFoundError, ProcessLookupError, StopIteration, IndexError, PermissionError):
            pass
        time.sleep(0.1)

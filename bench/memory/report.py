#!/usr/bin/env python3
"""Summarizes a smaps-sample.py run: resident size and its parts after warm-up and at the end, and the resident size by
tenths of the run. Warm-up is the first WARMUP_SECONDS (default 10) of the process or the first tenth of the samples,
whichever is longer: the runtime recompiles hot code in the background over its first seconds however many loads those
hold. The change after the first tenth alone is printed too. Usage: report.py NAME SAMPLES LOADS"""
import json, os, sys

name, path, loads = sys.argv[1], sys.argv[2], int(sys.argv[3])
warm_seconds = float(os.environ.get("WARMUP_SECONDS", "10"))
rows = [json.loads(l) for l in open(path) if l.strip()]
if len(rows) < 10:
    sys.exit(f"{name}: too few samples ({len(rows)}); use more loads")
tenth = rows[len(rows) // 10]
warm = next((r for r in rows if r["t"] >= warm_seconds), rows[-1])
if warm["t"] < tenth["t"]:
    warm = tenth
if warm is rows[-1] or len(rows) - rows.index(warm) < 20:
    sys.exit(f"{name}: the run is over before its warm-up is ({rows[-1]['t']:.0f} s); use more loads")
parts = ("gc", "code", "malloc", "files", "other")
end = {k: sum(r[k] for r in rows[-3:]) / 3 for k in ("rss",) + parts}
mb = lambda kb: kb / 1024
pct = lambda a, b: (b - a) / a * 100
print(f"{name}: {loads} loads in {rows[-1]['t']:.0f} s, {len(rows)} samples; resident {mb(warm['rss']):.1f} MB after warm-up "
      f"({warm['t']:.0f} s), {mb(end['rss']):.1f} MB at the end ({pct(warm['rss'], end['rss']):+.1f} %; after the first tenth alone "
      f"{pct(tenth['rss'], end['rss']):+.1f} %), largest {mb(max(r['rss'] for r in rows)):.1f} MB, threads {warm['threads']} -> {rows[-1]['threads']}")
print(f"{name}: each part after warm-up -> at the end (MB): " + ", ".join(f"{k} {mb(warm[k]):.1f} -> {mb(end[k]):.1f}" for k in parts))
print(f"{name}: each part after the first tenth ({tenth['t']:.1f} s) (MB): " + ", ".join(f"{k} {mb(tenth[k]):.1f}" for k in parts))
at = [rows[min(len(rows) - 1, len(rows) * k // 10)] for k in range(11)]
print(f"{name}: resident by tenths of the run (MB): " + " ".join(f"{mb(r['rss']):.0f}" for r in at) +
      "  (at seconds " + " ".join(f"{r['t']:.0f}" for r in at) + ")")

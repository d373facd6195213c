#!/usr/bin/env python3
"""Plays each scene in a real window and records what really comes out of the sound server, then checks it.

A PulseAudio null sink on a private server (its own runtime folder) stands in for the speakers; the Debian packages are
installed when missing, as .ci/run does for Xvfb. The game writes a line per sound
it hands to the device (GRILLRUSH_SOUND_LOG); the check lines that log up with the recording. Sessions: the main menu,
the map, fast-food level 1 and its result, steak-house level 1 and its result, the mini-game, and a session with sound
and music switched off. Per scene it prints integrated loudness (K-weighted, gated, LUFS), true peak, clipped samples,
silence inserted inside sound (runs of 32 or more exact zeros between sound above -50 dBFS), plays of clips whose first
or last sample lies above -60 dBFS (edge clicks) and clicks heard (a sample above -30 dBFS next to a millisecond under
-60 dBFS: sound that starts or stops without a fade), and demands:
  - every scene within 2 LU of the fast-food kitchen's loudness,
  - a true peak under -1 dBTP and no clipped sample,
  - no inserted silence, no edge click and no click heard (quitting included),
  - sound in every 4-second window of both kitchens (RMS above -45 dBFS),
  - the serve chime within 0.2 s of every fast-food serve,
  - silence (below -80 dBFS) with both sound and music switched off.
It exits 0 when everything held, 1 otherwise.

  python3 tools/sounds/audio-check.py [--only NAME,...] [--keep DIR] [--load] [--spectrogram SCRIPT PNG] [--game DLL]

--load runs a busy loop on every core while recording (what a player's loaded machine does to the sound);
--spectrogram plays SCRIPT once more and draws its recording (needs sox);
--game records another build of the game (an older one, say) instead of this tree's.
"""

import argparse
import array
import json
import math
import os
import shutil
import shlex
import signal
import subprocess
import sys
import tempfile
import time
import wave

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
RATE, CHANNELS = 44100, 2
BYTES_PER_SECOND = RATE * CHANNELS * 2
FULL = 32768.0

LOUDNESS_LU, TRUE_PEAK_DB, AUDIBLE_DB, EDGE_DB = 2.0, -1.0, -45.0, -60.0
SERVE_TOLERANCE_S, SERVE_MATCH = 0.2, 0.5
SILENCE_DB = -80.0
ONSET_DB = -60.0
REFERENCE = "fast food"

RETURNING = ['set-pref "AdsOverlayOff" 1', 'set-pref "ConsentValue" 2', 'set-pref "GDRPEnable" 1']


def say(text):
    print(f"audio check: {text}", flush=True)


def db(x):
    return 20 * math.log10(x) if x > 0 else -math.inf


def script_lines(name):
    with open(os.path.join(ROOT, "scripts", name)) as f:
        return f.read().splitlines()


def minigame_lines():
    """The mini-game with a finger sliding the basket from side to side for 20 s."""
    lines = ["seed 7"] + RETURNING + ['load-scene "MiniGame"', "wait 1"]
    x, step = 640, 90
    for _ in range(200):
        lines += [f"input {x} 560 down", "wait 0.1"]
        x += step
        if not 200 <= x <= 1080:
            step = -step
            x += 2 * step
    return lines + ["input 640 560 up", "wait 0.5"]


# Each session: its script and the stretches of it that are scenes, each from one sound-log line to another
# ("first CLIP|CLIP": the first play or loop of a clip whose name starts so; "onset": the first sound heard; "close": the
# end). A kitchen ends where its result opens with a fanfare: the sting as the level ends is the kitchen's. (Older builds
# played the fast-food music in the steak house too: the check can still record them with --game.)
RESULT = "first level-complete|level-fail"
SESSIONS = [
    ("menu", lambda: ["seed 1"] + RETURNING + ["load-scene 0", "wait 15"], [("menu", "onset", "close")]),
    ("map", lambda: ["seed 1"] + RETURNING + ["load-scene 1", "wait 12"], [("map", "onset", "close")]),
    ("fast food", lambda: script_lines("level1.script") + ["wait 6"],
     [("fast food", "first music-kitchen", RESULT), ("fast food results", RESULT, "close")]),
    ("steak house", lambda: script_lines("steakhouse-level1.script") + ["wait 6"],
     [("steak house", "first music-steakhouse|music-kitchen", RESULT), ("steak house results", RESULT, "close")]),
    ("mini-game", minigame_lines, [("mini-game", "first music-minigame", "close")]),
]
KITCHENS = ("fast food", "steak house")


def install_if_missing():
    if shutil.which("pulseaudio") and shutil.which("parec") and shutil.which("pactl"):
        return
    say("installing pulseaudio")
    sudo = [] if os.geteuid() == 0 else ["sudo", "-n"]
    env = dict(os.environ, DEBIAN_FRONTEND="noninteractive")
    subprocess.run(sudo + ["apt-get", "update", "-qq"], check=True, stdin=subprocess.DEVNULL, env=env)
    subprocess.run(sudo + ["apt-get", "install", "-y", "-qq", "pulseaudio", "pulseaudio-utils"], check=True,
                   stdin=subprocess.DEVNULL, stdout=subprocess.DEVNULL, env=env)


class Sink:
    """A null sink to play into and record from, on a private server of its own (its own runtime folder), so the check
    neither hears nor disturbs any other sound server on the machine."""

    def __init__(self, work):
        self.env = dict(os.environ)
        self.name = "grillrush_check"
        self.private = os.path.join(work, "pulse-runtime")
        os.makedirs(self.private, mode=0o700)
        self.env["XDG_RUNTIME_DIR"] = self.private
        for key in ("PULSE_SERVER", "PULSE_RUNTIME_PATH", "PULSE_STATE_PATH"):
            self.env.pop(key, None)
        # As root pulseaudio warns that it is not meant for that, and works.
        subprocess.run(["pulseaudio", "--daemonize=yes", "--exit-idle-time=-1", "-n",
                        f"--load=module-null-sink sink_name={self.name}", "--load=module-native-protocol-unix"],
                       env=self.env, stdin=subprocess.DEVNULL, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL,
                       check=True)
        for _ in range(50):
            if self._pactl(["info"]).returncode == 0:
                break
            time.sleep(0.1)
        else:
            raise RuntimeError("the private pulseaudio server did not come up")
        self.env["PULSE_SINK"] = self.name
        self._pactl(["set-default-sink", self.name])
        self._pactl(["set-sink-volume", self.name, "100%"])

    def _pactl(self, args):
        return subprocess.run(["pactl"] + args, env=self.env, stdin=subprocess.DEVNULL, capture_output=True, text=True)

    def close(self):
        subprocess.run(["pulseaudio", "--kill"], env=self.env, stdin=subprocess.DEVNULL,
                       stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)


class Load:
    """A busy loop on every core while it is open (--load)."""

    def __init__(self, on):
        self.procs = []
        if on:
            code = "while True: pass"
            self.procs = [subprocess.Popen([sys.executable, "-c", code], stdin=subprocess.DEVNULL)
                          for _ in range(os.cpu_count() or 1)]

    def close(self):
        for p in self.procs:
            p.kill()
            p.wait()


def run_recorded(sink, game, lines, work, tag, load):
    """Plays the script in a window while recording the sink; returns (raw file, recording start, sound log, game output)."""
    script = os.path.join(work, f"{tag}.script")
    with open(script, "w") as f:
        f.write("\n".join(lines) + "\n")
    raw = os.path.join(work, f"{tag}.raw")
    log = os.path.join(work, f"{tag}.log")
    data = tempfile.mkdtemp(prefix="data-", dir=work)
    env = dict(sink.env, GRILLRUSH_SOUND_LOG=log)
    busy = Load(load)
    try:
        with open(raw, "wb") as out:
            recorder = subprocess.Popen(["parec", "-d", f"{sink.name}.monitor", "--raw", "--format=s16le",
                                         f"--rate={RATE}", f"--channels={CHANNELS}", "--latency-msec=20"],
                                        env=sink.env, stdin=subprocess.DEVNULL, stdout=out, stderr=subprocess.DEVNULL)
            try:
                # The recording's first sample is as old as what has been written so far: wait for it to flow, then start.
                deadline = time.time() + 15
                while os.fstat(out.fileno()).st_size < BYTES_PER_SECOND // 4:
                    if time.time() > deadline or recorder.poll() is not None:
                        raise RuntimeError("parec records nothing from the null sink")
                    time.sleep(0.02)
                started = time.time() - os.fstat(out.fileno()).st_size / BYTES_PER_SECOND
                result = subprocess.run(["timeout", "300", "xvfb-run", "-a", "-s", "-screen 0 1280x720x24",
                                         "dotnet", game, "--script", script, "--data-dir", data],
                                        env=env, stdin=subprocess.DEVNULL, capture_output=True, text=True)
                time.sleep(0.5)
            finally:
                recorder.send_signal(signal.SIGINT)
                recorder.wait(timeout=10)
    finally:
        busy.close()
    output = (result.stdout + result.stderr).strip()
    if result.returncode != 0:
        raise RuntimeError(f"the {tag} run failed ({result.returncode}): {output[-600:]}")
    entries = []
    if os.path.exists(log):
        with open(log) as f:
            for line in f:
                parts = line.split()
                if len(parts) < 2:
                    continue
                if parts[1] == "underrun":
                    # TIME underrun SHORT_MS GAP_MS gc|-: the device's thread came late by GAP_MS
                    entries.append((float(parts[0]), "underrun", None, float(parts[2]), float(parts[3]), parts[4] == "gc"))
                    continue
                entries.append((float(parts[0]), parts[1], parts[2] if len(parts) > 2 else None,
                                float(parts[3]) if len(parts) > 3 else None,
                                float(parts[4]) if len(parts) > 4 else 1.0))
    return raw, started, entries, output


def read_raw(path):
    samples = array.array("h")
    with open(path, "rb") as f:
        samples.frombytes(f.read())
    if sys.byteorder != "little":
        samples.byteswap()
    return samples


def write_wav(path, samples):
    with wave.open(path, "wb") as w:
        w.setnchannels(CHANNELS)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(samples.tobytes())


def read_mono_wav(path):
    with wave.open(path, "rb") as w:
        if w.getsampwidth() != 2 or w.getframerate() != RATE:
            raise RuntimeError(f"{path}: expected 16-bit {RATE} Hz")
        data = array.array("h", w.readframes(w.getnframes()))
        channels = w.getnchannels()
    return [data[i] / FULL for i in range(0, len(data), channels)]


def mono_between(samples, start_s, end_s):
    a, b = max(0, int(start_s * RATE)), min(len(samples) // CHANNELS, int(end_s * RATE))
    return [(samples[2 * i] + samples[2 * i + 1]) / (2 * FULL) for i in range(a, b)], a / RATE


def decimate(signal_, factor=4):
    return [sum(signal_[i:i + factor]) / factor for i in range(0, len(signal_) - factor + 1, factor)]


def match(signal_, template, centre_s, tolerance_s, rate):
    """Best normalized correlation of the template with the signal starting within the tolerance of centre_s."""
    n = len(template)
    t_energy = math.sqrt(sum(t * t for t in template))
    lo = max(0, int((centre_s - tolerance_s) * rate))
    hi = min(len(signal_) - n, int((centre_s + tolerance_s) * rate))
    best, best_at = -1.0, None
    if hi < lo:
        return best, best_at
    segment = signal_[lo:hi + n]
    energy = sum(s * s for s in segment[:n])
    for k in range(hi - lo + 1):
        if k:
            energy += segment[k + n - 1] ** 2 - segment[k - 1] ** 2
        if energy <= 1e-12:
            continue
        r = sum(map(float.__mul__, segment[k:k + n], template)) / (t_energy * math.sqrt(energy))
        if r > best:
            best, best_at = r, (lo + k) / rate
    return best, best_at


def at_pitch(template, pitch):
    """The template as the game played it: read pitch times as fast (1: as made)."""
    if abs(pitch - 1) < 1e-6:
        return template
    out = []
    x = 0.0
    while x < len(template) - 1:
        i = int(x)
        out.append(template[i] + (template[i + 1] - template[i]) * (x - i))
        x += pitch
    return out


def scripted_serves(lines):
    """Drags that end on a customer: the serves the script makes."""
    return sum(1 for line in lines if line.split()[:1] == ["drag"] and shlex.split(line)[-1].startswith("Order "))


def muted_lines():
    """Level 1's start with both switches off; sound checks are dropped since nothing may sound."""
    lines = ['set-pref "SoundSource" 0', 'set-pref "MusicSource" 0']
    for line in script_lines("level1.script")[:20]:
        if not line.strip().startswith("expect"):
            lines.append(line)
    return lines + ["wait 3"]


def tools(*args):
    return subprocess.run(["dotnet", "run", "--no-build", "-c", "Release", "--project", os.path.join(ROOT, "tools", "sounds"),
                           "--"] + list(args), check=True, stdin=subprocess.DEVNULL, capture_output=True, text=True).stdout


class Session:
    """One recorded session: its sound log lined up with the recording."""

    def __init__(self, name, lines, raw, started, log):
        self.name, self.lines, self.raw, self.started, self.log = name, lines, raw, started, log
        self.plays = [e for e in log if e[1] in ("play", "loop") and (e[3] or 0) > 0]
        self.underruns = [e for e in log if e[1] == "underrun"]
        self.delay = 0.0
        self.problem = None

    def align(self, onset):
        if not self.plays or onset is None:
            self.problem = "nothing was played" if not self.plays else "the recording is silent"
            return
        # the first sound the game started is the first thing heard: that fixes the device's delay
        self.delay = onset - (self.plays[0][0] - self.started)
        if not -0.2 < self.delay < 1.5:
            self.problem = f"the recording and the sound log disagree by {self.delay:.2f} s"

    def at(self, when):
        return when - self.started + self.delay

    def mark(self, what, onset):
        """Recording time of a mark: "onset", "close" or "first PREFIX"."""
        if what == "onset":
            return onset - 0.02
        if what == "close":
            closing = [e[0] for e in self.log if e[1] == "close"]
            end = closing[0] if closing else (self.plays[-1][0] + 1 if self.plays else self.started)
            # past the end: what quitting does to the sound counts too
            return self.at(end) + 0.3
        prefixes = tuple(what.split(" ", 1)[1].split("|"))
        for e in self.plays:
            if e[2] and e[2].startswith(prefixes):
                return self.at(e[0])
        return None


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--only", help="sessions to play, comma-separated (default: all and the muted one)")
    parser.add_argument("--keep", help="folder to keep the recordings (WAV) and sound logs in")
    parser.add_argument("--load", action="store_true", help="keep every core busy while recording")
    parser.add_argument("--spectrogram", nargs=2, metavar=("SCRIPT", "PNG"), help="record SCRIPT and draw it (needs sox)")
    parser.add_argument("--game", help="the game's GrillRush.dll to record (default: this tree's Release build)")
    args = parser.parse_args()

    for tool in ("dotnet", "xvfb-run"):
        if not shutil.which(tool):
            say(f"{tool} is needed")
            return 1
    install_if_missing()
    for project in ("src/Desktop", "tools/sounds"):
        subprocess.run(["dotnet", "build", "-c", "Release", "-v", "q", "-nologo", os.path.join(ROOT, project)],
                       check=True, stdin=subprocess.DEVNULL, stdout=subprocess.DEVNULL)
    game = os.path.abspath(args.game) if args.game else os.path.join(ROOT, "src", "Desktop", "bin", "Release", "net10.0", "GrillRush.dll")
    only = set(args.only.split(",")) if args.only else None
    chosen = [s for s in SESSIONS if only is None or s[0] in only]

    work = tempfile.mkdtemp(prefix="grillrush-audio-")
    sink = None
    sessions, figures, failures = [], {}, []
    try:
        tools("--out", work, "serve")
        serve = decimate(read_mono_wav(os.path.join(work, "serve.wav"))[: int(0.3 * RATE)])
        edges = {}
        for line in tools("edges").splitlines():
            name, first, last = line.split()
            edges[name] = max(float(first), float(last))
        sink = Sink(work)
        clock = time.time()
        for name, make, stretches in chosen:
            lines = make()
            raw, started, log, output = run_recorded(sink, game, lines, work, name.replace(" ", "-"), args.load)
            session = Session(name, lines, raw, started, log)
            for line in output.splitlines():
                if "underrun" in line:
                    say(f"{name}: {line.strip()}")
            sessions.append((session, stretches))
        muted = None
        if only is None:
            muted_raw, _, _, _ = run_recorded(sink, game, muted_lines(), work, "muted", False)
            muted = read_raw(muted_raw)
        if args.spectrogram:
            with open(args.spectrogram[0]) as f:
                spectrogram_lines = f.read().splitlines()
            spectrogram_raw, _, _, _ = run_recorded(sink, game, spectrogram_lines, work, "spectrogram", args.load)
            whole = [json.loads(line) for line in tools("measure", spectrogram_raw, str(RATE), "all:0:1e9").splitlines()][1]
            say(f"{os.path.basename(args.spectrogram[0])}: {fmt(whole['lufs'])} LUFS, true peak {fmt(whole['true_peak'])} dBTP, "
                f"{whole['clipped']} clipped, {len(whole['silences'])} inserted silences, {len(whole['clicks'])} clicks heard, "
                f"quietest 4 s {fmt(whole['quietest_4s'])} dBFS")
            wav = os.path.join(work, "spectrogram.wav")
            write_wav(wav, read_raw(spectrogram_raw))
            subprocess.run(["sox", wav, "-n", "remix", "1", "spectrogram", "-x", "1600", "-y", "513", "-z", "90",
                            "-t", os.path.basename(args.spectrogram[0]), "-o", args.spectrogram[1]], check=True)
            if args.keep:
                os.makedirs(args.keep, exist_ok=True)
                shutil.copy(wav, args.keep)
        say(f"recorded {len(sessions) + (1 if muted else 0)} sessions in {time.time() - clock:.0f} s")
    finally:
        if sink:
            sink.close()

    for session, stretches in sessions:
        # first the whole recording (for the onset), then each scene's stretch of it
        measured = [json.loads(line) for line in tools("measure", session.raw, str(RATE), f"all:0:1e9").splitlines()]
        onset = measured[0]["onset"]
        session.align(onset)
        if session.problem:
            failures.append(f"{session.name}: {session.problem}")
            continue
        # the server's buffer, the device's period and the recorder's own buffer together
        say(f"{session.name}: the first sound was heard {session.delay * 1000:.0f} ms after the game handed it over")
        spans = []
        for scene, start, end in stretches:
            a, b = session.mark(start, onset), session.mark(end, onset)
            if a is None or b is None or b - a < 2:
                failures.append(f"{scene}: the session did not reach it ({start} .. {end})")
                continue
            spans.append((scene, a, b))
        if not spans:
            continue
        out = tools("measure", session.raw, str(RATE), *[f"{scene}:{a:.3f}:{b:.3f}" for scene, a, b in spans])
        by_name = {f["name"]: f for f in map(json.loads, out.splitlines()[1:])}
        for scene, a, b in spans:
            f = by_name[scene]
            played = [e for e in session.plays if a <= session.at(e[0]) < b]
            # loops glide in and out on the device: only single plays can start or stop with a jump
            clicking = [e for e in played if e[1] == "play" and edges.get(e[2], -math.inf) > EDGE_DB]
            f["edge_clicks"] = sorted({e[2] for e in clicking})
            f["edge_click_plays"] = len(clicking)
            f["session"] = session
            figures[scene] = f
        if session.name == "fast food":
            check_serves(session, figures.get("fast food"), serve, failures)
        if args.keep:
            os.makedirs(args.keep, exist_ok=True)
            write_wav(os.path.join(args.keep, session.name.replace(" ", "-") + ".wav"), read_raw(session.raw))
            with open(os.path.join(args.keep, session.name.replace(" ", "-") + ".log"), "w") as f:
                f.writelines(" ".join(str(x) for x in e if x is not None) + "\n" for e in session.log)

    reference = figures.get(REFERENCE, {}).get("lufs")
    print(f"{'scene':<22}{'LUFS':>8}{'vs kitchen':>12}{'dBTP':>8}{'clipped':>9}{'silences':>10}{'edge clicks':>13}"
          f"{'clicks':>8}{'quiet 4 s':>11}")
    for scene, f in figures.items():
        lufs = f["lufs"]
        offset = lufs - reference if lufs is not None and reference is not None else None
        print(f"{scene:<22}{fmt(lufs):>8}{fmt(offset, '+.1f'):>12}{fmt(f['true_peak']):>8}{f['clipped']:>9}"
              f"{len(f['silences']):>10}{f['edge_click_plays']:>13}{len(f['clicks']):>8}{fmt(f['quietest_4s']):>11}")
        if lufs is None:
            failures.append(f"{scene}: silent")
        elif offset is not None and abs(offset) > LOUDNESS_LU:
            failures.append(f"{scene}: {offset:+.1f} LU from the fast-food kitchen")
        if f["true_peak"] is not None and f["true_peak"] > TRUE_PEAK_DB:
            failures.append(f"{scene}: true peak {f['true_peak']:.2f} dBTP")
        if f["clipped"]:
            failures.append(f"{scene}: {f['clipped']} clipped samples")
        for at, ms in f["silences"]:
            failures.append(f"{scene}: {ms:.1f} ms of inserted silence at {at:.2f} s{cause(f['session'], at)}")
        if f["edge_click_plays"]:
            failures.append(f"{scene}: {f['edge_click_plays']} plays of clips that start or stop away from zero "
                            f"({', '.join(f['edge_clicks'])})")
        if scene in KITCHENS and (f["quietest_4s"] is None or f["quietest_4s"] < AUDIBLE_DB):
            failures.append(f"{scene}: a quiet 4 s ({fmt(f['quietest_4s'])} dBFS)")
        if f["clicks"]:
            failures.append(f"{scene}: {len(f['clicks'])} clicks heard (sound starting or stopping away from zero) at "
                            + ", ".join(f"{c:.2f}" for c in f["clicks"][:8]) + " s")
    if muted is not None:
        silent_peak = db(max((abs(s) for s in muted), default=0) / FULL)
        print(f"{'sound and music off':<22} peak {fmt(silent_peak)} dBFS")
        if silent_peak >= SILENCE_DB:
            failures.append(f"sound with sound and music off (peak {silent_peak:.1f} dBFS)")
    shutil.rmtree(work, ignore_errors=True)
    say("ok" if not failures else "FAILED: " + "; ".join(failures))
    return 0 if not failures else 1


def check_serves(session, kitchen, serve, failures):
    """The serve chime heard within the tolerance of every serve the log shows, and one per scripted serve."""
    serves = [e for e in session.plays if e[2] == "serve"]
    expected_count = scripted_serves(session.lines)
    if expected_count == 0:
        failures.append("the fast-food script serves nobody, so there is no serve chime to look for")
        return
    samples = read_raw(session.raw)
    heard, worst = 0, 0.0
    for when, _, _, _, pitch in serves:
        expected = session.at(when)
        signal_, offset = mono_between(samples, expected - 1, expected + 1)
        # the chime varies in pitch from play to play: look for it as it was played
        r, at = match(decimate(signal_), at_pitch(serve, pitch), expected - offset, SERVE_TOLERANCE_S, RATE / 4)
        if r >= SERVE_MATCH and at is not None:
            heard += 1
            worst = max(worst, abs(at + offset - expected))
        else:
            failures.append(f"no serve chime near {expected:.1f} s (best match {r:.2f})")
    if len(serves) != expected_count:
        failures.append(f"the script serves {expected_count} times, the game played the chime {len(serves)} times")
    say(f"serve chimes heard {heard}/{len(serves)} (within {worst:.2f} s)")


def cause(session, at):
    """What the game's own watch saw near a silence: how late its device thread was, and whether a collection ran."""
    near = [u for u in session.underruns if abs(session.at(u[0]) - at) < 0.5]
    if not near:
        return " (the game saw no underrun)"
    return "".join(f" (device thread {u[4]:.0f} ms away{', during a garbage collection' if u[5] else ''})" for u in near[:1])


def fmt(x, pattern=".1f"):
    return "-" if x is None else "-inf" if x == -math.inf else format(x, pattern)


if __name__ == "__main__":
    sys.exit(main())

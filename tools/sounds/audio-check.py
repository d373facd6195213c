#!/usr/bin/env python3
"""Plays a level in a real window and records what really comes out of the sound server, then checks it.

A PulseAudio null sink stands in for the speakers: an existing server gets one for the run, otherwise a private server
is started (and the Debian packages installed when missing, as .ci/run does for Xvfb). The game writes a line per sound
it hands to the device (GRILLRUSH_SOUND_LOG); the check lines that log up with the recording and demands:
  - sound in every 4-second window of play (RMS above -45 dBFS),
  - the serve chime within 0.2 s of every serve,
  - no sample at or within 1 dB of full scale,
  - silence (below -80 dBFS) in a second run with both sound and music switched off.
It prints peak, RMS and clipped samples in one line and exits 0 when everything held, 1 otherwise.

  python3 tools/sounds/audio-check.py [--script scripts/level1.script] [--keep DIR] [--spectrogram PNG]
"""

import argparse
import array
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

AUDIBLE_DB, WINDOW_S, HOP_S = -45.0, 4.0, 0.5
SERVE_TOLERANCE_S, SERVE_MATCH = 0.2, 0.5
HEADROOM_DB, SILENCE_DB = -1.0, -80.0
ONSET_DB = -60.0


def say(text):
    print(f"audio check: {text}", flush=True)


def db(x):
    return 20 * math.log10(x) if x > 0 else -math.inf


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
    """A null sink to play into and record from: on the running server, or on a private one started here."""

    def __init__(self, work):
        self.env = dict(os.environ)
        self.module = None
        self.private = None
        if self._pactl(["info"]).returncode == 0:
            self.name = f"grillrush_check_{os.getpid()}"
            out = self._pactl(["load-module", "module-null-sink", f"sink_name={self.name}"])
            if out.returncode != 0:
                raise RuntimeError(f"cannot add a null sink to the running server: {out.stderr.strip()}")
            self.module = out.stdout.strip()
        else:
            self.name = "grillrush_check"
            self.private = os.path.join(work, "pulse-runtime")
            os.makedirs(self.private, mode=0o700)
            self.env["XDG_RUNTIME_DIR"] = self.private
            self.env.pop("PULSE_SERVER", None)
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
        self._pactl(["set-sink-volume", self.name, "100%"])

    def _pactl(self, args):
        return subprocess.run(["pactl"] + args, env=self.env, stdin=subprocess.DEVNULL, capture_output=True, text=True)

    def close(self):
        if self.module:
            self._pactl(["unload-module", self.module])
        if self.private:
            subprocess.run(["pulseaudio", "--kill"], env=self.env, stdin=subprocess.DEVNULL,
                           stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)


def run_recorded(sink, game, script, work, tag):
    """Plays the script in a window while recording the sink; returns (samples, recording start, sound log lines)."""
    raw = os.path.join(work, f"{tag}.raw")
    log = os.path.join(work, f"{tag}.log")
    data = tempfile.mkdtemp(prefix="data-", dir=work)
    env = dict(sink.env, GRILLRUSH_SOUND_LOG=log)
    with open(raw, "wb") as out:
        recorder = subprocess.Popen(["parec", "-d", f"{sink.name}.monitor", "--raw", "--format=s16le",
                                     f"--rate={RATE}", f"--channels={CHANNELS}", "--latency-msec=20"],
                                    env=sink.env, stdin=subprocess.DEVNULL, stdout=out)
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
    if result.returncode != 0:
        raise RuntimeError(f"the {tag} run failed ({result.returncode}): {(result.stdout + result.stderr).strip()[-600:]}")
    samples = array.array("h")
    with open(raw, "rb") as f:
        samples.frombytes(f.read())
    if sys.byteorder != "little":
        samples.byteswap()
    lines = []
    if os.path.exists(log):
        with open(log) as f:
            for line in f:
                parts = line.split()
                if len(parts) >= 2:
                    lines.append((float(parts[0]), parts[1], parts[2] if len(parts) > 2 else None,
                                  float(parts[3]) if len(parts) > 3 else None))
    return samples, started, lines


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


def mono(samples):
    return [(samples[i] + samples[i + 1]) / (2 * FULL) for i in range(0, len(samples) - 1, CHANNELS)]


def first_onset(signal_, threshold_db):
    limit = 10 ** (threshold_db / 20)
    for i, s in enumerate(signal_):
        if abs(s) > limit:
            return i / RATE
    return None


def window_rms(signal_, start_s, end_s):
    """Quietest RMS (dBFS) of the WINDOW_S windows, HOP_S apart, between the two times."""
    n, hop = int(WINDOW_S * RATE), int(HOP_S * RATE)
    squares = array.array("d", [0.0]) * (len(signal_) + 1)
    total = 0.0
    for i, s in enumerate(signal_):
        total += s * s
        squares[i + 1] = total
    a, end = max(0, int(start_s * RATE)), min(len(signal_), int(end_s * RATE))
    quietest, where = math.inf, None
    while a + n <= end:
        rms = math.sqrt((squares[a + n] - squares[a]) / n)
        if rms < quietest:
            quietest, where = rms, a / RATE
        a += hop
    return db(quietest), where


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


def scripted_serves(script):
    """Drags that end on a customer: the serves the script makes."""
    with open(script) as f:
        return sum(1 for line in f if line.split()[:1] == ["drag"] and shlex.split(line)[-1].startswith("Order "))


def muted_script(script, work):
    """The same session with both switches off; sound checks are dropped since nothing may sound."""
    path = os.path.join(work, "muted.script")
    with open(script) as src, open(path, "w") as dst:
        dst.write('set-pref "SoundSource" 0\nset-pref "MusicSource" 0\n')
        for line in src:
            if not line.strip().startswith("expect-sound"):
                dst.write(line)
    return path


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--script", default=os.path.join(ROOT, "scripts", "level1.script"))
    parser.add_argument("--keep", help="folder to keep the recordings (WAV) and sound logs in")
    parser.add_argument("--spectrogram", help="draw the played session's spectrogram to this PNG (needs sox)")
    args = parser.parse_args()

    for tool in ("dotnet", "xvfb-run"):
        if not shutil.which(tool):
            say(f"{tool} is needed")
            return 1
    install_if_missing()
    for project in ("src/Desktop", "tools/sounds"):
        subprocess.run(["dotnet", "build", "-c", "Release", "-v", "q", "-nologo", os.path.join(ROOT, project)],
                       check=True, stdin=subprocess.DEVNULL, stdout=subprocess.DEVNULL)
    game = os.path.join(ROOT, "src", "Desktop", "bin", "Release", "net10.0", "GrillRush.dll")
    script = os.path.abspath(args.script)

    work = tempfile.mkdtemp(prefix="grillrush-audio-")
    sink = None
    try:
        subprocess.run(["dotnet", "run", "--no-build", "-c", "Release", "--project", os.path.join(ROOT, "tools", "sounds"), "--",
                        "--out", work, "serve"], check=True, stdin=subprocess.DEVNULL, stdout=subprocess.DEVNULL)
        serve = decimate(read_mono_wav(os.path.join(work, "serve.wav"))[: int(0.3 * RATE)])
        sink = Sink(work)

        played, started, log = run_recorded(sink, game, script, work, "played")
        silent, _, _ = run_recorded(sink, game, muted_script(script, work), work, "muted")
        if args.keep:
            os.makedirs(args.keep, exist_ok=True)
            write_wav(os.path.join(args.keep, "played.wav"), played)
            write_wav(os.path.join(args.keep, "muted.wav"), silent)
            for tag in ("played", "muted"):
                shutil.copy(os.path.join(work, f"{tag}.log"), args.keep)
        if args.spectrogram:
            wav = os.path.join(work, "played.wav")
            write_wav(wav, played)
            subprocess.run(["sox", wav, "-n", "remix", "1", "spectrogram", "-x", "1400", "-y", "513",
                            "-t", os.path.basename(args.script), "-o", args.spectrogram], check=True)
    finally:
        if sink:
            sink.close()

    failures = []
    peak_count = max((abs(s) for s in played), default=0)
    peak = db(peak_count / FULL)
    clipped = sum(1 for s in played if s >= 32767 or s <= -32767)
    near = sum(1 for s in played if abs(s) >= FULL * 10 ** (HEADROOM_DB / 20))
    total = math.sqrt(sum(s * s for s in played) / max(1, len(played))) / FULL
    signal_ = mono(played)

    plays = [entry for entry in log if entry[1] in ("play", "loop") and (entry[3] or 0) > 0]
    closing = [entry[0] for entry in log if entry[1] == "close"]
    onset = first_onset(signal_, ONSET_DB)
    quiet, quiet_at = -math.inf, None
    serves_heard, serve_worst, serve_match = 0, 0.0, 1.0
    serves = [entry for entry in plays if entry[2] == "serve"]
    if not plays or onset is None:
        failures.append("nothing was played" if not plays else "the recording is silent")
    elif scripted_serves(script) == 0:
        failures.append("the script serves nobody, so there is no serve chime to look for")
    else:
        # the first sound the game started is the first thing heard: that fixes the device's delay
        delay = onset - (plays[0][0] - started)
        if not -0.2 < delay < 1.5:
            failures.append(f"the recording and the sound log disagree by {delay:.2f} s")
        end = (closing[0] if closing else plays[-1][0] + 1) - started + delay
        quiet, quiet_at = window_rms(signal_, onset, end)
        if quiet < AUDIBLE_DB:
            failures.append(f"quiet 4 s at {quiet_at:.1f} s ({quiet:.1f} dBFS)")
        decimated = decimate(signal_)
        for when, _, _, _ in serves:
            expected = when - started + delay
            r, at = match(decimated, serve, expected, SERVE_TOLERANCE_S, RATE / 4)
            serve_match = min(serve_match, r)
            if r >= SERVE_MATCH and at is not None:
                serves_heard += 1
                serve_worst = max(serve_worst, abs(at - expected))
            else:
                failures.append(f"no serve chime near {expected:.1f} s (best match {r:.2f})")
        if len(serves) != scripted_serves(script):
            failures.append(f"the script serves {scripted_serves(script)} times, the game played the chime {len(serves)} times")
    if clipped:
        failures.append(f"{clipped} clipped samples")
    if peak > HEADROOM_DB:
        failures.append(f"{near} samples within 1 dB of full scale")
    silent_peak = db(max((abs(s) for s in silent), default=0) / FULL)
    if silent_peak >= SILENCE_DB:
        failures.append(f"sound with sound and music off (peak {silent_peak:.1f} dBFS)")

    print(f"audio check: peak {peak:.1f} dBFS, RMS {db(total):.1f} dBFS, {clipped} clipped samples, "
          f"quietest 4 s {quiet:.1f} dBFS, serves heard {serves_heard}/{len(serves)} "
          f"(within {serve_worst:.2f} s, match {serve_match:.2f}), muted peak {silent_peak:.1f} dBFS, "
          f"{len(played) / CHANNELS / RATE:.1f} s recorded: {'ok' if not failures else 'FAILED: ' + '; '.join(failures)}")
    shutil.rmtree(work, ignore_errors=True)
    return 0 if not failures else 1


if __name__ == "__main__":
    sys.exit(main())

#!/usr/bin/env bash
# Renders every synthesized clip to WAV so it can be heard and checked: prints length, peak, RMS, the loop join and the
# render time of each clip, and draws a spectrogram PNG of each music loop when sox is installed.
# Usage: tools/sounds/render.sh [output folder, default /tmp/grillrush-sounds]
# Exit status is non-zero when a clip clips, is silent, or starts/ends (loops: joins) with a jump.
set -euo pipefail
root="$(cd "$(dirname "$0")/../.." && pwd)"
out="$(mkdir -p "${1:-/tmp/grillrush-sounds}" && cd "${1:-/tmp/grillrush-sounds}" && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

{
  echo "#:project $root/src/Game/Game.csproj"
  cat <<'CS'
using System.Diagnostics;
using GrillRush.Engine;
using GrillRush.Game;

string dir = args[0];
var bank = new SoundBank();
int bad = 0;
foreach (string name in SoundBank.ClipNames)
{
    var watch = Stopwatch.StartNew();
    bank.TryRender(name, out var clip);
    double ms = watch.Elapsed.TotalMilliseconds;
    float[] s = clip!.Samples;
    float maxStep = 0;
    for (int i = 1; i < s.Length; i++)
        maxStep = Math.Max(maxStep, Math.Abs(s[i] - s[i - 1]));
    float peak = SampleMath.Peak(s);
    double rms = SampleMath.Rms(s);
    float join = Math.Abs(s[0] - s[^1]);
    bool ok = peak <= 1 && rms > 0.02 && (clip.Loop ? join <= maxStep : Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3);
    if (!ok)
        bad++;
    Console.WriteLine($"{name,-16} {clip.DurationSeconds,6:0.00} s  peak {peak:0.000}  rms {rms:0.000}  " +
        $"{(clip.Loop ? $"loop join {join:0.0000}" : "one-shot"),-17} {ms,7:0.0} ms {(ok ? "" : " <-- check")}");
    WavWriter.Write(Path.Combine(dir, name + ".wav"), clip);
}
return bad;
CS
} > "$work/render.cs"

status=0
dotnet run -c Release --file "$work/render.cs" -- "$out" || status=$?
if command -v sox >/dev/null; then
  for wav in "$out"/music-*.wav; do
    sox "$wav" -n spectrogram -x 1200 -y 400 -t "$(basename "$wav" .wav)" -o "${wav%.wav}.png"
  done
fi
echo "WAV files in $out"
exit "$status"

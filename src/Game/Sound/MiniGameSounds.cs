/*
 * Makes the two mini-game cues by sweeping pitch on a fresh ClipBuilder: up for a catch, down for
 * a miss.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Recipes for the vegetable-catching mini-game.</summary>
internal static class MiniGameSounds
{
    public static PcmClip Catch(string name)
    {
        var b = new ClipBuilder(0.16, 81);
        var boop = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.1, 0.001) };
        b.Tone(boop, 0, new PitchSweep(520, 1040, 0.05), 0.1);
        var edge = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.07, 0.001) };
        // Runs at exactly twice the pitch of the sine through the same 0.05 s, so it stays an
        // octave above it and adds brightness.
        b.Tone(edge, 0, new PitchSweep(1040, 2080, 0.05), 0.07, 0.3);
        return b.Build(name);
    }

    public static PcmClip Miss(string name)
    {
        var b = new ClipBuilder(0.38, 82);
        var slide = new Instrument { Wave = Waveform.Square, Duty = 0.5, Envelope = new Envelope(0.005, 0, 1, 0.08), LowPassHz = 1800 };
        // The sweep takes 0.3 s but the note only 0.26, so the pitch is still falling when the
        // note is released.
        b.Tone(slide, 0, new PitchSweep(420, 140, 0.3), 0.26, 0.8);
        return b.Build(name);
    }
}

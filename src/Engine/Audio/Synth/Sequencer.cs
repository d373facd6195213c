using System.Globalization;

namespace GrillRush.Engine;

/// <summary>Collects notes on a beat grid and renders them at a tempo into one mono buffer.</summary>
public sealed class Sequencer
{
    private readonly List<Note> _notes = [];
    private readonly uint _seed;

    /// <summary>A sequence at <paramref name="bpm"/> beats per minute; <paramref name="seed"/> feeds the noise of its notes.</summary>
    public Sequencer(double bpm, uint seed = 1, int sampleRate = PcmClip.DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(bpm, 0);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(sampleRate, 0);
        Bpm = bpm;
        SampleRate = sampleRate;
        _seed = seed;
    }

    /// <summary>Tempo in beats per minute.</summary>
    public double Bpm { get; }

    /// <summary>Samples per second of the rendered buffer.</summary>
    public int SampleRate { get; }

    /// <summary>Length of one beat in seconds.</summary>
    public double SecondsPerBeat => 60.0 / Bpm;

    /// <summary>The notes added so far, in the order they were added.</summary>
    public IReadOnlyList<Note> Notes => _notes;

    /// <summary>Sample index where <paramref name="beat"/> falls.</summary>
    public int SampleAt(double beat) => (int)Math.Round(beat * SecondsPerBeat * SampleRate);

    /// <summary>Adds a note by semitone number.</summary>
    public void Add(Instrument instrument, int semitone, double startBeat, double lengthBeats, double velocity = 1)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        _notes.Add(new Note(instrument, semitone, startBeat, lengthBeats, velocity));
    }

    /// <summary>Adds a note by name ("C4", "F#3").</summary>
    public void Add(Instrument instrument, string noteName, double startBeat, double lengthBeats, double velocity = 1)
        => Add(instrument, Pitch.FromName(noteName), startBeat, lengthBeats, velocity);

    /// <summary>
    /// Adds a phrase written as space-separated "pitch:beats" steps from <paramref name="startBeat"/>, e.g. "E5:1 G5:.5 r:.5 C5+E5:2"
    /// ("r" rests, "+" stacks notes). Each note sounds for <paramref name="gate"/> of its step. Returns the beat after the phrase.
    /// </summary>
    public double AddPhrase(Instrument instrument, double startBeat, string phrase, double velocity = 1, double gate = 0.9, int transpose = 0)
    {
        ArgumentNullException.ThrowIfNull(phrase);
        double beat = startBeat;
        foreach (string step in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = step.IndexOf(':');
            if (colon <= 0 || !double.TryParse(step.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out double beats) || beats <= 0)
                throw new FormatException($"Bad phrase step \"{step}\"");
            string pitches = step[..colon];
            if (pitches != "r")
            {
                foreach (string name in pitches.Split('+'))
                    Add(instrument, Pitch.FromName(name) + transpose, beat, beats * gate, velocity);
            }
            beat += beats;
        }
        return beat;
    }

    /// <summary>
    /// Renders <paramref name="lengthBeats"/> beats. With <paramref name="loop"/> a note that would ring past the end is cut short so it
    /// fades out in time (the loop then meets at silence); a note too late for that wraps its tail to the start, as a loop plays it.
    /// </summary>
    public float[] Render(double lengthBeats, bool loop = false)
    {
        var buffer = new float[Math.Max(SampleAt(lengthBeats), 1)];
        double endSeconds = buffer.Length / (double)SampleRate;
        for (int i = 0; i < _notes.Count; i++)
        {
            Note note = _notes[i];
            double start = note.StartBeat * SecondsPerBeat;
            double gate = note.LengthBeats * SecondsPerBeat;
            Envelope envelope = note.Instrument.Envelope;
            if (loop && start + envelope.AudibleSeconds(gate) > endSeconds && endSeconds - start - envelope.Release > 0)
                gate = endSeconds - start - envelope.Release;
            uint seed = unchecked(_seed * 0x9E3779B1u + (uint)i * 0x85EBCA77u);
            ToneRenderer.Render(buffer, SampleAt(note.StartBeat), note.Instrument, PitchSweep.Constant(Pitch.ToHz(note.Semitone)),
                gate, note.Velocity, seed, loop, SampleRate);
        }
        return buffer;
    }
}

/*
 * Turns a song's text patterns into one looping clip. Render parses the chord progression, whose
 * total length in beats governs everything else, then queues melody, bass, chords, optional
 * arpeggio and drums on a single Sequencer and renders it. Steps drives the three chord-following
 * parts with a one-bar pattern and a callback that turns a chord and a pattern character into
 * pitches. Malformed patterns or a melody of the wrong length throw, so a mistake in a song shows
 * up as soon as it is rendered.
 */
using System.Globalization;
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Turns a <see cref="SongSketch"/> into a seamless music loop: melody, bass, chords, arpeggio and noise drums.</summary>
internal static class MusicArranger
{
    private const double Eighth = 0.5, Sixteenth = 0.25, BarBeats = 4;

    private readonly record struct ChordSpan(Chord Chord, double Start, double Beats);

    public static PcmClip Render(SongSketch song, string name)
    {
        var chords = ParseProgression(song.Progression);
        double length = chords[^1].Start + chords[^1].Beats;
        var seq = new Sequencer(song.Bpm, song.Seed);

        // The bars are joined into one phrase, and AddPhrase returns the beat where it ends. That
        // must equal the chord total, or the loop would come round with the parts out of step; the
        // tolerance absorbs rounding in summed fractions.
        double melodyEnd = seq.AddPhrase(song.Lead, 0, string.Join(' ', song.Melody), gate: song.LeadGate);
        if (Math.Abs(melodyEnd - length) > 1e-9)
            throw new InvalidOperationException($"{name}: melody lasts {melodyEnd} beats, chords {length}");

        // R, 3, 5 and 8 pick root, third, fifth and the root an octave up. 7 needs a chord of four
        // notes and otherwise plays the upper root. Other characters are rests.
        Steps(seq, chords, song.Bass, Eighth, length, (chord, c) => c switch
        {
            'R' => [chord.RootIn(2)],
            '3' => [chord.Tone(1, 2)],
            '5' => [chord.Tone(2, 2)],
            '7' => [chord.Intervals.Count > 3 ? chord.Tone(3, 2) : chord.RootIn(3)],
            '8' => [chord.RootIn(3)],
            _ => null,
        }, MusicInstruments.Bass);

        Steps(seq, chords, song.Comp, Eighth, length, (chord, c) => c is 'x' or 'o' ? Voicing(chord, song.CompCenter) : null,
            MusicInstruments.Comp);

        if (song.Arp.Length > 0)
            Steps(seq, chords, song.Arp, Sixteenth, length,
                (chord, c) => char.IsAsciiDigit(c) ? [chord.Tone(c - '0', song.ArpOctave)] : null, MusicInstruments.Arp);

        Drums(seq, song, length);

        return new PcmClip(name, seq.Render(length, loop: true), loop: true);
    }

    /// <summary>
    /// Each item is a chord name, a colon and its beats, and starts where the one before ended:
    /// after 24 beats, "Bb:2 C:2" gives spans at 24 and 26. An empty progression yields an empty
    /// list, on which Render throws.
    /// </summary>
    private static List<ChordSpan> ParseProgression(string progression)
    {
        var spans = new List<ChordSpan>();
        double beat = 0;
        foreach (string item in progression.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = item.IndexOf(':');
            double beats = double.Parse(item.AsSpan(colon + 1), CultureInfo.InvariantCulture);
            spans.Add(new ChordSpan(Chord.Parse(item[..colon]), beat, beats));
            beat += beats;
        }
        return spans;
    }

    // Close voicing around a centre pitch, so chord changes move the hands as little as possible.
    private static int[] Voicing(Chord chord, int center)
    {
        var tones = new int[chord.Intervals.Count];
        for (int i = 0; i < tones.Length; i++)
        {
            // Octave shifts put the tone in the twelve semitones from center - 5 to center + 6,
            // which hold exactly one copy of it. With a center of 60, a tone of 67 becomes 55.
            int t = chord.RootIn(4) + chord.Intervals[i];
            while (t < center - 5) t += 12;
            while (t >= center + 7) t -= 12;
            tones[i] = t;
        }
        return tones;
    }

    // Walks a one-bar step pattern over the song; the chord sounding at each step decides the pitches.
    private static void Steps(Sequencer seq, List<ChordSpan> chords, string pattern, double step, double length,
        Func<Chord, char, int[]?> pitchesOf, Instrument instrument)
    {
        // Eighths make 8 steps to the bar, sixteenths 16.
        int perBar = (int)Math.Round(BarBeats / step);
        if (pattern.Length != perBar)
            throw new ArgumentException($"Pattern \"{pattern}\" needs {perBar} steps");
        int[]? held = null;
        double heldStart = 0, heldBeats = 0, velocity = 1;
        int heldChord = -1, chord = 0;
        for (int k = 0; k * step < length - 1e-9; k++)
        {
            double beat = k * step;
            // Moves on to the span holding this beat; a beat on a boundary belongs to the new
            // chord. The loop bound keeps the beat below the last span's end, so the index cannot
            // run off the list.
            while (chords[chord].Start + chords[chord].Beats <= beat + 1e-9)
                chord++;
            char c = pattern[k % perBar];
            // A dash lengthens the sounding note, but only within its chord span. After a chord
            // change, or with nothing held, it becomes a rest, so old pitches never ring into a
            // new chord.
            if (c == '-' && held != null && heldChord == chord)
            {
                heldBeats += step;
                continue;
            }
            Flush(seq, instrument, held, heldStart, heldBeats, velocity);
            // A soft 'o' asks for the same pitches as 'x' and differs only in velocity.
            held = c == '-' ? null : pitchesOf(chords[chord].Chord, c == 'o' ? 'x' : c);
            velocity = c == 'o' ? 0.6 : 1;
            heldStart = beat;
            heldBeats = step;
            heldChord = chord;
        }
        // A note is queued only when the next step ends it, so the last one needs this extra call.
        Flush(seq, instrument, held, heldStart, heldBeats, velocity);
    }

    private static void Flush(Sequencer seq, Instrument instrument, int[]? pitches, double start, double beats, double velocity)
    {
        if (pitches == null)
            return;
        // Sounding for 95% of the time leaves a small gap, so repeated pitches are heard as
        // separate notes.
        foreach (int p in pitches)
            seq.Add(instrument, p, start, beats * 0.95, velocity);
    }

    private static void Drums(Sequencer seq, SongSketch song, double length)
    {
        const int kickPitch = 33, snarePitch = 120, hatPitch = 127;
        // Checked before any drum is queued. Null passes because SnareFill may be left out.
        foreach (string? pattern in new[] { song.Kick, song.Snare, song.SnareFill, song.Hat })
        {
            if (pattern != null && pattern.Length != 16)
                throw new ArgumentException($"Drum pattern \"{pattern}\" needs 16 steps");
        }
        int bars = (int)Math.Ceiling(length / BarBeats);
        for (int bar = 0; bar < bars; bar++)
        {
            // The fill replaces the snare in each fourth bar (index 3, 7, 11), so a song of 16
            // bars ends on one that leads back to the start.
            string snare = bar % 4 == 3 && song.SnareFill != null ? song.SnareFill : song.Snare;
            for (int s = 0; s < 16; s++)
            {
                double beat = bar * BarBeats + s * Sixteenth;
                if (beat >= length - 1e-9)
                    break;
                Hit(seq, MusicInstruments.Kick, kickPitch, beat, song.Kick[s]);
                Hit(seq, MusicInstruments.Snare, snarePitch, beat, snare[s]);
                // Capital O selects the open hat, while Hit reads a small o as a softer stroke of
                // the closed one.
                if (song.Hat[s] == 'O')
                    seq.Add(MusicInstruments.OpenHat, hatPitch, beat, 1);
                else
                    Hit(seq, MusicInstruments.Hat, hatPitch, beat, song.Hat[s]);
            }
        }
    }

    private static void Hit(Sequencer seq, Instrument drum, int pitch, double beat, char mark)
    {
        // Drums are struck: the note length only has to outlast the decay.
        if (mark == 'x')
            seq.Add(drum, pitch, beat, 1);
        else if (mark == 'o')
            seq.Add(drum, pitch, beat, 1, 0.5);
    }
}

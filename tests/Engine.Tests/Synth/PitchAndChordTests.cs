/*
 * Checks the parsing of note names and chord symbols and the arithmetic that turns them into
 * semitone numbers and frequencies. Semitone numbers count from C-1 = 0, so C4 is 60 and A4, at
 * 440 Hz, is 69.
 */
namespace GrillRush.Engine.Tests.Synth;

public class PitchAndChordTests
{
    /// <summary>
    /// The number is 12 * (octave + 1) plus the note's place in the octave. The octave belongs to
    /// the letter, before the accidental: B#3 is 48 + 11 + 1 = 60, the same as C4.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("C#4", 61)]
    [InlineData("Db4", 61)]
    [InlineData("Bb3", 58)]
    [InlineData("B#3", 60)]
    [InlineData("f#2", 42)]
    [InlineData("C-1", 0)]
    [InlineData("G9", 127)]
    public void Note_names_map_to_semitones(string name, int semitone) => Assert.Equal(semitone, Pitch.FromName(name));

    /// <summary>
    /// Both entry points must agree: FromName throws where TryFromName returns false.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("4")]
    [InlineData("C4x")]
    public void Bad_note_names_are_rejected(string name)
    {
        Assert.Throws<FormatException>(() => Pitch.FromName(name));
        Assert.False(Pitch.TryFromName(name, out _));
    }

    /// <summary>
    /// Twelve semitones double the frequency: 57, 69 and 81 give 220, 440 and 880 Hz.
    /// </summary>
    [Theory]
    [InlineData(69, 440.0)]
    [InlineData(57, 220.0)]
    [InlineData(81, 880.0)]
    [InlineData(60, 261.6256)]
    public void Semitones_map_to_concert_pitch(int semitone, double hz) => Assert.Equal(hz, Pitch.ToHz(semitone), 3);

    /// <summary>
    /// The root is a place in the octave, 0 to 11, so Cb wraps from -1 to 11. Intervals count
    /// semitones up from the root.
    /// </summary>
    [Theory]
    [InlineData("C", 0, new[] { 0, 4, 7 })]
    [InlineData("Am", 9, new[] { 0, 3, 7 })]
    [InlineData("F#m", 6, new[] { 0, 3, 7 })]
    [InlineData("Bb", 10, new[] { 0, 4, 7 })]
    [InlineData("G7", 7, new[] { 0, 4, 7, 10 })]
    [InlineData("Fmaj7", 5, new[] { 0, 4, 7, 11 })]
    [InlineData("Dm7", 2, new[] { 0, 3, 7, 10 })]
    [InlineData("Esus4", 4, new[] { 0, 5, 7 })]
    [InlineData("Bdim", 11, new[] { 0, 3, 6 })]
    [InlineData("Cb", 11, new[] { 0, 4, 7 })]
    public void ChordSymbolsParse(string symbol, int root, int[] intervals)
    {
        var chord = Chord.Parse(symbol);
        Assert.Equal(root, chord.Root);
        Assert.Equal(intervals, chord.Intervals);
    }

    /// <summary>
    /// The quality must match as a whole: "Cmaj" fails although "Fmaj7" parses.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("H")]
    [InlineData("Cx")]
    [InlineData("Cmaj")]
    public void Bad_chord_symbols_are_rejected(string symbol) => Assert.Throws<FormatException>(() => Chord.Parse(symbol));

    [Fact]
    public void Chord_tones_climb_into_higher_octaves()
    {
        var c = Chord.Parse("C");
        // An index past the chord's three notes wraps round an octave up, and a negative one an
        // octave down: tone 3 is 60 + 12 = 72, tone -1 is 67 - 12 = 55.
        int[] tones = [c.Tone(0, 4), c.Tone(1, 4), c.Tone(2, 4), c.Tone(3, 4), c.Tone(4, 4), c.Tone(-1, 4)];
        Assert.Equal([60, 64, 67, 72, 76, 55], tones);
        Assert.Equal(45, Chord.Parse("Am").RootIn(2));
    }
}

/*
 * Holds the five songs as data and renders each on request through MusicArranger. In a sketch, the
 * progression sets the length in beats, and the melody, written one bar per string, must add up to
 * the same total or rendering throws. Bass and Comp are one-bar patterns of 8 steps, Arp and the
 * drums of 16, repeated over the whole song. When adding a bar, extend the melody and the
 * progression together; the patterns need no change. Adding four bars at a time keeps the snare
 * fill on the last bar.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>The music loops: main menu, world map, the two kitchens and the mini-game.</summary>
internal static class MusicRecipes
{
    // Relaxed and sunny, C major, about 30 s.
    private static readonly SongSketch MenuSong = new()
    {
        Bpm = 126,
        Seed = 101,
        Progression = "C:4 Am:4 F:4 G:4 C:4 Am:4 Dm:4 G:4 F:4 G:4 Em:4 Am:4 F:4 G:4 C:4 C:4",
        Melody =
        [
            "E5:1 G5:1 C6:1.5 G5:.5", "A5:1 E5:1 C5:1.5 E5:.5", "F5:1 A5:1 C6:1 A5:1", "G5:1.5 F5:.5 E5:1 D5:1",
            "E5:1 G5:1 C6:1.5 D6:.5", "E6:1 D6:.5 C6:.5 A5:2", "F5:1 A5:1 D6:1 C6:1", "B5:2 G5:1 r:1",
            "A5:.5 C6:.5 A5:.5 F5:.5 A5:1 C6:1", "B5:.5 D6:.5 B5:.5 G5:.5 B5:1 D6:1", "E6:1.5 D6:.5 B5:1 G5:1", "C6:1.5 B5:.5 A5:1 E5:1",
            "F5:1 A5:1 C6:1 F6:1", "E6:1 D6:1 B5:1 G5:1", "C6:2 G5:1 E5:1", "C5:2 r:2",
        ],
        Lead = MusicInstruments.Lead,
        Bass = "R-5-8-5-",
        Comp = "x--.x-.o",
        Kick = "x.......x.x.....",
        Snare = "....x.......x...",
        SnareFill = "....x.......x.xx",
        Hat = "x.x.x.x.x.x.x.xO",
    };

    // Strolling and light, F major, about 19 s.
    private static readonly SongSketch MapSong = new()
    {
        Bpm = 100,
        Seed = 102,
        Progression = "F:4 C:4 Dm:4 Bb:4 F:4 C:4 Bb:2 C:2 F:4",
        Melody =
        [
            "C5:.5 F5:.5 A5:1 G5:.5 F5:.5 A5:1", "G5:1.5 E5:.5 C5:2", "D5:.5 F5:.5 A5:1 C6:.5 A5:.5 F5:1", "D6:1.5 C6:.5 Bb5:2",
            "A5:.5 C6:.5 F6:1 E6:.5 D6:.5 C6:1", "G5:1 A5:.5 Bb5:.5 C6:2", "D6:1 Bb5:1 C6:1 E5:1", "F5:2 r:2",
        ],
        Lead = MusicInstruments.SoftLead,
        Bass = "R---5-.5",
        Comp = "x--.o--.",
        Arp = "0.1.2.1.0.1.2.3.",
        ArpOctave = 4,
        Kick = "x.......x.......",
        Snare = "....o.......o...",
        Hat = "..x...x...x...x.",
    };

    // Busy lunchtime rush, G major, about 28 s.
    private static readonly SongSketch KitchenSong = new()
    {
        Bpm = 138,
        Seed = 103,
        Progression = "G:4 Em:4 C:4 D:4 G:4 Em:4 C:4 D:4 Am:4 Bm:4 C:4 D:4 G:4 Em:4 C:2 D:2 G:4",
        Melody =
        [
            "B5:.5 D6:.5 B5:.5 G5:.5 A5:.5 B5:.5 D6:1", "E6:.5 D6:.5 B5:.5 G5:.5 E5:1 G5:1",
            "C6:.5 B5:.5 A5:.5 G5:.5 E5:.5 G5:.5 C6:1", "A5:1.5 F#5:.5 D5:1 r:1",
            "B5:.5 D6:.5 B5:.5 G5:.5 A5:.5 B5:.5 D6:1", "G6:.5 F#6:.5 E6:.5 D6:.5 B5:1 G5:1",
            "E6:.5 D6:.5 C6:.5 B5:.5 A5:.5 G5:.5 E5:1", "F#5:1 A5:1 D6:1 r:1",
            "C6:1 B5:.5 A5:.5 E5:1 A5:1", "D6:1 B5:.5 A5:.5 F#5:1 B5:1", "E6:1 D6:.5 C6:.5 G5:1 C6:1", "F#6:1 E6:.5 D6:.5 A5:1 F#5:1",
            "G5:.5 B5:.5 D6:.5 G6:.5 F#6:.5 D6:.5 B5:1", "E6:.5 G6:.5 E6:.5 B5:.5 G5:1 B5:1",
            "C6:.5 E6:.5 D6:1 A5:.5 D6:.5 F#6:1", "G6:1 D6:.5 B5:.5 G5:1 r:1",
        ],
        Lead = MusicInstruments.Lead,
        LeadGate = 0.8,
        Bass = "R.R8R.58",
        Comp = ".x.x.x.x",
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        SnareFill = "....x.......x.xx",
        Hat = "xoxoxoxoxoxoxoxO",
    };

    // Warm and rootsy for the grill house, A major with a lilt (long-short pairs), boom-chick bass, about 50 s: three
    // sections, so a long level hears the loop come round less often.
    private static readonly SongSketch SteakHouseSong = new()
    {
        Bpm = 116,
        Seed = 105,
        Progression = "A:4 D:4 A:4 E:4 A:4 D:4 E:4 A:4 D:4 D:4 A:4 F#m:4 D:4 E:4 A:4 E:4 A:4 A:4 D:4 D:4 A:4 E:4 A:4 A:2 E:2",
        Melody =
        [
            "E5:.75 C#5:.25 E5:1 A5:1 G#5:.5 F#5:.5", "F#5:1.5 E5:.5 D5:1 F#5:1", "E5:.75 C#5:.25 A4:1 C#5:.5 E5:.5 A5:1",
            "G#5:1.5 F#5:.5 E5:2", "E5:.75 C#5:.25 E5:1 A5:1 B5:.5 C#6:.5", "D6:1 C#6:.5 B5:.5 A5:1 F#5:1",
            "E5:.75 F#5:.25 G#5:1 B5:1 G#5:1", "A5:2.5 r:1.5",
            "F#5:.5 A5:.5 D6:1 D6:.75 C#6:.25 B5:1", "A5:1 F#5:.5 A5:.5 D6:2", "C#6:.5 B5:.5 A5:1 E5:1 C#5:1",
            "F#5:1.5 A5:.5 C#6:1 A5:1", "B5:.75 A5:.25 F#5:1 D5:1 F#5:1", "G#5:1 B5:1 E6:1.5 D6:.5",
            "C#6:1 A5:.5 E5:.5 A5:1 C#6:1", "B5:2 G#5:1 E5:1",
            "A5:.5 A5:.5 C#6:.5 A5:.5 E5:1 C#5:1", "E5:.75 F#5:.25 E5:1 C#5:1 A4:1", "D5:.5 F#5:.5 A5:.5 D6:.5 C#6:1 A5:1",
            "B5:1.5 A5:.5 F#5:2", "E5:.75 C#5:.25 E5:1 A5:1 C#6:1", "B5:.75 A5:.25 G#5:1 E5:1 F#5:.5 G#5:.5",
            "A5:2 C#6:1 B5:1", "A5:1.5 r:.5 E5:.5 F#5:.5 G#5:1",
        ],
        Lead = MusicInstruments.BrightLead,
        LeadGate = 0.85,
        Bass = "R.5.R.5.",
        Comp = ".x.x.x.x",
        Arp = "0.2.1.2.0.2.1.2.",
        Kick = "x.......x.......",
        Snare = "....x.......x...",
        SnareFill = "....x.......x.oo",
        Hat = "x.o.x.o.x.o.x.oO",
    };

    // Bouncy and playful, D major, about 26 s.
    private static readonly SongSketch MiniGameSong = new()
    {
        Bpm = 150,
        Seed = 104,
        Progression = "D:4 Bm:4 G:4 A:4 D:4 Bm:4 G:4 A:4 G:4 A:4 F#m:4 Bm:4 G:4 A:4 D:4 D:4",
        Melody =
        [
            "F#5:.5 A5:.5 D6:.5 A5:.5 F#5:.5 A5:.5 D6:1", "D6:.5 C#6:.5 B5:.5 F#5:.5 D5:1 F#5:1",
            "G5:.5 B5:.5 D6:.5 B5:.5 G5:.5 B5:.5 E6:1", "C#6:1 B5:.5 A5:.5 E5:1 r:1",
            "F#5:.5 A5:.5 D6:.5 A5:.5 F#6:1 E6:1", "D6:.5 B5:.5 F#5:.5 B5:.5 D6:1 B5:1",
            "B5:.5 D6:.5 G6:.5 D6:.5 B5:1 G5:1", "A5:1 C#6:1 E6:1 r:1",
            "D6:1.5 B5:.5 G5:1 B5:1", "C#6:1.5 A5:.5 E5:1 A5:1", "C#6:1 A5:.5 F#5:.5 C#6:1 E6:1", "D6:1.5 C#6:.5 B5:2",
            "B5:.5 C#6:.5 D6:.5 E6:.5 D6:.5 B5:.5 G5:1", "A5:.5 B5:.5 C#6:.5 E6:.5 C#6:.5 A5:.5 E5:1",
            "F#5:.5 A5:.5 D6:.5 F#6:.5 E6:.5 D6:.5 A5:1", "D6:1 A5:.5 F#5:.5 D5:1 r:1",
        ],
        Lead = MusicInstruments.BrightLead,
        LeadGate = 0.6,
        Bass = "R.8.R.8.",
        Comp = "..x...x.",
        Arp = "0.2.1.3.0.2.1.3.",
        Kick = "x..x..x.x..x....",
        Snare = "....x.......x...",
        SnareFill = "....x...x.x.xxxx",
        Hat = "x.xox.xox.xox.xo",
    };

    /// <summary>
    /// Sixteen bars make 64 beats, which at 126 a minute last about 30.5 s. The sketch sets no Arp,
    /// so the arranger skips that part. In the bass "R-5-8-5-" each dash stretches the note before
    /// it to a full beat, giving root, fifth, upper root, fifth.
    /// </summary>
    public static PcmClip Menu(string name) => MusicArranger.Render(MenuSong, name);

    /// <summary>
    /// Eight bars, 32 beats at 100 a minute, last 19.2 s. The seventh bar is split into Bb and C of
    /// two beats each; the bass and chord patterns both strike anew on their fifth step, beat 2 of
    /// the bar, just where C takes over. No SnareFill is set, so the plain snare plays in all bars.
    /// </summary>
    public static PcmClip Map(string name) => MusicArranger.Render(MapSong, name);

    /// <summary>
    /// At 138 beats a minute the 64 beats last about 27.8 s. The chords are struck only on the
    /// off-beat eighths, between the kicks that fall on each beat, which gives the rush its drive.
    /// A LeadGate of 0.8 shortens the melody notes so the quick runs stay crisp.
    /// </summary>
    public static PcmClip Kitchen(string name) => MusicArranger.Render(KitchenSong, name);

    /// <summary>
    /// The longest loop, with 24 bars or 96 beats, lasts about 49.7 s at 116 a minute. Bass on the
    /// beat and chords between make the boom-chick. The last bar splits into A and E, and the E
    /// leads back to the A that opens the loop.
    /// </summary>
    public static PcmClip SteakHouse(string name) => MusicArranger.Render(SteakHouseSong, name);

    /// <summary>
    /// The fastest song: 64 beats at 150 a minute last 25.6 s. The bass jumps between root and
    /// upper root with a rest after each note, and the low LeadGate of 0.6 cuts the melody short
    /// for the bounce. The snare fill is the busiest of the set, seven strokes in the bar, and also
    /// falls in the last bar before the loop restarts.
    /// </summary>
    public static PcmClip MiniGame(string name) => MusicArranger.Render(MiniGameSong, name);
}

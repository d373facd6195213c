using GrillRush.Sounds;

namespace GrillRush.Desktop.Tests;

public sealed class InsertedSilenceTests
{
    private const int Rate = 44100;

    // 0.2 s of a 220 Hz tone at -10 dBFS (interleaved stereo), as the recorder's 16-bit samples, with frames
    // [at, at + length) changed by the case
    private static float[] Tone() =>
        Enumerable.Range(0, Rate / 5).SelectMany(i => Enumerable.Repeat((float)(0.316 * Math.Sin(2 * Math.PI * 220 * i / Rate)), 2))
            .ToArray();

    private static float[] As16Bit(float[] s) => s.Select(x => MathF.Round(x * 32768) / 32768).ToArray();

    private static float[] Cut(int at, int length)
    {
        var s = Tone();
        Array.Clear(s, 2 * at, 2 * length);
        return As16Bit(s);
    }

    // the tone glides out over 30 ms into the run and in over 30 ms out of it, as the mixer's stops and starts do
    private static float[] Faded(int at, int length)
    {
        var s = Tone();
        Array.Clear(s, 2 * at, 2 * length);
        int fade = Rate * 3 / 100;
        for (int i = 0; i < fade; i++)
        {
            float down = (float)(fade - 1 - i) / fade, up = (float)i / fade;
            for (int c = 0; c < 2; c++)
            {
                s[2 * (at - fade + i) + c] *= down;
                s[2 * (at + length + i) + c] *= up;
            }
        }
        return As16Bit(s);
    }

    public static TheoryData<string, float[], int> Cases => new()
    {
        // a buffer run dry: the tone stops mid-swing and comes back mid-swing
        { "cut for 2 ms", Cut(4000, 88), 1 },
        { "cut at a zero crossing", Cut(4010, 88), 1 },
        { "cut for 12.5 ms", Cut(4000, 551), 1 },
        { "cut shorter than the run that counts", Cut(4000, 20), 0 },
        { "a scene change's fades around a silence", Faded(4000, 637), 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_cut_counts_as_inserted_silence_and_a_faded_gap_does_not(string name, float[] stereo, int runs)
    {
        var found = InsertedSilence.Find(stereo, Rate);
        Assert.True(runs == found.Count, $"{name}: {found.Count} runs");
        if (runs == 1) Assert.InRange(found[0].At, 4000, 4010);
    }
}

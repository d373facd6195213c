/*
 * Checks the seeded generator GameRandom: its exact raw sequence, its repeatability, its separate
 * streams, and the bounds and spread of its int and float draws. The seeds are fixed, so a test
 * gives the same result on each run and a statistical limit cannot fail by chance now and then.
 * Draws collects a mixed sample for comparing two generators, and ChiSquare measures how far
 * bucket counts stray from an even spread.
 */
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

public class GameRandomTests
{
    // Worked out with an independent implementation of splitmix64 + xoshiro128**: the sequence for a seed is a contract,
    // so seeded play behaves the same on every machine and after every runtime update.
    [Theory]
    [InlineData(0, new uint[] { 0xdec9045d, 0x9a089d75, 0xab77d362, 0xc3e16405 })]
    [InlineData(42, new uint[] { 0x69e85a2a, 0xf843fad0, 0x0105185f, 0x8a1f1ea6 })]
    [InlineData(-1, new uint[] { 0x13bdbe29, 0x894d4f2d, 0xa2d85227, 0x68a9dbc8 })]
    public void SeedGivesTheKnownRawSequence(int seed, uint[] expected)
    {
        var random = new GameRandom(seed);

        // Select serves only as a counter here: it calls NextUInt once for each expected element,
        // in order.
        Assert.Equal(expected, expected.Select(_ => random.NextUInt()).ToArray());
    }

    [Fact]
    public void Same_seed_repeats_every_kind_of_draw_and_reseed_restarts()
    {
        var a = new GameRandom(2024);
        var b = new GameRandom(2024);
        var first = Draws(a);

        Assert.Equal(first, Draws(b));
        // Reseeding must bring an already used generator back to the state of a newly built one.
        a.Reseed(2024);
        Assert.Equal(first, Draws(a));
        Assert.NotEqual(first, Draws(new GameRandom(2025)));
    }

    [Fact]
    public void A_stream_draws_apart_from_its_source_and_restarts_with_it()
    {
        // A control with the same seed from which no stream is taken; it shows what the source
        // should draw.
        var plain = new GameRandom(99);
        var source = new GameRandom(99);
        var stream = source.Stream(1);
        var streamFirst = Enumerable.Range(0, 8).Select(_ => stream.NextUInt()).ToArray();

        // drawing from the stream leaves the source's sequence where it was
        Assert.Equal(Draws(plain), Draws(source));
        // Asking for the same index again returns the same object, which carries on where it was
        // instead of starting over.
        Assert.Same(stream, source.Stream(1));
        Assert.NotEqual(streamFirst, Enumerable.Range(0, 8).Select(_ => source.Stream(2).NextUInt()).ToArray());
        // The stream object handed out earlier must restart as well, without being fetched again
        // from the source.
        source.Reseed(99);
        Assert.Equal(streamFirst, Enumerable.Range(0, 8).Select(_ => stream.NextUInt()).ToArray());
        source.Reseed(100);
        Assert.NotEqual(streamFirst, Enumerable.Range(0, 8).Select(_ => stream.NextUInt()).ToArray());
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-5, 5)]
    [InlineData(7, 8)]
    [InlineData(-3, 1)]
    [InlineData(100, 103)]
    public void Small_int_ranges_hit_every_value_and_never_the_upper_bound(int min, int maxExclusive)
    {
        // The seed is derived from the row, so the rows draw different sequences: 0 and 10 give
        // 10, -5 and 5 give -150.
        var random = new GameRandom(min * 31 + maxExclusive);
        var seen = new HashSet<int>();

        for (int i = 0; i < 10_000; i++)
        {
            int value = random.Range(min, maxExclusive);
            // InRange includes both its ends, hence the -1 for the exclusive bound.
            Assert.InRange(value, min, maxExclusive - 1);
            seen.Add(value);
        }

        // The second argument is a count: for -5 and 5 it is 10, which gives -5 to 4. With 10,000
        // draws over at most ten values, a missing one points to a fault in the mapping and not to
        // bad luck.
        Assert.Equal(Enumerable.Range(min, maxExclusive - min), seen.Order());
    }

    [Theory]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MinValue, 0)]
    [InlineData(0, int.MaxValue)]
    [InlineData(-1_000_000_000, 1_500_000_000)]
    public void Huge_int_ranges_stay_inside_without_overflow(int min, int maxExclusive)
    {
        var random = new GameRandom(99);
        long below = 0;
        long above = 0;
        // The sum is taken as long, since adding two ints could overflow. For -1,000,000,000 and
        // 1,500,000,000 the middle is 250,000,000. The full range is 4,294,967,295 wide, more than
        // an int can hold.
        long middle = ((long)min + maxExclusive) / 2;

        for (int i = 0; i < 20_000; i++)
        {
            int value = random.Range(min, maxExclusive);
            Assert.InRange(value, min, maxExclusive - 1);
            if (value < middle) below++; else above++;
        }

        // Both halves get about half the draws; an overflow would pile them on one side.
        Assert.InRange(below, 9_000, 11_000);
        Assert.InRange(above, 9_000, 11_000);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 4)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void Empty_int_range_returns_min(int min, int maxExclusive)
    {
        var random = new GameRandom(1);

        // An empty or reversed int range does not throw and gives min on each of the 50 draws.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(min, random.Range(min, maxExclusive)));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 7.5f)]
    [InlineData(10f, 3f)]
    [InlineData(4f, 4f)]
    public void Float_range_stays_between_its_ends(float min, float max)
    {
        var random = new GameRandom(7);
        // The row 10 to 3 has its ends reversed, which a float range accepts, so they are sorted
        // before the check.
        float low = MathF.Min(min, max);
        float high = MathF.Max(min, max);

        for (int i = 0; i < 20_000; i++)
        {
            Assert.InRange(random.Range(min, max), low, high);
            Assert.InRange(random.Value, 0f, 1f);
        }
    }

    [Fact]
    public void Float_range_reaches_both_ends_exactly()
    {
        // Each end has a chance of one in 2^24 per draw, so a long run of one seed must show both.
        var random = new GameRandom(3);
        bool sawMin = false;
        bool sawMax = false;

        // Stops as soon as both ends have been seen. At one in 2^24, the full 400 million draws
        // would bring each end about 24 times.
        for (int i = 0; i < 400_000_000 && !(sawMin && sawMax); i++)
        {
            float value = random.Range(-2.5f, 7.5f);
            // Comparing floats with == is sound here because -2.5 and 7.5 are both exact in
            // binary.
            sawMin |= value == -2.5f;
            sawMax |= value == 7.5f;
        }

        Assert.True(sawMin, "the lower end never came out");
        Assert.True(sawMax, "the upper end never came out");
    }

    [Fact]
    public void Draws_are_roughly_uniform()
    {
        const int Draws = 100_000;
        const int Buckets = 10;
        var random = new GameRandom(12345);
        var ints = new int[Buckets];
        var floats = new int[Buckets];
        double sum = 0;

        for (int i = 0; i < Draws; i++)
        {
            ints[random.Range(0, Buckets)]++;
            float value = random.Value;
            sum += value;
            // Value can be exactly 1, which would give index 10, one past the last bucket;
            // Math.Min puts it into bucket 9. A value of 0.37 goes into bucket 3.
            floats[Math.Min((int)(value * Buckets), Buckets - 1)]++;
        }

        // 27.9 is the 0.1 % tail of chi-square with 9 degrees of freedom.
        Assert.InRange(ChiSquare(ints, Draws), 0, 27.9);
        Assert.InRange(ChiSquare(floats, Draws), 0, 27.9);
        // The mean of 100,000 uniform draws has a standard deviation of about 0.0009, so the limit
        // lies more than five deviations from 0.5.
        Assert.InRange(sum / Draws, 0.495, 0.505);
    }

    /// <summary>
    /// Advances the generator it is given, so a second call on the same one continues the sequence.
    /// It gives 60 values, and the ints stay below 1000, which a float holds exactly.
    /// </summary>
    private static List<float> Draws(GameRandom random)
    {
        var values = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            values.Add(random.Range(0, 1000));
            values.Add(random.Range(-1f, 1f));
            values.Add(random.Value);
        }
        return values;
    }

    /// <summary>
    /// Adds up the squared distance from the even share, divided by that share. With 100,000 draws
    /// in 10 buckets the share is 10,000, so a bucket of 10,100 adds 100 * 100 / 10,000 = 1.
    /// </summary>
    private static double ChiSquare(int[] counts, int total)
    {
        double expected = (double)total / counts.Length;
        return counts.Sum(c => (c - expected) * (c - expected) / expected);
    }
}

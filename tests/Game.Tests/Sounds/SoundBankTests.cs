/*
 * Checks the clips a SoundBank renders: their names, level, edges, looping and repeatability. The
 * hand-written name lists state what the bank must offer, and one test holds them equal to the
 * bank's own list, so theories fed from either list cover the same clips. Tests fetch clips
 * through Render, which fails on an unknown name, and share one static bank. Effect loudness is
 * measured against the "serve" clip, which has its own test against the absolute limit.
 */
using GrillRush.Engine;
using GrillRush.Game.Sound;

namespace GrillRush.Game.Tests;

public class SoundBankTests
{
    // The busy stations' quiet loops (declared first: the effects list takes them in).
    private static readonly string[] Beds = ["sizzle-bed", "burn-bed", "fryer-bed"];

    /// <summary>
    /// Order is free, since the comparison sorts both sides. The Voices calls add 30 names, each
    /// numbered from 1.
    /// </summary>
    private static readonly string[] Effects =
    [
        "click", "pop", "tap-source", "sizzle", "cooked", "burnt", "drop", "wrong", "serve", "coin", "coins", "tick", "count-tick",
        "star", "level-end", "level-complete", "level-fail", "fryer", "fries-ready", "pour", "glass-full", "trash", "lid", "powerup",
        "whoosh", "curtain", "customer-in", "customer-angry", "customer-happy", "unlock", "purchase", "catch", "miss", "win",
        "achievement",
        .. Beds,
        .. Voices("male", "happy", 10), .. Voices("male", "angry", 4), .. Voices("male", "wait", 4),
        .. Voices("female", "happy", 5), .. Voices("female", "angry", 3), .. Voices("female", "wait", 4),
    ];

    // The steak-house customers' lines: "voice-male-happy-1" …
    private static IEnumerable<string> Voices(string voice, string mood, int count) =>
        Enumerable.Range(1, count).Select(i => $"voice-{voice}-{mood}-{i}");

    private static readonly string[] Music = ["music-menu", "music-map", "music-kitchen", "music-steakhouse", "music-minigame"];


    // One bank for the class: rendering everything once keeps the suite quick.
    private static readonly SoundBank Bank = new();

    public static TheoryData<string> AllNames => new(Effects.Concat(Music));

    private static PcmClip Render(string name)
    {
        Assert.True(Bank.TryRender(name, out var clip), name);
        return clip;
    }

    [Fact]
    public void Clip_names_are_exactly_the_names_the_game_uses()
    {
        Assert.Equal(Effects.Concat(Music).Order(), SoundBank.ClipNames.Order());
        // A name listed twice on both sides would pass the comparison above; this catches it.
        Assert.Equal(SoundBank.ClipNames.Count, SoundBank.ClipNames.Distinct().Count());
    }

    // From the bank's own list, so a clip added later is held to the same levels.
    public static TheoryData<string> EveryClip => new(SoundBank.ClipNames);

    [Theory]
    [MemberData(nameof(EveryClip))]
    public void Every_clip_plays_at_its_bus_level(string name)
    {
        var clip = Render(name);
        var s = clip.Samples;
        Assert.Equal(name, clip.Name);
        Assert.Equal(PcmClip.DefaultSampleRate, clip.SampleRate);
        Assert.DoesNotContain(s, float.IsNaN);
        // Holds both ways: a music clip needs the prefix, and an effect must not carry it.
        Assert.Equal(name.StartsWith("music-", StringComparison.Ordinal), clip.Bus == AudioBus.Music);
        if (clip.Bus == AudioBus.Music)
        {
            // Compared after rounding to one decimal, so music has a target to meet rather than a
            // ceiling.
            Assert.Equal(SoundLevels.MusicLoudnessOf(name), Loudness.IntegratedDb(s), 1);
            return;
        }
        // a few are kept under the limits on purpose, by their trim
        double trim = SoundLevels.EffectTrim(name);
        // Each of the three figures is the distance in dB above its limit, zero being exactly on
        // it. The trim moves the limit: with a trim of -3, a clip peaking 3 dB under EffectPeakDb
        // gives -3 + 3 = 0.
        double peak = Loudness.PeakDb(s) - SoundLevels.EffectPeakDb - trim;
        double loudness = Loudness.MaxShortTermDb(s) - Loudness.MaxShortTermDb(Render("serve").Samples) - trim;
        double hiss = Loudness.MaxShortTermAboveDb(s, SoundLevels.HissHz) - SoundLevels.HissDb - trim;
        Assert.True(peak <= 0.01, $"{name} peaks {peak:F1} dB over its limit");
        Assert.True(loudness <= 0.01, $"{name} is {loudness:F1} dB louder than the serve chime");
        Assert.True(hiss <= 0.01, $"{name} hisses {hiss:F1} dB over the limit");
        // and it is as loud as the nearest limit allows, not merely quiet
        Assert.InRange(Math.Max(peak, Math.Max(loudness, hiss)), -0.01, 0.01);
    }

    [Fact]
    public void The_serve_chime_is_as_loud_as_an_effect_may_be()
        => Assert.Equal(SoundLevels.EffectLoudnessDb, Loudness.MaxShortTermDb(Render("serve").Samples), 1);

    [Theory]
    [MemberData(nameof(AllNames))]
    public void One_shots_start_and_end_in_silence_and_loops_join_smoothly(string name)
    {
        var s = Render(name).Samples;
        if (!Render(name).Loop)
        {
            Assert.Equal(0f, s[0]);
            Assert.InRange(Math.Abs(s[^1]), 0f, 1e-4f);
            return;
        }
        float maxStep = 0;
        for (int i = 1; i < s.Length; i++)
            maxStep = Math.Max(maxStep, Math.Abs(s[i] - s[i - 1]));
        // The step from last sample back to first may be no larger than the largest step inside
        // the clip, so the wrap is no sharper than the sound itself.
        Assert.True(Math.Abs(s[0] - s[^1]) <= maxStep, $"{name} jumps where it wraps");
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Music_loops_last_long_enough_and_meet_at_silence(string name)
    {
        var clip = Render(name);
        Assert.True(clip.Loop);
        // the steak house's loop is the longest: its levels last the longest
        Assert.InRange(clip.DurationSeconds, 16, 60);
        // Stricter than the wrap check: both ends lie within 0.01 of zero, so the wrap steps by at
        // most 0.02.
        Assert.InRange(Math.Abs(clip.Samples[0]), 0f, 0.01f);
        Assert.InRange(Math.Abs(clip.Samples[^1]), 0f, 0.01f);
    }

    public static TheoryData<string> MusicNames => new(Music);

    [Fact]
    public void Only_music_and_the_stations_beds_loop()
        => Assert.Equal(Music.Concat(Beds).Order(), SoundBank.ClipNames.Where(n => Render(n).Loop).Order());

    [Theory]
    [InlineData("sizzle")]
    [InlineData("coins")]
    [InlineData("pour")]
    [InlineData("music-kitchen")]
    public void Separate_banks_render_identical_samples(string name)
    {
        // A new bank has to render afresh, so samples that depended on unseeded randomness or on
        // clips rendered earlier would differ here.
        Assert.True(new SoundBank().TryRender(name, out var again));
        Assert.Equal(Render(name).Samples, again.Samples);
    }

    [Fact]
    public void Clips_are_rendered_once_and_unknown_names_refused()
    {
        Assert.Same(Render("click"), Render("click"));
        // Lookup is case-sensitive, and a bare prefix is not a name.
        Assert.False(Bank.TryRender("Click", out var missing));
        Assert.Null(missing);
        Assert.False(Bank.TryRender("music-", out _));
    }
}

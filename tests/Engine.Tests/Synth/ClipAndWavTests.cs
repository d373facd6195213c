/*
 * Follows a sound from notes to bytes: ClipBuilder mixes instrument tones and finishes them as a
 * one-shot or looping PcmClip, and WavWriter turns a clip into 16-bit mono WAV data. The tests
 * share two instruments, a loud held saw and a decaying noise.
 */
using System.Buffers.Binary;
using System.Text;

namespace GrillRush.Engine.Tests.Synth;

public class ClipAndWavTests
{
    /// <summary>
    /// Full sustain and a gain of 3 push the mix over full scale, so a peak at the target level
    /// proves that the builder scaled it.
    /// </summary>
    private static readonly Instrument Buzz = new() { Wave = Waveform.Saw, Envelope = new Envelope(0, 0, 1, 0), Gain = 3 };
    private static readonly Instrument Hiss = new() { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.1) };

    /// <summary>
    /// The 0.3 s tone outlasts the 0.2 s clip and is still sounding at the cut, so the silent last
    /// sample must come from Build, not from the tone's release.
    /// </summary>
    [Fact]
    public void Build_normalizes_and_starts_and_ends_in_silence()
    {
        // A tone that is hard on at both ends and far too loud.
        var clip = new ClipBuilder(0.2).Tone(Buzz, 0, 220, 0.3).Build("buzz");
        Assert.Equal("buzz", clip.Name);
        Assert.False(clip.Loop);
        Assert.Equal(ClipBuilder.DefaultPeak, SampleMath.Peak(clip.Samples), 5);
        Assert.Equal(0f, clip.Samples[0]);
        Assert.Equal(0f, clip.Samples[^1]);
        Assert.Equal(0.2, clip.DurationSeconds, 3);
    }

    /// <summary>
    /// Noise makes the seed audible: with equal notes, the seed is all that differs between the
    /// clips.
    /// </summary>
    [Fact]
    public void Same_seed_builds_the_same_clip()
    {
        PcmClip Make(uint seed) => new ClipBuilder(0.2, seed).Tone(Hiss, 0, 44100, 0.1).Tone(Hiss, 0.05, 8000, 0.1).Build("hiss");
        Assert.Equal(Make(9).Samples, Make(9).Samples);
        Assert.NotEqual(Make(9).Samples, Make(10).Samples);
    }

    [Fact]
    public void Build_loop_marks_the_loop_and_drops_the_crossfade()
    {
        // The tone runs from -0.1 s to 1.2 s and so fills the whole 1.1 s buffer; taking off the
        // 0.1 s crossfade leaves 1 s, or 44100 samples.
        var clip = new ClipBuilder(1.1).Tone(Buzz, -0.1, 220, 1.3).BuildLoop("hum", 0.1);
        Assert.True(clip.Loop);
        Assert.Equal(44100, clip.Samples.Length);
        Assert.InRange(SampleMath.Peak(clip.Samples), 0.79f, 0.8f);
    }

    [Fact]
    public void WAV_header_describes_16_bit_mono_PCM()
    {
        var clip = new PcmClip("x", [0f, 0.5f, -1f], sampleRate: 22050);
        byte[] b = WavWriter.ToBytes(clip);
        string Tag(int at) => Encoding.ASCII.GetString(b, at, 4);
        int Int32(int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));
        int Int16(int at) => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(at));

        Assert.Equal(WavWriter.HeaderBytes + 6, b.Length);
        Assert.Equal(("RIFF", 36 + 6, "WAVE", "fmt ", 16), (Tag(0), Int32(4), Tag(8), Tag(12), Int32(16)));
        // The byte rate is 22050 samples of 2 bytes, 44100.
        Assert.Equal((1, 1, 22050, 44100, 2, 16), (Int16(20), Int16(22), Int32(24), Int32(28), Int16(32), Int16(34)));
        Assert.Equal(("data", 6), (Tag(36), Int32(40)));
        // 0.5 * 32767 = 16383.5 rounds to 16384.
        Assert.Equal([0, 16384, -32767], new[] { Int16(44), Int16(46), Int16(48) });
    }

    /// <summary>
    /// The scale is 32767 both ways, so -1 gives -32767 and not -32768. 0.25 * 32767 = 8191.75
    /// rounds to 8192, and NaN becomes silence.
    /// </summary>
    [Theory]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(2.5f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    [InlineData(0.25f, 8192)]
    public void Samples_convert_with_clamping_not_wrapping(float sample, short expected)
        => Assert.Equal(expected, WavWriter.ToInt16(sample));

    [Fact]
    public void Stream_and_file_get_the_same_bytes()
    {
        var clip = new ClipBuilder(0.05).Tone(Buzz, 0, 440, 0.05).Build("b");
        using var stream = new MemoryStream();
        WavWriter.Write(stream, clip);
        // A fresh name keeps parallel runs from sharing the file.
        string path = Path.Combine(Path.GetTempPath(), $"grillrush-{Guid.NewGuid():N}.wav");
        try
        {
            WavWriter.Write(path, clip);
            Assert.Equal(WavWriter.ToBytes(clip), stream.ToArray());
            Assert.Equal(stream.ToArray(), File.ReadAllBytes(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}

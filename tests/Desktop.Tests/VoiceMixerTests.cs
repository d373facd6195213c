/*
 * Drives VoiceMixer, GainGlide and UnderrunWatch directly, with no audio device. Clips are copied
 * into native memory by Native, started on a mixer, and read back through Pull, which takes the
 * device's part by calling Mix and returns one channel to compare with the input. Starts, gain
 * changes and releases reach the sound at the next Mix, so tests pull before they judge what is
 * heard. One test runs Mix on a second thread, and must join it before Dispose frees the clips.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace GrillRush.Desktop.Tests;

public sealed unsafe class VoiceMixerTests : IDisposable
{
    private const int Rate = 44100;
    /// <summary>
    /// One step of a 16-bit sample. Rounding a clip to 16 bits costs at most half of this, and the
    /// rest is slack for float arithmetic.
    /// </summary>
    private const float Lsb = 1f / 32768;
    /// <summary>
    /// The cast drops a fraction of a frame, and checks of what follows a fade start one or two
    /// frames past this count.
    /// </summary>
    private static readonly int FadeFrames = (int)(VoiceMixer.FadeSeconds * Rate);
    private readonly List<nint> _clips = new();

    // A clip as the device keeps it: 16-bit samples in native memory.
    private (nint Data, int Length) Native(float[] samples)
    {
        var data = (short*)NativeMemory.Alloc((nuint)(samples.Length * 2));
        // A sample of 1.0 scales to 32768, one more than a short can hold, so it is clamped to
        // 32767.
        for (int i = 0; i < samples.Length; i++) data[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32768), -32768, 32767);
        _clips.Add((nint)data);
        return ((nint)data, samples.Length);
    }

    private int Start(VoiceMixer mixer, float[] samples, bool loop, float gain, float pitch = 1f)
    {
        var (data, length) = Native(samples);
        return mixer.Start(data, length, loop, gain, pitch);
    }

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so clips live as long
    /// as the test that made them. The mixer is given only a pointer, so nothing may call Mix after
    /// this.
    /// </summary>
    public void Dispose()
    {
        foreach (var clip in _clips) NativeMemory.Free((void*)clip);
    }

    /// <summary>
    /// At 441 Hz one period is exactly 100 frames, so a length that is a multiple of 100 ends where
    /// it began.
    /// </summary>
    private static float[] Sine(int frames, double hz = 441, float amplitude = 0.5f) =>
        Enumerable.Range(0, frames).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / Rate))).ToArray();

    /// <summary>
    /// Mixes in blocks, the last one shorter: 2500 frames are seven blocks of 333 and one of 169.
    /// This makes voices carry their position and fades across calls. The buffer is interleaved
    /// stereo, and both channels must be equal before the left one is returned.
    /// </summary>
    private static float[] Pull(VoiceMixer mixer, int frames, int chunk = 333)
    {
        var left = new float[frames];
        var buffer = new float[2 * chunk];
        for (int done = 0; done < frames; done += chunk)
        {
            int n = Math.Min(chunk, frames - done);
            mixer.Mix(buffer.AsSpan(0, 2 * n));
            for (int f = 0; f < n; f++)
            {
                Assert.Equal(buffer[2 * f], buffer[2 * f + 1]);
                left[done + f] = buffer[2 * f];
            }
        }
        return left;
    }

    [Fact]
    public void A_single_play_comes_out_as_it_was_and_frees_its_voice()
    {
        var mixer = new VoiceMixer(Rate);
        var clip = Sine(2000);
        int handle = Start(mixer, clip, loop: false, gain: 1f);
        var heard = Pull(mixer, 2500);
        // Compared from the very first sample, so a single play must start at full gain, without
        // the glide a loop has.
        for (int i = 0; i < clip.Length; i++) Assert.InRange(heard[i] - clip[i], -Lsb, Lsb);
        Assert.All(heard[clip.Length..], s => Assert.Equal(0f, s));
        Assert.False(mixer.IsPlaying(handle));
        Assert.Equal(0, mixer.Active);
    }

    [Fact]
    public void A_loop_goes_round_seamlessly_and_a_stop_fades_instead_of_cutting()
    {
        var mixer = new VoiceMixer(Rate);
        // 441 Hz fits 100 times into one second: the loop's end flows into its start
        var clip = Sine(Rate);
        int handle = Start(mixer, clip, loop: true, gain: 1f);
        var heard = Pull(mixer, Rate + 5000);
        // it glides in, then plays the clip round and round
        Assert.True(Math.Abs(heard[1]) < 0.01f);
        // The index wraps with the clip: frame 44100 is compared with sample 0, so the 5000 frames
        // past the first round check the seam.
        for (int i = FadeFrames + 1; i < heard.Length; i++) Assert.InRange(heard[i] - clip[i % Rate], -Lsb, Lsb);

        mixer.Release(handle);
        // The handle counts as stopped at once, although the voice still sounds until its fade has
        // been mixed. Active reaches 0 only after that.
        Assert.False(mixer.IsPlaying(handle));
        var tail = Pull(mixer, 2 * FadeFrames);
        // the waveform never jumps by more than the sine itself moves in a sample
        float largestMove = 0.5f * (float)(2 * Math.PI * 441 / Rate) * 1.05f;
        // Starting from the last sample before the release checks the join as well. The limit is
        // about 0.033 a sample.
        float previous = heard[^1];
        foreach (var s in tail)
        {
            Assert.True(Math.Abs(s - previous) <= largestMove, $"a step of {Math.Abs(s - previous)}");
            previous = s;
        }
        Assert.All(tail[(FadeFrames + 2)..], s => Assert.Equal(0f, s));
        Assert.Equal(0, mixer.Active);
    }

    [Fact]
    public void A_volume_change_glides()
    {
        var mixer = new VoiceMixer(Rate);
        // A constant clip makes each output sample the gain itself, times 0.999, so the shape of
        // the glide can be read straight from the output.
        var dc = Enumerable.Repeat(0.999f, Rate).ToArray();
        int handle = Start(mixer, dc, loop: true, gain: 1f);
        // Lets the loop's opening glide finish, so that what follows is the gain change alone.
        Pull(mixer, 2 * FadeFrames);
        mixer.SetGain(handle, 0.25f);
        var heard = Pull(mixer, 2 * FadeFrames);
        Assert.True(heard[0] > 0.97f);
        Assert.Equal(0.25f, heard[^1], 3);
        for (int i = 1; i < heard.Length; i++) Assert.True(heard[i] <= heard[i - 1] + 1e-6f);
    }

    [Fact]
    public void A_stale_handle_does_not_reach_the_voice_that_replaced_it()
    {
        var mixer = new VoiceMixer(Rate);
        int first = Start(mixer, Sine(100), loop: false, gain: 1f);
        // The 100-frame clip runs out within these 200 frames and frees its voice for the next
        // start.
        Pull(mixer, 200);
        int second = Start(mixer, Sine(Rate), loop: true, gain: 1f);
        Assert.NotEqual(first, second);
        mixer.Release(first);
        mixer.SetGain(first, 0f);
        Assert.False(mixer.IsPlaying(first));
        Assert.True(mixer.IsPlaying(second));
    }

    [Fact]
    public void Pitch_reads_the_clip_faster_between_its_samples()
    {
        var mixer = new VoiceMixer(Rate);
        // Sample i holds i / 1000, so each output value tells where the clip was read. At pitch
        // 1.5 frame 10 reads position 15 (0.015), frame 665 reads 997.5, and frame 668 would read
        // 1002, past the end, so it is silent.
        var ramp = Enumerable.Range(0, 1000).Select(i => i / 1000f).ToArray();
        Start(mixer, ramp, loop: false, gain: 1f, pitch: 1.5f);
        var heard = Pull(mixer, 1000);
        Assert.Equal(0.015f, heard[10], 3);
        // a clip read 1.5 times as fast lasts two thirds as long
        Assert.True(heard[665] > 0.99f);
        Assert.Equal(0f, heard[668]);
    }

    [Fact]
    public void What_the_frame_loop_asks_while_the_device_is_away_takes_effect_at_its_next_pull_in_order()
    {
        var mixer = new VoiceMixer(Rate);
        var dc = Enumerable.Repeat(0.999f, Rate).ToArray();
        int handle = Start(mixer, dc, loop: true, gain: 1f);
        mixer.SetGain(handle, 0.25f);
        mixer.SetGain(handle, 0.5f);
        int other = Start(mixer, dc, loop: true, gain: 1f);
        mixer.Release(other);
        // The released loop still counts here, since nothing has been mixed yet.
        Assert.Equal(2, mixer.Active);
        var heard = Pull(mixer, 4 * FadeFrames);
        // The last gain asked for wins: 0.5 times 0.999 is about 0.4995. Commands applied out of
        // order could end at 0.25 or 1.
        Assert.InRange(heard[^1], 0.498f, 0.501f);
        Assert.True(mixer.IsPlaying(handle));
        // the released one glided in no further than its release let it, and is gone
        Assert.Equal(1, mixer.Active);
        Assert.False(mixer.IsPlaying(other));
    }

    [Fact]
    public void A_queue_the_device_never_empties_loses_commands_rather_than_making_the_frame_loop_wait()
    {
        var mixer = new VoiceMixer(Rate);
        int handle = Start(mixer, Sine(Rate), loop: true, gain: 1f);
        // No Mix runs during these calls, so nothing empties the queue and some of the 5000
        // changes must be dropped.
        for (int i = 0; i < 5000; i++) mixer.SetGain(handle, i % 2);
        Assert.True(mixer.Lost > 0);
        Pull(mixer, 1000);
        // The pull before this has made room again. The voice must outlive the lost commands and
        // go on taking new ones.
        mixer.SetGain(handle, 0.3f);
        Pull(mixer, 4 * FadeFrames);
        Assert.True(mixer.IsPlaying(handle));
    }

    [Fact]
    public void The_frame_loop_and_the_device_thread_work_together_without_a_lock()
    {
        var mixer = new VoiceMixer(Rate);
        var (beep, beepLength) = Native(Sine(300));
        var (hum, humLength) = Native(Sine(Rate));
        bool done = false;
        // Written by the device thread alone and read here only after Join, so it needs no
        // volatile access, unlike the flag polled in the loop.
        float worst = 0;
        var device = new Thread(() =>
        {
            var buffer = new float[2 * 256];
            while (!Volatile.Read(ref done))
            {
                mixer.Mix(buffer);
                // A NaN or an infinity is recorded as positive infinity, so it fails the range
                // check at the end.
                foreach (var x in buffer) worst = Math.Max(worst, float.IsFinite(x) ? Math.Abs(x) : float.PositiveInfinity);
            }
        });
        device.Start();
        var loops = new List<int>();
        for (int i = 0; i < 20000; i++)
        {
            mixer.Start(beep, beepLength, false, 0.05f, 1f + i % 7 * 0.01f);
            if (i % 50 == 0) loops.Add(mixer.Start(hum, humLength, true, 0.05f));
            // The oldest loop is released when an eleventh is added, so ten at most are held here,
            // besides those still fading out.
            if (loops.Count > 10) { mixer.Release(loops[0]); loops.RemoveAt(0); }
            if (loops.Count > 0) mixer.SetGain(loops[^1], 0.02f + i % 3 * 0.01f);
            if (i % 100 == 0) Thread.Yield();
        }
        foreach (var loop in loops) mixer.Release(loop);
        // The device thread must keep mixing during this wait, because the released voices finish
        // only inside Mix. The ten-second limit turns a voice that never ends into a failed check
        // instead of a hang.
        var settle = Stopwatch.StartNew();
        while (mixer.Active > 0 && settle.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(1);
        Volatile.Write(ref done, true);
        device.Join();
        Assert.Equal(0, mixer.Active);
        // The highest gain used is 0.05 and the sines peak at 0.5, here rounded up to 0.51; times
        // 48 the limit is 1.224.
        Assert.InRange(worst, 0f, 48 * 0.05f * 0.51f);
    }

    [Fact]
    public void Muting_glides_down_and_back()
    {
        var glide = new GainGlide(2, Rate);
        // Two channels of 2 * FadeFrames frames, twice the length of the fade. Filled with ones,
        // the buffer comes back holding the gain itself.
        var buffer = new float[2 * 2 * FadeFrames];
        glide.Target = 0;
        Array.Fill(buffer, 1f);
        glide.Apply(buffer);
        Assert.True(buffer[0] > 0.95f);
        Assert.Equal(0f, buffer[^1]);
        Assert.True(glide.Settled);
        for (int i = 2; i < buffer.Length; i += 2) Assert.True(buffer[i] <= buffer[i - 2]);
    }

    [Fact]
    public void The_watch_counts_the_refills_that_found_the_whole_stream_played()
    {
        const int half = 2205; // 50 ms
        var watch = new UnderrunWatch(Rate, half);
        // A tick is 50 ms, as long as 2205 frames last at 44100 Hz. The loop also advances t after
        // its last refill, so 50 ms have already passed when the next 80 ms are added.
        long t = 1_000_000, tick = Stopwatch.Frequency / 20;
        for (int i = 0; i < 100; i++, t += tick) watch.Refill(t, dry: false);
        Assert.Equal(0, watch.Count);
        // away for 130 ms: 80 ms past the half that was playing
        t += tick * 8 / 5;
        watch.Refill(t, dry: true);
        Assert.Equal(1, watch.Count);
        Assert.InRange(watch.WorstMs, 79, 81);
        Assert.InRange(watch.LongestGapMs, 129, 131);
        for (int i = 0; i < 100; i++) { t += tick; watch.Refill(t, dry: false); }
        Assert.Equal(1, watch.Count);
        Assert.Equal(1, watch.Details.Length);
    }
}

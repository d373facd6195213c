/*
 * Turns an instrument, a pitch sweep and a gate time into samples and adds them to the caller's
 * buffer, so repeated calls, such as one per note from Sequencer.Render, mix together. Work runs
 * in short blocks: each block fixes the frequency and filter cutoff once, while the inner loop
 * advances the oscillator, filters, applies the level and writes. Phase, filter memory and level
 * carry over between blocks, so their borders cause no jumps. Nothing is clamped, so overlapping
 * tones may sum beyond 1.
 */
namespace GrillRush.Engine;

/// <summary>Renders one tone of an instrument and adds it into a sample buffer.</summary>
public static class ToneRenderer
{
    // Pitch, envelope and filter sweeps move at this control rate (0.7 ms); the envelope is interpolated in between.
    private const int BlockSize = 32;

    /// <summary>
    /// Adds a tone held for <paramref name="gateSeconds"/> (plus the envelope's release) at <paramref name="startSample"/>.
    /// With <paramref name="wrap"/> the part past the end continues at the buffer start, as a loop would play it;
    /// otherwise it is cut at the end. <paramref name="seed"/> drives the noise.
    /// </summary>
    public static void Render(float[] dest, int startSample, Instrument instrument, PitchSweep pitch, double gateSeconds,
        double gain = 1, uint seed = 1, bool wrap = false, int sampleRate = PcmClip.DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(dest);
        ArgumentNullException.ThrowIfNull(instrument);
        if (dest.Length == 0)
            return;
        Envelope envelope = instrument.Envelope;
        double totalSeconds = envelope.AudibleSeconds(gateSeconds);
        int count = (int)Math.Ceiling(totalSeconds * sampleRate);
        // A wrapped tone stops after one buffer length, so it never overlaps itself. Otherwise a
        // start at or past the end gives a count of 0 or less, and the loop is skipped.
        if (wrap)
            count = Math.Min(count, dest.Length);
        else
            count = Math.Min(count, dest.Length - startSample);

        double dt = 1.0 / sampleRate;
        double amplitude = gain * instrument.Gain;
        Waveform wave = instrument.Wave;
        double duty = instrument.Duty;
        bool isNoise = wave == Waveform.Noise;
        var noise = isNoise ? new NoiseSource(seed) : null;
        // Noise holds one random value per phase cycle, so pitch sets its grain: 11025 Hz at 44100
        // samples per second draws a new value every 4 samples.
        float held = noise?.NextSample() ?? 0f;
        double lowPassHz = instrument.LowPassHz, lowPassEndHz = instrument.LowPassEndHz;
        bool lowPass = lowPassHz > 0;
        bool sweepCutoff = lowPass && lowPassEndHz > 0 && lowPassEndHz != lowPassHz;
        var lp = OnePoleFilter.LowPass(lowPass ? lowPassHz : 1000, sampleRate);
        bool highPass = instrument.HighPassHz > 0;
        var hp = OnePoleFilter.HighPass(highPass ? instrument.HighPassHz : 1000, sampleRate);
        bool detune = instrument.DetuneCents != 0;
        double detuneRatio = Math.Pow(2, instrument.DetuneCents / 1200.0);
        double phase = 0, phase2 = 0;
        double level = envelope.Level(0, gateSeconds);
        // The remainder keeps the sign of a negative start, hence the second step: -3 in a buffer
        // of 10 becomes 7.
        int index = wrap ? ((startSample % dest.Length) + dest.Length) % dest.Length : startSample;

        for (int block = 0; block < count; block += BlockSize)
        {
            int end = Math.Min(block + BlockSize, count);
            double t = block * dt;
            double step = Frequency(instrument, pitch, t) * dt;
            double step2 = step * detuneRatio;
            double nextLevel = envelope.Level(end * dt, gateSeconds);
            double levelStep = (nextLevel - level) / (end - block);
            // The glide spans the tone's full audible time, even if the buffer cuts it; 4000 to
            // 1000 Hz passes 2000 Hz halfway.
            if (sweepCutoff)
                lp.SetCutoff(lowPassHz * Math.Pow(lowPassEndHz / lowPassHz, t / totalSeconds));

            for (int i = block; i < end; i++, level += levelStep)
            {
                double value;
                if (isNoise)
                {
                    value = held;
                    phase += step;
                    if (phase >= 1)
                    {
                        phase -= Math.Floor(phase);
                        held = noise!.NextSample();
                    }
                }
                else
                {
                    value = Oscillator.BandLimited(wave, phase, step, duty);
                    phase += step;
                    if (phase >= 1)
                        phase -= Math.Floor(phase);
                    if (detune)
                    {
                        // Halving the sum keeps the pair within the range of one oscillator.
                        value = 0.5 * (value + Oscillator.BandLimited(wave, phase2, step2, duty));
                        phase2 += step2;
                        if (phase2 >= 1)
                            phase2 -= Math.Floor(phase2);
                    }
                }

                if (lowPass)
                    value = lp.Process((float)value);
                if (highPass)
                    value = hp.Process((float)value);
                // With a negative start, the samples before the buffer are still computed but not
                // written, so the tone enters mid-course.
                if (index >= 0)
                    dest[index] += (float)(value * level * amplitude);
                if (++index == dest.Length && wrap)
                    index = 0;
            }
            // Restarts from the exact envelope value, so rounding in the added steps can't build
            // up.
            level = nextLevel;
        }
    }

    private static double Frequency(Instrument instrument, PitchSweep pitch, double t)
    {
        double hz = pitch.At(t);
        if (instrument.DropSemitones != 0 && t < instrument.DropSeconds)
        {
            // Squaring makes the drop fast at first: 12 semitones are down to 3 at half time. A
            // DropSeconds of 0 never gets here, so there is no division by zero.
            double left = 1 - t / instrument.DropSeconds;
            hz *= Math.Pow(2, instrument.DropSemitones * left * left / 12.0);
        }
        // Time counts from the end of the delay, so the sine starts at 0 and the pitch doesn't
        // jump.
        if (instrument.VibratoCents != 0 && t > instrument.VibratoDelay)
            hz *= Math.Pow(2, instrument.VibratoCents / 1200.0 * Math.Sin(2 * Math.PI * instrument.VibratoHz * (t - instrument.VibratoDelay)));
        return hz;
    }
}

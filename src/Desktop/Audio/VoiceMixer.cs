namespace GrillRush.Desktop;

/// <summary>
/// Mixes the audio sources' voices (music, beds, single plays) into one stereo stream that the device pulls on its own
/// thread as it needs sound: nothing waits for the frame loop to refill it, so a slow frame cannot starve the music. Every
/// start of a loop, every stop and every volume change glides over <see cref="FadeSeconds"/>, so nothing is cut
/// mid-waveform. Voices read the clips' 16-bit samples where they lie (native memory that outlives the mixer's stream). The
/// frame loop and the device's thread meet in one short lock.
/// </summary>
internal sealed unsafe class VoiceMixer
{
    /// <summary>How long a stop, a loop's start or a volume change takes.</summary>
    public const double FadeSeconds = 0.03;

    /// <summary>Voices that can sound at once.</summary>
    public const int Capacity = 48;

    private readonly object _gate = new();
    private readonly Channel[] _channels = new Channel[Capacity];
    private readonly float _glide;

    private struct Channel
    {
        public short* Samples;
        public int Length;
        public bool Loop;
        public double Position;
        public double Step;
        public float Gain;
        public float Target;
        // frees the channel once the glide reaches silence
        public bool Releasing;
        public int Generation;
    }

    /// <summary>A mixer for a stream at <paramref name="sampleRate"/>.</summary>
    public VoiceMixer(int sampleRate) => _glide = (float)(1 / (FadeSeconds * sampleRate));

    /// <summary>
    /// Starts <paramref name="length"/> mono 16-bit samples at <paramref name="gain"/>, read <paramref name="pitch"/> times as
    /// fast; a loop glides in, a single play starts at once (its clip begins at silence). Returns a handle, or 0 when every
    /// voice is busy. The samples must stay where they are until the voice ends or the mixer's stream stops.
    /// </summary>
    public int Start(nint samples, int length, bool loop, float gain, float pitch = 1f)
    {
        lock (_gate)
        {
            int pick = -1;
            for (int i = 0; i < Capacity && pick < 0; i++)
                if (_channels[i].Samples == null) pick = i;
            // all busy: take over one that is already fading out
            for (int i = 0; i < Capacity && pick < 0; i++)
                if (_channels[i].Releasing) pick = i;
            if (pick < 0 || samples == 0 || length <= 0) return 0;
            ref var c = ref _channels[pick];
            c.Samples = (short*)samples;
            c.Length = length;
            c.Loop = loop;
            c.Position = 0;
            c.Step = pitch > 0 && float.IsFinite(pitch) ? pitch : 1;
            c.Target = Sanitize(gain);
            c.Gain = loop ? 0 : c.Target;
            c.Releasing = false;
            c.Generation = c.Generation % 1000 + 1;
            return c.Generation * Capacity + pick + 1;
        }
    }

    /// <summary>Glides a voice to a new gain.</summary>
    public void SetGain(int handle, float gain)
    {
        lock (_gate)
            if (Find(handle) is int i && !_channels[i].Releasing) _channels[i].Target = Sanitize(gain);
    }

    /// <summary>Fades a voice out and frees it.</summary>
    public void Release(int handle)
    {
        lock (_gate)
            if (Find(handle) is int i)
            {
                _channels[i].Target = 0;
                _channels[i].Releasing = true;
            }
    }

    /// <summary>True while the voice sounds and has not been released.</summary>
    public bool IsPlaying(int handle)
    {
        lock (_gate) return Find(handle) is int i && !_channels[i].Releasing;
    }

    /// <summary>Voices sounding now, fading ones included.</summary>
    public int Active
    {
        get
        {
            lock (_gate)
            {
                int n = 0;
                foreach (var c in _channels)
                    if (c.Samples != null) n++;
                return n;
            }
        }
    }

    /// <summary>Fills interleaved stereo with the mix of every voice (the device's thread calls this).</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
            for (int i = 0; i < Capacity; i++)
                if (_channels[i].Samples != null) MixChannel(ref _channels[i], stereo);
    }

    private void MixChannel(ref Channel c, Span<float> stereo)
    {
        short* s = c.Samples;
        int frames = stereo.Length / 2, length = c.Length;
        const float scale = 1f / 32768;
        double pos = c.Position, step = c.Step;
        float gain = c.Gain, target = c.Target, glide = _glide;
        for (int f = 0; f < frames; f++)
        {
            if (gain != target)
                gain = gain < target ? Math.Min(target, gain + glide) : Math.Max(target, gain - glide);
            int at = (int)pos;
            float frac = (float)(pos - at);
            int next = at + 1 < length ? at + 1 : c.Loop ? 0 : at;
            float x = (s[at] + (s[next] - s[at]) * frac) * (gain * scale);
            stereo[2 * f] += x;
            stereo[2 * f + 1] += x;
            pos += step;
            if (pos >= length)
            {
                if (!c.Loop) { c.Samples = null; return; }
                pos -= length;
            }
            if (c.Releasing && gain == 0) { c.Samples = null; return; }
        }
        c.Position = pos;
        c.Gain = gain;
    }

    private int? Find(int handle)
    {
        if (handle <= 0) return null;
        int i = (handle - 1) % Capacity, generation = (handle - 1) / Capacity;
        return _channels[i].Samples != null && _channels[i].Generation == generation ? i : null;
    }

    private static float Sanitize(float gain) => float.IsFinite(gain) ? Math.Clamp(gain, 0f, 4f) : 0f;
}

namespace GrillRush.Desktop;

/// <summary>
/// Mixes the voices (music, beds, single plays) into one stereo stream that the device pulls on its own thread as it needs
/// sound: nothing waits for the frame loop to refill it, so a slow frame cannot starve the music. Every start of a loop,
/// every stop and every volume change glides over <see cref="FadeSeconds"/>, so nothing is cut mid-waveform. Voices read the
/// clips' 16-bit samples where they lie (native memory that outlives the mixer's stream).
/// <para>
/// The two threads share no lock: the frame loop (the only caller of <see cref="Start"/>, <see cref="SetGain"/> and
/// <see cref="Release"/>) posts what it wants into a ring of commands that the device's thread takes in before each mix,
/// and the device's thread tells which voices ended through one number per voice. A frame loop that the system sets aside
/// while it holds the queue can never make the device wait, so neither can a loaded machine.
/// </para>
/// </summary>
internal sealed unsafe class VoiceMixer
{
    /// <summary>How long a stop, a loop's start or a volume change takes.</summary>
    public const double FadeSeconds = 0.03;

    /// <summary>Voices that can sound at once.</summary>
    public const int Capacity = 48;

    // room for what many frames post while the device's thread is away (a power of two)
    private const int QueueSize = 1024;

    private readonly Channel[] _channels = new Channel[Capacity];
    private readonly float _glide;
    private readonly Command[] _queue = new Command[QueueSize];
    // written by the frame loop only: commands posted; by the device's thread only: commands taken in
    private long _posted, _taken;
    // the frame loop's view of each voice: the generation it started last, and whether it let it go
    private readonly int[] _started = new int[Capacity];
    private readonly bool[] _released = new bool[Capacity];
    // written by the device's thread: the generation of each voice's latest end
    private readonly int[] _ended = new int[Capacity];
    private int _lost;

    private enum Kind : byte { Start, Gain, Release }

    private struct Command
    {
        public Kind Kind;
        public bool Loop;
        public int Voice, Generation, Length;
        public nint Samples;
        public float Gain, Pitch;
    }

    // the device's thread's own state of a voice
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

    /// <summary>Commands dropped because the device's thread had not taken in the earlier ones (it was away for long).</summary>
    public int Lost => _lost;

    /// <summary>
    /// Starts <paramref name="length"/> mono 16-bit samples at <paramref name="gain"/>, read <paramref name="pitch"/> times as
    /// fast; a loop glides in, a single play starts at once (its clip begins at silence). Returns a handle, or 0 when every
    /// voice is busy. The samples must stay where they are until the voice ends or the mixer's stream stops.
    /// </summary>
    public int Start(nint samples, int length, bool loop, float gain, float pitch = 1f)
    {
        if (samples == 0 || length <= 0) return 0;
        int pick = -1;
        for (int i = 0; i < Capacity && pick < 0; i++)
            if (!Sounding(i)) pick = i;
        // all busy: take over one that is already fading out
        for (int i = 0; i < Capacity && pick < 0; i++)
            if (_released[i]) pick = i;
        if (pick < 0) return 0;
        int generation = _started[pick] % 1000 + 1;
        var command = new Command
        {
            Kind = Kind.Start, Voice = pick, Generation = generation, Samples = samples, Length = length, Loop = loop,
            Gain = Sanitize(gain), Pitch = pitch > 0 && float.IsFinite(pitch) ? pitch : 1,
        };
        if (!Post(command)) return 0;
        _started[pick] = generation;
        _released[pick] = false;
        return generation * Capacity + pick + 1;
    }

    /// <summary>Glides a voice to a new gain.</summary>
    public void SetGain(int handle, float gain)
    {
        if (Find(handle) is int i && !_released[i])
            Post(new Command { Kind = Kind.Gain, Voice = i, Generation = _started[i], Gain = Sanitize(gain) });
    }

    /// <summary>Fades a voice out and frees it.</summary>
    public void Release(int handle)
    {
        if (Find(handle) is not int i || _released[i]) return;
        if (Post(new Command { Kind = Kind.Release, Voice = i, Generation = _started[i] })) _released[i] = true;
    }

    /// <summary>True while the voice sounds and has not been released.</summary>
    public bool IsPlaying(int handle) => Find(handle) is int i && !_released[i];

    /// <summary>Voices sounding now, fading ones included (as the device's thread last told).</summary>
    public int Active
    {
        get
        {
            int n = 0;
            for (int i = 0; i < Capacity; i++)
                if (Sounding(i)) n++;
            return n;
        }
    }

    /// <summary>Fills interleaved stereo with the mix of every voice (the device's thread calls this).</summary>
    public void Mix(Span<float> stereo)
    {
        TakeIn();
        stereo.Clear();
        for (int i = 0; i < Capacity; i++)
            if (_channels[i].Samples != null) MixChannel(i, stereo);
    }

    private bool Post(in Command command)
    {
        long posted = _posted;
        if (posted - Volatile.Read(ref _taken) >= QueueSize)
        {
            _lost++;
            return false;
        }
        _queue[posted & (QueueSize - 1)] = command;
        // the command is written before the device's thread can see it counted
        Volatile.Write(ref _posted, posted + 1);
        return true;
    }

    private void TakeIn()
    {
        long taken = _taken, posted = Volatile.Read(ref _posted);
        for (; taken < posted; taken++)
        {
            ref readonly var c = ref _queue[taken & (QueueSize - 1)];
            ref var ch = ref _channels[c.Voice];
            if (c.Kind == Kind.Start)
            {
                ch.Samples = (short*)c.Samples;
                ch.Length = c.Length;
                ch.Loop = c.Loop;
                ch.Position = 0;
                ch.Step = c.Pitch;
                ch.Target = c.Gain;
                ch.Gain = c.Loop ? 0 : c.Gain;
                ch.Releasing = false;
                ch.Generation = c.Generation;
            }
            else if (ch.Samples != null && ch.Generation == c.Generation)
            {
                if (c.Kind == Kind.Gain) { if (!ch.Releasing) ch.Target = c.Gain; }
                else
                {
                    ch.Target = 0;
                    ch.Releasing = true;
                }
            }
        }
        // the slots are read before the frame loop may write them again
        Volatile.Write(ref _taken, taken);
    }

    private void MixChannel(int voice, Span<float> stereo)
    {
        ref var c = ref _channels[voice];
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
                if (!c.Loop) { End(voice); return; }
                pos -= length;
            }
            if (c.Releasing && gain == 0) { End(voice); return; }
        }
        c.Position = pos;
        c.Gain = gain;
    }

    private void End(int voice)
    {
        _channels[voice].Samples = null;
        Volatile.Write(ref _ended[voice], _channels[voice].Generation);
    }

    // as the frame loop sees it: started and not yet told ended
    private bool Sounding(int voice) => _started[voice] != 0 && Volatile.Read(ref _ended[voice]) != _started[voice];

    private int? Find(int handle)
    {
        if (handle <= 0) return null;
        int i = (handle - 1) % Capacity, generation = (handle - 1) / Capacity;
        return _started[i] == generation && Sounding(i) ? i : null;
    }

    private static float Sanitize(float gain) => float.IsFinite(gain) ? Math.Clamp(gain, 0f, 4f) : 0f;
}

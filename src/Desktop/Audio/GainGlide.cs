namespace GrillRush.Desktop;

/// <summary>
/// A gain on the finished mix that glides to where it is set over <see cref="VoiceMixer.FadeSeconds"/> rather than
/// stepping, so muting, unmuting and quitting fade instead of cutting the waveform. Set from the frame loop, applied on
/// the device's thread.
/// </summary>
internal sealed class GainGlide(int channels, int sampleRate)
{
    private readonly float _step = (float)(1 / (VoiceMixer.FadeSeconds * sampleRate));
    private volatile float _target = 1f;
    private float _gain = 1f;

    /// <summary>Where the gain is going (0..1).</summary>
    public float Target
    {
        get => _target;
        set => _target = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>True once the gain has arrived at its target.</summary>
    public bool Settled => _gain == _target;

    /// <summary>Scales whole frames of interleaved samples in place.</summary>
    public void Apply(Span<float> interleaved)
    {
        float target = _target, gain = _gain;
        if (gain == target && gain == 1f) return;
        int frames = interleaved.Length / channels;
        for (int f = 0; f < frames; f++)
        {
            if (gain != target)
                gain = gain < target ? Math.Min(target, gain + _step) : Math.Max(target, gain - _step);
            for (int c = 0; c < channels; c++) interleaved[f * channels + c] *= gain;
        }
        _gain = gain;
    }
}

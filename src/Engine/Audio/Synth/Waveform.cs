namespace GrillRush.Engine;

/// <summary>Basic oscillator shapes.</summary>
public enum Waveform
{
    /// <summary>Pure tone.</summary>
    Sine,
    /// <summary>Pulse wave; the instrument's duty sets the high part of each cycle.</summary>
    Square,
    /// <summary>Soft, flute-like tone.</summary>
    Triangle,
    /// <summary>Bright, buzzy ramp.</summary>
    Saw,
    /// <summary>Sample-and-hold noise: a new random value each cycle, white when the rate reaches the sample rate.</summary>
    Noise,
}

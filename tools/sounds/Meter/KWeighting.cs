/*
 * Weights one channel of audio sample by sample, passing each through two second-order filters in
 * series. Each filter remembers its last two inputs and outputs, so samples must arrive in order
 * and every channel needs its own instance, as IntegratedLoudness has for left and right.
 */
namespace GrillRush.Sounds;

/// <summary>
/// The two filters a loudness meter hears through (ITU-R BS.1770): a +4 dB shelf above about 1.7 kHz, the head's effect,
/// then a high-pass at 38 Hz that ignores rumble. Coefficients come from the analogue prototypes, so any rate works.
/// </summary>
internal struct KWeighting
{
    /// <summary>
    /// Not readonly: Process changes the struct's history, and on a readonly field it would change
    /// a temporary copy instead.
    /// </summary>
    private Section _shelf, _highPass;

    public KWeighting(int sampleRate)
    {
        _shelf = Section.HighShelf(1681.974450955533, 3.999843853973347, 0.7071752369554196, sampleRate);
        _highPass = Section.HighPass(38.13547087602444, 0.5003270373238773, sampleRate);
    }

    public double Process(double x) => _highPass.Process(_shelf.Process(x));

    private struct Section
    {
        private double _b0, _b1, _b2, _a1, _a2, _x1, _x2, _y1, _y2;

        public static Section HighShelf(double hz, double gainDb, double q, int rate)
        {
            // The square root of the shelf's linear gain: 4 dB gives about 1.26, and high
            // frequencies end up multiplied by its square, about 1.58.
            double a = Math.Pow(10, gainDb / 40), w = 2 * Math.PI * hz / rate, cos = Math.Cos(w);
            double alpha = Math.Sin(w) / (2 * q), root = 2 * Math.Sqrt(a) * alpha;
            double a0 = a + 1 - (a - 1) * cos + root;
            return new Section
            {
                _b0 = a * (a + 1 + (a - 1) * cos + root) / a0,
                _b1 = -2 * a * (a - 1 + (a + 1) * cos) / a0,
                _b2 = a * (a + 1 + (a - 1) * cos - root) / a0,
                _a1 = 2 * (a - 1 - (a + 1) * cos) / a0,
                _a2 = (a + 1 - (a - 1) * cos - root) / a0,
            };
        }

        public static Section HighPass(double hz, double q, int rate)
        {
            double w = 2 * Math.PI * hz / rate, cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q), a0 = 1 + alpha;
            // The three b values sum to zero, so a constant input settles to silence.
            return new Section
            {
                _b0 = (1 + cos) / 2 / a0,
                _b1 = -(1 + cos) / a0,
                _b2 = (1 + cos) / 2 / a0,
                _a1 = -2 * cos / a0,
                _a2 = (1 - alpha) / a0,
            };
        }

        public double Process(double x)
        {
            double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}

using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// A small ring that shows how long a station's timer has left: filling while something cooks or pours, then (for the grill)
/// draining as a countdown that turns red and pulses near its end. The station says when a phase starts; the ring only
/// shows it, on the same scaled game time the station's timer runs on, so a pause freezes both. Children: 0 the filling
/// band, 1 the whole seconds left. Any station of either kitchen can carry one (<see cref="Build"/>).
/// </summary>
public sealed class ProgressRing : Component, IUpdatable
{
    public const int FillChild = 0, SecondsChild = 1;

    /// <summary>Colours of a filling ring, a countdown, and a countdown in its warning seconds.</summary>
    public static readonly Color Filling = Color.Hex("#5bc25b"), Counting = Color.Hex("#ffc93c"), Warning = Color.Hex("#f0473c");

    /// <summary>Pulses a second in the warning seconds, and how much the ring grows at their peak.</summary>
    public const float PulsesPerSecond = 2.5f, PulseGrow = 0.18f;

    /// <summary>Seconds of the single beat of <see cref="Nudge"/>.</summary>
    public const float NudgeSeconds = 0.4f;

    /// <summary>Size of a ring at rest; its pictures are drawn for the pulse's peak, so it never grows past them.</summary>
    public const float Size = 44f;

    private static readonly string[] Digits = Enumerable.Range(0, 100).Select(n => n.ToString()).ToArray();

    public Image FillImage = null!;
    public Text? Seconds;

    private double _startedAt, _nudgedAt = double.NegativeInfinity;
    private float _length, _warn;
    private bool _countdown;
    private Vector2 _restScale = Vector2.One;

    /// <summary>True while a phase is shown.</summary>
    public bool Showing => GameObject.ActiveSelf;

    /// <summary>Fraction of the band drawn now (0 to 1).</summary>
    public float Shown => FillImage.FillAmount;

    /// <summary>True while a countdown is in its warning seconds.</summary>
    public bool InWarning => _countdown && Left <= _warn;

    /// <summary>A ring under a parent, hidden, at a local position; returns its component.</summary>
    public static ProgressRing Build(Scene s, GameObject parent, string name, float x, float y)
    {
        var track = SceneKit.Image(s, parent, name, "ring-track", x, y, Size, Size);
        track.RaycastTarget = false;
        var ring = track.GameObject.AddComponent<ProgressRing>();
        ring.FillImage = SceneKit.Image(s, track.GameObject, "Fill", "ring-fill", 0, 0, Size, Size);     // 0
        ring.FillImage.RaycastTarget = false;
        ring.FillImage.FillMethod = FillMethod.Radial360;
        ring.FillImage.FillOrigin = 2;
        ring.Seconds = SceneKit.Label(s, track.GameObject, "Seconds", "", 0, 1, 40, 30, 19, Color.White, bold: true); // 1
        ring.Seconds.Outline = Palette.TextOutline;
        track.GameObject.SetActive(false);
        return ring;
    }

    /// <summary>Starts a filling phase of the given seconds, drawn on top of what the station holds.</summary>
    public void Fill(float length) => Begin(length, countdown: false, warn: 0f, Filling);

    /// <summary>Starts a countdown of the given seconds; its last <paramref name="warn"/> seconds are red and pulse.</summary>
    public void Countdown(float length, float warn) => Begin(length, countdown: true, warn, Counting);

    /// <summary>
    /// One beat of the ring, whatever it shows: the player reached for what the station still works on (meat that looks
    /// done in its last seconds on the grill), and the ring answers that it is not ready yet.
    /// </summary>
    public void Nudge()
    {
        if (!GameObject.ActiveSelf) return;
        _nudgedAt = Time.Time;
        Update();
    }

    /// <summary>True during the beat that <see cref="Nudge"/> started.</summary>
    public bool Nudging => Time.Time - _nudgedAt < NudgeSeconds;

    /// <summary>Nothing to show.</summary>
    public void Hide()
    {
        Transform.LocalScale = _restScale;
        _nudgedAt = double.NegativeInfinity;
        GameObject.SetActive(false);
    }

    public void Update()
    {
        var done = _length > 0f ? (float)((Time.Time - _startedAt) / _length) : 1f;
        done = Math.Clamp(done, 0f, 1f);
        FillImage.FillAmount = _countdown ? 1f - done : done;
        var left = Left;
        if (Seconds != null) Seconds.Content = Digits[Math.Clamp((int)MathF.Ceiling(left), 0, Digits.Length - 1)];
        var pulse = Nudging ? 1f + PulseGrow * MathF.Sin((float)((Time.Time - _nudgedAt) / NudgeSeconds) * MathF.PI) : 1f;
        if (_countdown)
        {
            var warning = left <= _warn;
            FillImage.Color = warning ? Warning : Counting;
            if (warning) pulse = MathF.Max(pulse, 1f + PulseGrow * (0.5f + 0.5f * MathF.Sin((float)Time.Time * MathF.PI * 2f * PulsesPerSecond)));
        }
        Transform.LocalScale = _restScale * pulse;
    }

    private float Left => MathF.Max(0f, _length - (float)(Time.Time - _startedAt));

    private void Begin(float length, bool countdown, float warn, Color colour)
    {
        if (!GameObject.ActiveSelf) _restScale = Transform.LocalScale;
        _startedAt = Time.Time;
        _length = length;
        _countdown = countdown;
        _warn = warn;
        FillImage.Color = colour;
        Transform.LocalScale = _restScale;
        GameObject.SetActive(true);
        GameObject.SetAsLastSibling(); // over whatever the station laid down since it was built
        Update();
    }
}

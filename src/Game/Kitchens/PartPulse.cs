using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// Makes a few pictures pulse for a second, each about its own centre, then leaves them at their own size: what a refused
/// delivery still lacks, shown on the customer's bubble. One serves a whole kitchen; a new pulse ends the one before.
/// </summary>
public sealed class PartPulse : Component
{
    /// <summary>Seconds a pulse lasts, pulses a second, and how much a picture grows at their peak.</summary>
    public const float Seconds = 1f, PulsesPerSecond = 3f, Grow = 0.3f;

    private const int Most = 8;
    private readonly GameObject?[] _parts = new GameObject?[Most];
    private readonly Vector2[] _rest = new Vector2[Most];
    private int _count;
    private double _startedAt;

    /// <summary>The pictures pulsing now (empty when none).</summary>
    public ReadOnlySpan<GameObject?> Pulsing => _parts.AsSpan(0, _count);

    /// <summary>Pulses the first <paramref name="count"/> of <paramref name="parts"/>.</summary>
    public void Play(GameObject[] parts, int count)
    {
        Settle();
        StopAllRoutines();
        _count = Math.Min(count, Most);
        for (var i = 0; i < _count; i++)
        {
            _parts[i] = parts[i];
            _rest[i] = parts[i].Transform.LocalScale;
        }
        if (_count == 0) return;
        _startedAt = Time.Time;
        StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        while (Time.Time - _startedAt < Seconds)
        {
            var t = (float)(Time.Time - _startedAt);
            var grow = 1f + Grow * (0.5f - 0.5f * MathF.Cos(t * MathF.PI * 2f * PulsesPerSecond));
            for (var i = 0; i < _count; i++)
                if (_parts[i].Alive()) _parts[i]!.Transform.LocalScale = _rest[i] * grow;
            yield return Wait.NextFrame;
        }
        Settle();
    }

    private void Settle()
    {
        for (var i = 0; i < _count; i++)
        {
            if (_parts[i].Alive()) _parts[i]!.Transform.LocalScale = _rest[i];
            _parts[i] = null;
        }
        _count = 0;
    }
}

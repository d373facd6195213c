using System.Diagnostics.CodeAnalysis;
using GrillRush.Engine;
using GrillRush.Game.Sound;
using GrillRush.Game;

namespace GrillRush.Desktop;

/// <summary>
/// Renders every clip of the game's sound bank once on a background thread, so the first play of a long piece of music
/// does not stall a frame. Renders never overlap: the game thread and the warm-up take turns through one lock.
/// </summary>
internal sealed class ClipPreloader : IDisposable
{
    private readonly ISoundSource _source;
    private readonly object _gate = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread? _warmUp;

    /// <summary>Starts warming the bank's clips (longest last is fine: music is listed last).</summary>
    public ClipPreloader(ISoundSource source)
    {
        _source = source;
        if (source is not SoundBank) return;
        _warmUp = new Thread(WarmUp) { IsBackground = true, Name = "clip warm-up", Priority = ThreadPriority.BelowNormal };
        _warmUp.Start();
    }

    /// <summary>The clip, rendered now unless the warm-up already did it.</summary>
    public bool TryRender(string name, [MaybeNullWhen(false)] out PcmClip clip)
    {
        lock (_gate) return _source.TryRender(name, out clip);
    }

    private void WarmUp()
    {
        foreach (var name in SoundBank.ClipNames)
        {
            if (_stop.IsCancellationRequested) return;
            lock (_gate) _source.TryRender(name, out _);
        }
    }

    /// <summary>Stops the warm-up after the clip it is rendering.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        _warmUp?.Join();
        _stop.Dispose();
    }
}

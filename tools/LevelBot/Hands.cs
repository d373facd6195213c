using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>
/// The player's hand on the screen: taps and drags through the test driver, each taking the profile's time for one action
/// (a drag moves over most of it), and waits. Nothing else touches the game.
/// </summary>
internal sealed class Hands
{
    private readonly GameDriver _driver;
    private readonly int _actionFrames;

    public Hands(GameDriver driver, Profile profile)
    {
        _driver = driver;
        _actionFrames = Math.Max(3, GameDriver.FramesFor(profile.ActionSeconds));
    }

    /// <summary>Taps and drags made so far.</summary>
    public int Actions { get; private set; }

    public long Frame => _driver.Game.Time.FrameCount;

    public Vector2 CenterOf(GameObject obj) => _driver.CanvasCenterOf(obj);

    /// <summary>Press and release on the object, then the rest of the action's time.</summary>
    /// <summary>Writes each action with its time when set (for watching one level closely).</summary>
    public TextWriter? Trace { get; set; }

    public void Tap(GameObject target)
    {
        Trace?.WriteLine($"{Frame / 60.0,7:F2} tap {target.Path}");
        var at = CenterOf(target);
        _driver.PressAt(at);
        _driver.Release();
        Actions++;
        Idle(_actionFrames - 2);
    }

    /// <summary>Press on one object, move to another and let go there, in the action's time.</summary>
    public void Drag(GameObject from, GameObject to)
    {
        Trace?.WriteLine($"{Frame / 60.0,7:F2} drag {from.Path} -> {to.Path}");
        Drag(CenterOf(from), CenterOf(to));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        var moves = Math.Max(1, Math.Min(_actionFrames - 2, 30));
        _driver.PressAt(from);
        for (var i = 1; i <= moves; i++) _driver.MoveTo(Vector2.Lerp(from, to, i / (float)moves));
        _driver.Release();
        Actions++;
        Idle(_actionFrames - 2 - moves);
    }

    public void Idle(int frames)
    {
        if (frames > 0) _driver.Step(frames);
    }

    public void IdleSeconds(double seconds) => Idle(GameDriver.FramesFor(seconds));
}

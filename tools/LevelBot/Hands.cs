using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>
/// The player's hand on the screen, driven through the test driver as a person drives a mouse: each action first takes the
/// profile's time to decide, then moves from where the pointer is to a point scattered round the target in Fitts' time
/// (<see cref="Motor"/>), carrying slower. A press that lands beside the thing to pick up is let go at once and aimed again;
/// a tap or a drop that lands beside its target does whatever the game does there. The eyes keep looking while the hand
/// works (<see cref="Watch"/>). Nothing else touches the game.
/// </summary>
internal sealed class Hands
{
    private const int WatchEveryFrames = 6;
    private const int MostPressTries = 4;

    private readonly GameDriver _driver;
    private readonly Profile _profile;
    private readonly Random _random;
    private int _sinceWatch;

    public Hands(GameDriver driver, Profile profile, int seed)
    {
        _driver = driver;
        _profile = profile;
        _random = new Random(seed);
    }

    /// <summary>The player's own chances (slips, forgetting), apart from the game's.</summary>
    public Random Random => _random;

    /// <summary>A look at the screen, run every tenth of a second while the hand moves or waits.</summary>
    public Action? Watch { get; set; }

    /// <summary>True once the screen has changed so that no action makes sense any more (the result dialog is up).</summary>
    public Func<bool>? Halted { get; set; }

    /// <summary>Writes each action with its time when set (for watching one level closely).</summary>
    public TextWriter? Trace { get; set; }

    /// <summary>Taps and drags made so far.</summary>
    public int Actions { get; private set; }

    /// <summary>Aimed movements so far, and those that landed off their target.</summary>
    public int Aims { get; private set; }

    public int Misses { get; private set; }

    public long Frame => _driver.Game.Time.FrameCount;

    public GameDriver Driver => _driver;

    /// <summary>
    /// Where an object is drawn on the canvas (pixels, y down), through the highest camera that sees it; null when it is
    /// gone or nothing draws it (a dialog has taken the screen, or the level has ended).
    /// </summary>
    public static RectF? CanvasRect(GameObject obj)
    {
        if (!Looks.Shows(obj)) return null;
        var cams = obj.Scene.Cameras;
        for (var i = cams.Count - 1; i >= 0; i--)
            if (cams[i].Sees(obj)) return cams[i].WorldToScreen(obj.Transform.WorldRect);
        return null;
    }

    /// <summary>Decide, move onto the object and press and release there (nothing when it is gone by then).</summary>
    public void Tap(GameObject target)
    {
        Trace?.WriteLine($"{Frame / 60.0,7:F2} tap {target.Path}");
        Think();
        if (Stopped() || CanvasRect(target) is not { } rect) return;
        var at = MoveOnto(rect, carrying: false);
        if (Halted?.Invoke() == true) return;
        _driver.PressAt(at);
        _driver.Release();
        Actions++;
        if (!rect.Contains(at)) Trace?.WriteLine($"{Frame / 60.0,7:F2}   tapped beside it");
    }

    /// <summary>
    /// Decide, press on the item (again while the press lands beside it), carry it onto the target and let go. False when
    /// no press landed on the item.
    /// </summary>
    public bool Drag(GameObject item, GameObject to)
    {
        Trace?.WriteLine($"{Frame / 60.0,7:F2} drag {item.Path} -> {to.Path}");
        Think();
        if (Stopped() || CanvasRect(item) is not { } from) return false;
        var held = false;
        for (var i = 0; i < MostPressTries && !held; i++)
        {
            var at = MoveOnto(from, carrying: false);
            if (Halted?.Invoke() == true) return false;
            _driver.PressAt(at);
            held = from.Contains(at);
            if (held) break;
            // pressed beside it: a person sees nothing came along, lets go and aims again
            Trace?.WriteLine($"{Frame / 60.0,7:F2}   pressed beside it");
            _driver.Release();
        }
        Actions++;
        if (!held) return false;
        if (CanvasRect(to) is not { } target)
        {
            _driver.Release();
            return false;
        }
        var drop = MoveOnto(target, carrying: true);
        _driver.Release();
        if (!target.Contains(drop)) Trace?.WriteLine($"{Frame / 60.0,7:F2}   let go beside it");
        return true;
    }

    /// <summary>Waits, looking every tenth of a second.</summary>
    public void Idle(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    public void IdleSeconds(double seconds) => Idle(GameDriver.FramesFor(seconds));

    private void Think() => IdleSeconds(_profile.DecisionSeconds);

    // A last look before the hand goes (and another before it presses): a result that came up meanwhile stops it, so no
    // tap lands on the dialog.
    private bool Stopped()
    {
        Watch?.Invoke();
        return Halted?.Invoke() == true;
    }

    // Moves from the pointer's place to a scattered point of the rect in Fitts' time; the pointer stays down or up as it is.
    private Vector2 MoveOnto(RectF target, bool carrying)
    {
        var start = _driver.PointerPosition;
        var land = Motor.Land(target, _profile.MissRate, _random);
        land = new Vector2(Math.Clamp(land.X, 0, Screen.Width - 1), Math.Clamp(land.Y, 0, Screen.Height - 1));
        Aims++;
        if (!target.Contains(land)) Misses++;
        var seconds = Motor.MovementSeconds(Vector2.Distance(start, land), Motor.WidthAlong(target, start), _profile.FittsB,
            carrying ? _profile.DragFactor : 1.0);
        var frames = Math.Max(1, GameDriver.FramesFor(seconds));
        for (var i = 1; i <= frames; i++)
        {
            _driver.MoveTo(Vector2.Lerp(start, land, i / (float)frames));
            Watched();
        }
        return land;
    }

    private void Step()
    {
        _driver.Step();
        Watched();
    }

    private void Watched()
    {
        if (++_sinceWatch < WatchEveryFrames) return;
        _sinceWatch = 0;
        Watch?.Invoke();
    }
}

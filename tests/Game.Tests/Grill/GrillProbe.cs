using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;

namespace GrillRush.Game.Tests;

/// <summary>Kitchen helpers of the grill and input tests: a level under way, burners by index, frame-exact stepping.</summary>
internal static class GrillProbe
{
    /// <summary>A fresh kitchen with level 1 under way, so the supplies are uncovered and can be touched.</summary>
    public static KitchenFixture Kitchen(Action<Prefs>? seedPrefs = null)
    {
        var k = new KitchenFixture(seedPrefs);
        k.StartLevel();
        return k;
    }

    /// <summary>Loads the kitchen again (prefs kept, as between levels) and starts level 1.</summary>
    public static void Reload(this KitchenFixture k)
    {
        k.Driver.LoadScene(SceneIndex.Game);
        k.Driver.Step(1);
        k.StartLevel();
    }

    // Plays level 1 and waits for the target screen to clear the kitchen (at most a few seconds).
    private static void StartLevel(this KitchenFixture k)
    {
        k.Play(0, 3);
        var box = k.Driver.Find("Patty Box");
        var at = k.Driver.CanvasCenterOf(box);
        for (var frame = 0; frame < 180 && k.Game.Pointer.Raycast(at).hit != box; frame++) k.Driver.Step(1);
        Assert.Same(box, k.Game.Pointer.Raycast(at).hit);
    }

    /// <summary>Burner n (0-based: "Grill 1" is 0).</summary>
    public static Grill Burner(this KitchenFixture k, int index) => k.Scene.Find("Grill " + (index + 1))!.GetComponent<Grill>()!;

    /// <summary>Taps a source and returns the frame of the touch-down, when the tapped item is handed out.</summary>
    public static long TapAt(this KitchenFixture k, string source)
    {
        k.Driver.Press(source);
        var frame = k.Game.Time.FrameCount;
        k.Driver.Release();
        return frame;
    }

    /// <summary>Runs frames until the given frame has been played.</summary>
    public static void StepTo(this KitchenFixture k, long frame)
    {
        var now = k.Game.Time.FrameCount;
        Assert.True(frame >= now, $"frame {frame} is already past (now {now})");
        k.Driver.Step((int)(frame - now));
    }

    /// <summary>Frames in a whole number of seconds.</summary>
    public static long Frames(double seconds) => GameDriver.FramesFor(seconds);

    /// <summary>Every live object in the scene carrying the component.</summary>
    public static List<T> All<T>(this KitchenFixture k) where T : Component
    {
        var found = new List<T>();
        foreach (var root in k.Scene.Roots) Collect(root, found);
        return found;
    }

    private static void Collect<T>(GameObject o, List<T> into) where T : Component
    {
        if (!o.Alive()) return;
        var c = o.GetComponent<T>();
        if (c != null && !c.IsDestroyed) into.Add(c);
        foreach (var child in o.Children) Collect(child, into);
    }
}

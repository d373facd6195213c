using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Orders;

namespace GrillRush.Game.Tests.Fryer;

/// <summary>
/// A kitchen with level 1 under way for the fryer and drink tests: taps and drags by name, customers brought with a chosen
/// order, frame-exact stepping.
/// </summary>
internal sealed class StationKit
{
    public StationKit(Action<Prefs>? seedPrefs = null)
    {
        K = new KitchenFixture(seedPrefs);
        K.Play(levelIndex: 0, customers: 1);
        // The target screen slides away over the kitchen; the fryer can be touched once it is gone.
        var fryer = Driver.Find("Fryer");
        var at = Driver.CanvasCenterOf(fryer);
        for (var frame = 0; frame < 180 && !IsFryer(K.Game.Pointer.Raycast(at).hit); frame++) Driver.Step();
        Assert.True(IsFryer(K.Game.Pointer.Raycast(at).hit), "the fryer cannot be touched");
    }

    public KitchenFixture K { get; }
    public GameDriver Driver => K.Driver;
    public long Frame => K.Game.Time.FrameCount;

    /// <summary>Taps the object; returns the frame of the release, when a click acts.</summary>
    public long Tap(string name)
    {
        Driver.Tap(name);
        return Frame;
    }

    /// <summary>Drags the object onto the face of the slot's customer and lets go; returns the frame of the release.</summary>
    public long Give(string name, int slot)
    {
        Driver.Drag(name, "Order " + (slot + 1) + "/Customer/Face");
        return Frame;
    }

    /// <summary>Brings a customer with the order items (catalogue form) to the slot and waits until its bubble shows.</summary>
    public Order Bring(int slot, params string[] items)
    {
        K.Hub.OrderManager.LoadOrder(CounterKit.Entry(60, items), slot);
        Driver.Step(CounterKit.WalkInFrames);
        return K.Slot(slot);
    }

    public void StepTo(long frame)
    {
        Assert.True(frame >= Frame, $"frame {frame} is already past (now {Frame})");
        Driver.Step((int)(frame - Frame));
    }

    public static long Frames(double seconds) => GameDriver.FramesFor(seconds);

    public bool Shown(string path) => Driver.Find(path, includeInactive: true).ActiveInHierarchy;

    public Image ImageOf(string path) => Driver.Find(path, includeInactive: true).GetComponent<Image>()!;

    private static bool IsFryer(GameObject? hit)
    {
        for (var o = hit; o != null; o = o.Parent)
            if (o.Name == "Fryer") return true;
        return false;
    }
}

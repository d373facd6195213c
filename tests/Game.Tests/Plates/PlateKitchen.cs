using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;

namespace GrillRush.Game.Tests.Plates;

/// <summary>A kitchen in play with helpers to reach its plates; everything is done through taps and drags.</summary>
internal sealed class PlateKitchen
{
    /// <summary>Seconds a patty or sausage needs on the grill.</summary>
    public const float CookSeconds = Constants.CookingTimeOfSteak;

    public PlateKitchen()
    {
        K.Play(levelIndex: 0, customers: 3);
        // The target screen gets out of the way with a short transition: play on until the kitchen can be touched.
        var stack = Driver.Find("Plate Stack");
        for (var frames = 0; frames < 600 && K.Game.Pointer.Raycast(Driver.CanvasCenterOf(stack)).hit != stack; frames++) Driver.Step();
    }

    public KitchenFixture K { get; } = new();
    public GameDriver Driver => K.Driver;
    public PlateManager Plates => K.Hub.PlateManager;

    /// <summary>The plate standing on a place (0 to 5), or null.</summary>
    public Plate? PlateOn(int place) => Plates.PlatesPlaced[place].Alive() ? Plates.PlatesPlaced[place]!.GetComponent<Plate>() : null;

    /// <summary>Path the driver finds a placed plate by (a plate is named after its place).</summary>
    public string PlatePath(int place) => PlateOn(place)!.GameObject.Path;

    /// <summary>Plates standing on places.</summary>
    public int PlateCount() => Enumerable.Range(0, 6).Count(i => PlateOn(i) != null);

    /// <summary>Taps the plate stack and the bun source, and lets the bun settle.</summary>
    public void PlateWithBun(string bunSource)
    {
        Driver.Tap("Plate Stack");
        Driver.Tap(bunSource);
        Driver.Wait(Plate.BunSettleSeconds);
    }

    /// <summary>Taps a meat box and waits until the meat is cooked on its burner.</summary>
    public void CookMeat(string box)
    {
        Driver.Tap(box);
        Driver.Wait(CookSeconds + 0.1);
    }
}

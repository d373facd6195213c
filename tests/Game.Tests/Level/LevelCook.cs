using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;

namespace GrillRush.Game.Tests.Level;

/// <summary>
/// Plays a level as a player would, only through taps and drags by name: opens it from the level list, waits for customers
/// and makes burgers (with their vegetables) and hot dogs (with ketchup) for them. It reads the kitchen to decide what to do
/// and never sets a field. Fries, drinks and cakes are not its trade: the tests pick seeds whose customers do not want them.
/// </summary>
internal sealed class LevelCook
{
    private const string PlateStack = "Plate Stack";
    private const int BurgerBurner = 0, SausageBurner = 3;

    public LevelCook(KitchenFixture k) => K = k;

    public KitchenFixture K { get; }
    public GameDriver Driver => K.Driver;

    /// <summary>Taps the level's button, waits behind the curtain, presses play and waits until the kitchen takes touches.</summary>
    public void OpenLevel(int number)
    {
        Driver.Tap("Level " + number);
        Driver.Wait(GrillRush.Game.FastFood.Level.CurtainSeconds + 0.5);
        Driver.Tap("Target Play");
        StepUntil(() => Touchable(PlateStack), 10, "the kitchen never came out from behind the target screen");
    }

    /// <summary>Steps until the slot's customer has walked in and shows its order; returns it.</summary>
    public Order AwaitCustomer(int slot, double atMostSeconds = 60)
    {
        var order = K.Slot(slot);
        StepUntil(() => order.HasCustomer && order.GameObject.GetChild(0).ActiveSelf, atMostSeconds, $"no customer showed an order at slot {slot}");
        return order;
    }

    /// <summary>Makes everything the customer at the slot wants and hands it over; throws for what this cook does not make.</summary>
    public void Serve(int slot)
    {
        var order = K.Slot(slot);
        if (order.IsCakeActive) throw new NotSupportedException($"the customer at \"Order {slot + 1}\" wants a cake: this cook makes only burgers and hot dogs");
        if (order.Fries.Length > 0 || order.ColdDrink.Length > 0)
            throw new NotSupportedException($"the customer at \"Order {slot + 1}\" wants fries or a drink: this cook makes only burgers and hot dogs");
        if (order.BurgerDataInfo.Count > 0) ServeBurger(slot);
        if (order.HotDogDataInfo.Count > 0) ServeHotDog(slot);
    }

    /// <summary>Builds the burger the customer at the slot wants (bun, cooked patty, its vegetables) and drags it onto the customer.</summary>
    public void ServeBurger(int slot)
    {
        var wanted = K.Slot(slot).BurgerDataInfo.ToArray();
        var plate = PlateWithBun(burger: true, "Burger Bun");
        AddCookedMeat("Patty Box", BurgerBurner, plate);
        foreach (var layer in wanted)
            if (layer is not (ItemNames.BurgerBun or ItemNames.Patty or ItemNames.BurgerTop)) Driver.Drag(layer, plate);
        Driver.Drag(plate, "Order " + (slot + 1));
    }

    /// <summary>Builds the hot dog the customer at the slot wants (bun, cooked sausage, ketchup if asked) and drags it onto the customer.</summary>
    public void ServeHotDog(int slot)
    {
        var ketchup = K.Slot(slot).HotDogDataInfo.Contains(ItemNames.Ketchup);
        var plate = PlateWithBun(burger: false, "Hot Dog Bun");
        AddCookedMeat("Sausage Box", SausageBurner, plate);
        if (ketchup)
        {
            Driver.Drag(ItemNames.Ketchup, plate);
            Driver.Wait(PlatesBuilder.SqueezeSeconds + ItemDrag.HomeSeconds);
        }
        Driver.Drag(plate, "Order " + (slot + 1));
    }

    /// <summary>Steps until the condition holds; fails the test with the message after the given seconds.</summary>
    public void StepUntil(Func<bool> done, double atMostSeconds, string message)
    {
        for (var frames = GameDriver.FramesFor(atMostSeconds); !done(); frames--)
        {
            if (frames == 0) throw new Xunit.Sdk.XunitException(message);
            Driver.Step();
        }
    }

    // A plate with a bun on the first open place of the kind; the plate stack fills the open places in order, so a plate
    // may first land on the other kind's place (it waits there for the next order). Returns the path to drag the plate by.
    private string PlateWithBun(bool burger, string bunSource)
    {
        var place = OpenPlace(burger);
        var plates = K.Hub.PlateManager.PlatesPlaced;
        for (var taps = 0; taps < 2 && !plates[place].Alive(); taps++) Driver.Tap(PlateStack);
        Assert.True(plates[place].Alive(), $"no plate reached place {place + 1}");
        Driver.Tap(bunSource);
        Assert.True(plates[place]!.GetComponent<Plate>()!.IsBunPlaced, $"the bun did not land on place {place + 1}");
        Driver.Wait(Plate.BunSettleSeconds);
        return "Plates/Plate Place " + (place + 1);
    }

    private void AddCookedMeat(string box, int burner, string plate)
    {
        var grill = K.Hub.GrillManager.Grills[burner].GetComponent<Grill>()!;
        Assert.False(grill.IsFilled, $"{grill.Name} is still busy");
        Driver.Tap(box);
        StepUntil(() => grill.CookFlag, Constants.CookingTimeOfSteak + 1, $"the meat on {grill.Name} never cooked");
        Driver.Drag(grill.Name, plate);
        Assert.False(grill.IsFilled, $"the plate did not take the meat from {grill.Name}");
    }

    private int OpenPlace(bool burger)
    {
        var places = K.Hub.PlateManager.Plates;
        for (var i = burger ? 0 : 3; i < (burger ? 3 : 6); i++)
            if (places[i].GetComponent<PlatePlacement>()!.ItemUnlock) return i;
        throw new InvalidOperationException("no open place for " + (burger ? "burgers" : "hot dogs"));
    }

    private bool Touchable(string name)
    {
        var target = Driver.Find(name);
        return K.Game.Pointer.Raycast(Driver.CanvasCenterOf(target)).hit == target;
    }
}

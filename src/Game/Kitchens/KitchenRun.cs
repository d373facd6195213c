using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// A level that is none of the campaign's: a daily challenge or an endless rush. A mode hands one to a kitchen before its
/// scene loads (<see cref="KitchenRuns"/>); the kitchen's hub plays it instead of a level of its list and tells the mode how
/// it went instead of writing stars or progress. Per customer (numbered 0, 1, ... in the order they are brought) it says
/// what is ordered, how patient the customer is and how long after a departure the next one comes.
/// </summary>
public sealed class KitchenRun
{
    /// <summary>Customers in the run (<see cref="int.MaxValue"/>: they keep coming).</summary>
    public int Customers;
    /// <summary>Whole minutes on the clock.</summary>
    public int Minutes;
    /// <summary>Exclusive bound of the catalogue entries ordered (0: the kitchen's own range).</summary>
    public int OrderRange;
    /// <summary>The earning shown on the target screen (fast food).</summary>
    public int MinimumEarning;
    /// <summary>Angry customers that end the run (1: the first ends it, as in a level).</summary>
    public int AngryLimit = 1;
    /// <summary>The later customers' first arrivals come this much sooner (1: as in a level, 0.5: twice as soon).</summary>
    public float ArrivalScale = 1f;
    /// <summary>
    /// The kitchen lends, for this run only, the stations orders below <see cref="OrderRange"/> need that the player has not
    /// opened (marked as lent; nothing of it is saved); what the player bought applies as always.
    /// </summary>
    public bool LendsMenu;
    /// <summary>Catalogue entry ordered by customer n (null: drawn by the kitchen as in a level).</summary>
    public Func<int, int>? OrderOf;
    /// <summary>Whether customer n also wants a cake (null: drawn as in a level).</summary>
    public Func<int, bool>? CakeOf;
    /// <summary>Share of the catalogue's patience customer n has.</summary>
    public Func<int, float> PatienceOf = _ => 1f;
    /// <summary>Seconds between a departure and the customer n who takes the slot.</summary>
    public Func<int, float> GapBefore = _ => 0f;
    /// <summary>The target screen is up (a mode may relabel it).</summary>
    public Action<Scene>? Shown;
    /// <summary>Play was pressed.</summary>
    public Action<Scene>? Started;
    /// <summary>The run is over, two seconds after its last departure (instead of the level's result).</summary>
    public Action<Scene, RunOutcome>? Finished;

    /// <summary>Customers who left angry so far.</summary>
    public int Angry { get; private set; }

    /// <summary>Patience in whole seconds of customer <paramref name="customer"/> whose catalogue entry asks <paramref name="timer"/>.</summary>
    public int Patience(int customer, int timer) => Math.Max(1, (int)MathF.Round(timer * PatienceOf(customer)));

    /// <summary>The run is over (<paramref name="kitchen"/>'s key): watchers hear that it ended, then the mode how it went.</summary>
    public void End(Engine.Game game, Scene scene, string kitchen, int served, int stars, bool completed)
    {
        KitchenEvents.Raise(game, new KitchenEvent(KitchenEventKind.LevelEnded, kitchen, -1, stars, completed));
        Finished?.Invoke(scene, new RunOutcome(served, stars, completed, Angry));
    }

    /// <summary>A customer left angry; true when that ends the run.</summary>
    public bool LeftAngry() => ++Angry >= AngryLimit;

    /// <summary>Whether customers keep coming without end.</summary>
    public bool Endless => Customers == int.MaxValue;
}

/// <summary>How a run went, as the kitchen counted it.</summary>
public readonly record struct RunOutcome(int Served, int Stars, bool Completed, int Angry);

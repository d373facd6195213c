using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Modes;

/// <summary>
/// The endless rush: customers keep coming, every slot open from the start. Every <see cref="CustomersPerStep"/> customers
/// brought make a step: the gap before a freed slot takes its next customer shrinks by <see cref="GapStep"/> seconds (from
/// <see cref="FirstGap"/> to none) and patience by <see cref="PatienceStep"/> of the catalogue's (down to
/// <see cref="LeastPatience"/>). The third customer who leaves angry ends the run.
/// </summary>
public static class EndlessPlan
{
    public const int CustomersPerStep = 4;
    public const float FirstGap = 4f, GapStep = 0.5f;
    public const float PatienceStep = 0.05f, LeastPatience = 0.4f;
    /// <summary>Angry customers that end a run.</summary>
    public const int Strikes = 3;
    /// <summary>The clock of a rush: an hour, shown as time lasted instead.</summary>
    public const int Minutes = 60;

    /// <summary>The step customer <paramref name="customer"/> (0 first) comes in.</summary>
    public static int Step(int customer) => customer / CustomersPerStep;

    /// <summary>Patience of a customer, as a share of the catalogue's.</summary>
    public static float Patience(int customer) => MathF.Max(LeastPatience, 1f - PatienceStep * Step(customer));

    /// <summary>Seconds before a customer takes a freed slot.</summary>
    public static float Gap(int customer) => MathF.Max(0f, FirstGap - GapStep * Step(customer));

    /// <summary>Unlocked once the kitchen's last level is completed.</summary>
    public static bool IsOpen(Engine.Prefs prefs, ModeKitchen kitchen) => kitchen == ModeKitchen.FastFood
        ? prefs.GetInt(Constants.FastFoodCurrentLevel, 0) >= LevelTable.Count
        : prefs.GetInt(Constants.SteakHouseCurrentLevel, 0) >= SteakLevelTable.Count;

    /// <summary>The run a kitchen plays (its own order range).</summary>
    public static KitchenRun Run() => new()
    {
        Customers = int.MaxValue,
        Minutes = Minutes,
        AngryLimit = Strikes,
        ArrivalScale = 0.5f,
        PatienceOf = Patience,
        GapBefore = Gap,
    };
}

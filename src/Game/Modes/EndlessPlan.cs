using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Modes;

/// <summary>
/// The endless rush: customers keep coming, every slot open from the start. Every <see cref="StepSeconds"/> seconds of play
/// make a step. The gap before a freed slot takes its next customer shrinks by <see cref="GapStep"/> seconds a step (from
/// <see cref="FirstGap"/> to none), and a new customer's patience is 1/√(1 + 3t/H) of the catalogue's, t the seconds to the
/// step and H the kitchen's <see cref="ModeKitchen.RushPatienceHalved"/>: half of it at H, a third at 8H/3, a quarter at 5H.
/// It falls fast at first and ever more slowly, so a player who keeps up at a short patience lasts far longer than one who
/// keeps up only at a long one. The steps go by the clock, not by customers brought: a quick player meets the same pace as
/// a slow one. The third customer who leaves angry ends the run.
/// </summary>
public static class EndlessPlan
{
    public const int StepSeconds = 30;
    public const float FirstGap = 4f, GapStep = 1f;
    /// <summary>Angry customers that end a run.</summary>
    public const int Strikes = 3;
    /// <summary>The clock of a rush: an hour, shown as time lasted instead.</summary>
    public const int Minutes = 60;

    /// <summary>The step of the rush <paramref name="seconds"/> into play.</summary>
    public static int Step(int seconds) => Math.Max(0, seconds) / StepSeconds;

    /// <summary>Patience of a customer who comes <paramref name="seconds"/> into play, as a share of the catalogue's.</summary>
    public static float Patience(ModeKitchen kitchen, int seconds) =>
        1f / MathF.Sqrt(1f + 3f * Step(seconds) * StepSeconds / kitchen.RushPatienceHalved);

    /// <summary>Seconds before a customer takes a slot freed <paramref name="seconds"/> into play.</summary>
    public static float Gap(int seconds) => MathF.Max(0f, FirstGap - GapStep * Step(seconds));

    /// <summary>Unlocked once the kitchen's last level is completed.</summary>
    public static bool IsOpen(Engine.Prefs prefs, ModeKitchen kitchen) => kitchen == ModeKitchen.FastFood
        ? prefs.GetInt(Constants.FastFoodCurrentLevel, 0) >= LevelTable.Count
        : prefs.GetInt(Constants.SteakHouseCurrentLevel, 0) >= SteakLevelTable.Count;

    /// <summary>The run <paramref name="kitchen"/> plays (its own order range), its steps read off <paramref name="seconds"/> of play.</summary>
    public static KitchenRun Run(ModeKitchen kitchen, Func<int> seconds) => new()
    {
        Customers = int.MaxValue,
        Minutes = Minutes,
        AngryLimit = Strikes,
        ArrivalScale = 0.5f,
        PatienceOf = _ => Patience(kitchen, seconds()),
        GapBefore = _ => Gap(seconds()),
    };
}

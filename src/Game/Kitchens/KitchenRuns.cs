namespace GrillRush.Game.Kitchens;

/// <summary>The run a mode asked a kitchen to play next; the kitchen's hub takes it once, when its scene starts.</summary>
public sealed class KitchenRuns
{
    private readonly Dictionary<string, KitchenRun> _asked = new(StringComparer.Ordinal);

    /// <summary>The next scene of <paramref name="kitchen"/> plays <paramref name="run"/> instead of showing its level list.</summary>
    public static void Ask(Engine.Game game, string kitchen, KitchenRun run) => Of(game)._asked[kitchen] = run;

    /// <summary>The run asked of the kitchen, once (null: the kitchen shows its levels).</summary>
    public static KitchenRun? Take(Engine.Game game, string kitchen) =>
        Of(game)._asked.Remove(kitchen, out var run) ? run : null;

    private static KitchenRuns Of(Engine.Game game)
    {
        var runs = game.Services.Get<KitchenRuns>();
        if (runs == null) game.Services.Set(runs = new KitchenRuns());
        return runs;
    }
}

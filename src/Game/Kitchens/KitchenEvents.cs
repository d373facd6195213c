namespace GrillRush.Game.Kitchens;

/// <summary>What happened in a kitchen, for the pieces that watch play without taking part in it (achievements).</summary>
public enum KitchenEventKind
{
    /// <summary>Play was pressed on a target screen.</summary>
    LevelStarted,
    /// <summary>A customer was served and paid.</summary>
    CustomerServed,
    /// <summary>A customer ran out of patience.</summary>
    CustomerLeftAngry,
    /// <summary>A level or a run ended; <see cref="KitchenEvent.Completed"/> says whether it was won.</summary>
    LevelEnded,
}

/// <summary>One event: which kitchen ("FF" or "Steak"), the level index (-1 for a run), stars at the end, whether it was won.</summary>
public readonly record struct KitchenEvent(KitchenEventKind Kind, string Kitchen, int Level, int Stars = 0, bool Completed = false);

/// <summary>The events of a game's kitchens. The hubs raise them; watchers subscribe for the whole run of the game.</summary>
public sealed class KitchenEvents
{
    /// <summary>Raised after every kitchen event.</summary>
    public event Action<KitchenEvent>? Raised;

    /// <summary>The game's events.</summary>
    public static KitchenEvents Of(Engine.Game game)
    {
        var events = game.Services.Get<KitchenEvents>();
        if (events == null) game.Services.Set(events = new KitchenEvents());
        return events;
    }

    /// <summary>Tells every watcher.</summary>
    public static void Raise(Engine.Game game, KitchenEvent e) => Of(game).Raised?.Invoke(e);
}

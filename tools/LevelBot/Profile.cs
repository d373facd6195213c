namespace GrillRush.LevelBot;

/// <summary>
/// How a player plays: how long each tap or drag takes, how long a new order takes to read, whether it works for every
/// customer at once or one at a time, and what it does beyond the orders in front of it.
/// </summary>
internal sealed record Profile(
    string Key,
    string Title,
    double ActionSeconds,
    double ReadSeconds,
    bool OneCustomerAtATime,
    bool PlansAhead,
    bool BuysPowerUps,
    bool FollowsGuide,
    bool Acts = true)
{
    /// <summary>Quick hands that never miss, cooks and sets out plates before the orders ask, buys a minute when the clock runs short.</summary>
    public static readonly Profile Expert = new("expert", "expert", 0.25, 0, OneCustomerAtATime: false, PlansAhead: true,
        BuysPowerUps: true, FollowsGuide: false);

    /// <summary>Slow hands, reads each order first, looks after one customer until it is served, buys nothing, does what the guide says.</summary>
    public static readonly Profile NewPlayer = new("new", "new player", 1.2, 1.0, OneCustomerAtATime: true, PlansAhead: false,
        BuysPowerUps: false, FollowsGuide: true);

    /// <summary>Presses play and then never touches the kitchen: a level it wins would mean the bot is not what wins.</summary>
    public static readonly Profile Idle = new("idle", "idle", 0.25, 0, OneCustomerAtATime: true, PlansAhead: false,
        BuysPowerUps: false, FollowsGuide: false, Acts: false);

    /// <summary>The profiles the command line knows, in the order the tables show them.</summary>
    public static readonly IReadOnlyList<Profile> Playing = new[] { Expert, NewPlayer };

    public static Profile? ByKey(string key) => key switch
    {
        "expert" => Expert,
        "new" => NewPlayer,
        "idle" => Idle,
        _ => null,
    };
}

namespace GrillRush.LevelBot;

/// <summary>
/// How a person plays, as figures: the time to notice something new (a customer, meat done, a full glass), the time to
/// decide each action, the hand's speed by Fitts' law (movement time = a + b·log2(distance / width + 1), carrying slower
/// by <see cref="DragFactor"/>), the share of aims that land off their target, the share of grilled items forgotten until
/// they burn, how many customers' orders it builds at once (<see cref="Attention"/>, the most pressing ones), whether it
/// prepares plates, meat and fries before they are asked for, and whether it does so for every customer at the counter or
/// only those in mind. The README's table lists the four playing profiles.
/// </summary>
public sealed record Profile(
    string Key,
    string Title,
    double ReactionSeconds,
    double DecisionSeconds,
    double FittsB,
    double DragFactor,
    double MissRate,
    double ForgetRate,
    int Attention,
    bool PlansAhead,
    bool PlansForEveryone,
    bool BuysPowerUps,
    bool FollowsGuide,
    bool Acts = true)
{
    /// <summary>Fitts' intercept: the fixed cost of any aimed movement, press and release included.</summary>
    public const double FittsA = 0.1;

    /// <summary>A first hour: slow to notice and to aim, looks after one customer (two while the first waits), prepares nothing ahead.</summary>
    public static readonly Profile NewPlayer = new("new", "new", ReactionSeconds: 1.0, DecisionSeconds: 0.45, FittsB: 0.22,
        DragFactor: 1.4, MissRate: 0.10, ForgetRate: 0.10, Attention: 1, PlansAhead: false, PlansForEveryone: false, BuysPowerUps: false, FollowsGuide: true);

    /// <summary>Knows the kitchen, keeps two customers in mind and prepares for them.</summary>
    public static readonly Profile Casual = new("casual", "casual", ReactionSeconds: 0.7, DecisionSeconds: 0.3, FittsB: 0.16,
        DragFactor: 1.3, MissRate: 0.05, ForgetRate: 0.05, Attention: 2, PlansAhead: true, PlansForEveryone: false, BuysPowerUps: false, FollowsGuide: true);

    /// <summary>Builds the two most pressing orders and keeps meat, plates and fries coming for everyone at the counter.</summary>
    public static readonly Profile Skilled = new("skilled", "skilled", ReactionSeconds: 0.5, DecisionSeconds: 0.2, FittsB: 0.12,
        DragFactor: 1.25, MissRate: 0.03, ForgetRate: 0.02, Attention: 2, PlansAhead: true, PlansForEveryone: true, BuysPowerUps: false,
        FollowsGuide: false);

    /// <summary>The best a person does: quick eyes and hands, rare slips, and a minute bought when the clock runs short.</summary>
    public static readonly Profile Expert = new("expert", "expert", ReactionSeconds: 0.35, DecisionSeconds: 0.12, FittsB: 0.09,
        DragFactor: 1.2, MissRate: 0.01, ForgetRate: 0.005, Attention: 3, PlansAhead: true, PlansForEveryone: true, BuysPowerUps: true,
        FollowsGuide: false);

    /// <summary>Presses play and then never touches the kitchen: a level it wins would mean the bot is not what wins.</summary>
    public static readonly Profile Idle = new("idle", "idle", 0, 0, 0, 1, 0, 0, 1, PlansAhead: false, PlansForEveryone: false, BuysPowerUps: false,
        FollowsGuide: false, Acts: false);

    /// <summary>The profiles the command line knows, in the order the tables show them.</summary>
    public static readonly IReadOnlyList<Profile> Playing = new[] { NewPlayer, Casual, Skilled, Expert };

    public static Profile? ByKey(string key) => key switch
    {
        "new" => NewPlayer,
        "casual" => Casual,
        "skilled" => Skilled,
        "expert" => Expert,
        "idle" => Idle,
        _ => null,
    };
}

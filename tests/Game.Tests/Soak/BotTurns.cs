using GrillRush.Engine;
using GrillRush.LevelBot;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// The level bot playing the level in play, a few seconds at a time, so that the soak can throw its own moves in between:
/// one player per level (a profile drawn for it), a fresh one when the last lost track of the kitchen.
/// </summary>
internal sealed class BotTurns
{
    // who sits down at a level: mostly players who finish levels, now and then one who fails them
    private static readonly (Profile Profile, int Weight)[] Profiles =
    {
        (Profile.Expert, 30), (Profile.Skilled, 40), (Profile.Casual, 20), (Profile.NewPlayer, 10),
    };

    private static readonly (int Least, int Most) TurnFrames = (30, 240);

    private readonly SoakSession session;
    private LevelPlayer? player;
    private Component? playerHub;
    private Profile profile = Profile.Expert;

    public BotTurns(SoakSession session) => this.session = session;

    /// <summary>Frames the last turn took.</summary>
    public long LastTurnFrames { get; private set; }

    /// <summary>"fastfood" or "steakhouse" while a level of that kitchen is in play (no result shown), else null.</summary>
    public static string? KitchenInPlay(SoakSession s) =>
        SoakMoves.FastFoodInPlay(s) ? "fastfood" : SoakMoves.SteakHouseInPlay(s) ? "steakhouse" : null;

    /// <summary>The bot plays the level in play for a few seconds; what it did.</summary>
    public string Turn(string kitchen)
    {
        var s = session;
        Component hub = kitchen == "fastfood" ? s.Hub! : s.SteakHub!;
        if (player == null || playerHub != hub)
        {
            profile = PickProfile(s);
            player = Bot.Player(kitchen, s.Driver, profile, s.Moves.Range(0, int.MaxValue));
            playerHub = hub;
            s.Count($"{Title(kitchen)}: levels played by the bot's {profile.Key} player");
        }
        var frames = s.Moves.Range(TurnFrames.Least, TurnFrames.Most + 1);
        var first = s.Game.Time.FrameCount;
        var actions = player.Actions;
        try
        {
            var ended = player.Play(frames);
            return $"the bot's {profile.Key} plays the {Title(kitchen)} for {frames} frames ({player.Actions - actions} actions{(ended ? ", result" : "")})";
        }
        catch (DriverException e)
        {
            // what the soak's own hand left (a thing carried, a dialog it does not know) puzzled it: a fresh look next turn
            player = null;
            s.Count("bot turns that lost track of the kitchen");
            return $"the bot's {profile.Key} lost track of the {Title(kitchen)}: {e.Message}";
        }
        finally
        {
            LastTurnFrames = s.Game.Time.FrameCount - first;
        }
    }

    public static string Title(string kitchen) => kitchen == "fastfood" ? "fast food" : "steak house";

    private static Profile PickProfile(SoakSession s)
    {
        var roll = s.Moves.Range(0, Profiles.Sum(p => p.Weight));
        foreach (var (p, weight) in Profiles)
        {
            if (roll < weight) return p;
            roll -= weight;
        }
        return Profiles[^1].Profile;
    }
}

using System.Text;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// Plays the game with random input for a number of simulated minutes: sessions from the main menu on the progress saved so
/// far (a player quitting starts the next one), random moves, every invariant checked after every frame. On a failure the
/// report names the seed, the last moves and where the failing session's replay script was written.
/// </summary>
internal sealed class SoakRun
{
    private const int MovesShown = 25;
    private static readonly (int Shortest, int Longest) SessionMinutes = (1, 5);

    public SoakRun(int seed) => Seed = seed;

    public int Seed { get; }

    /// <summary>The invariants; a feature with rules of its own adds its check here.</summary>
    public List<ISoakCheck> Checks { get; } = new() { new CoinLedgerCheck(), new KitchenChecks() };

    /// <summary>The moves; a feature that needs a move a tap or drag cannot find adds it here.</summary>
    public List<ISoakMove> Moves { get; } = SoakMoves.All();

    /// <summary>Every move as it is played, when set (GRILLRUSH_SOAK_TRACE=1).</summary>
    public Action<string>? Trace { get; init; }

    public long Frames { get; private set; }
    public int Sessions { get; private set; }
    public int MovesPlayed { get; private set; }
    public int HighestLevelReached { get; private set; }
    public HashSet<string> ScenesSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>How often the run reached each thing its moves count (levels started by zone, the bot's turns, results).</summary>
    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    /// <summary>Runs; null when every invariant held, else the report.</summary>
    public string? Run(double simulatedMinutes, string workDir)
    {
        var frameBudget = (long)(simulatedMinutes * 60 * 60);
        var random = new GameRandom(Seed);
        var saved = new Prefs();
        var recent = new Queue<string>();
        var totalWeight = Moves.Sum(m => m.Weight);
        while (Frames < frameBudget)
        {
            SoakSession session;
            var (start, story) = SoakStart.Pick(saved, random);
            var kind = start == saved ? "sessions on the progress so far" : "sessions from a staged level";
            Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
            try { session = new SoakSession(Path.Combine(workDir, "data"), start, Seed + Sessions, random, Checks, Tally); }
            catch (SoakFailure e) { return Report(e, recent, null, workDir); }
            Sessions++;
            using (session)
            {
                recent.Enqueue($"session {Sessions}: {story}");
                var first = session.Game.Time.FrameCount;
                // a player plays a few minutes and closes the game (or quits through the menu)
                var length = (long)random.Range(SessionMinutes.Shortest * 3600, SessionMinutes.Longest * 3600);
                try
                {
                    while (Frames + session.Game.Time.FrameCount - first < frameBudget && session.Game.Time.FrameCount - first < length &&
                           !session.Game.QuitRequested)
                    {
                        var move = PickMove(random, totalWeight);
                        var did = move.Play(session);
                        if (did == null) continue;
                        MovesPlayed++;
                        recent.Enqueue($"{session.Game.Time.FrameCount}: {session.Scene?.Name}: {did}");
                        Trace?.Invoke(recent.Last());
                        if (recent.Count > MovesShown) recent.Dequeue();
                        if (session.Scene != null) ScenesSeen.Add(session.Scene.Name);
                    }
                }
                catch (Exception e)
                {
                    return Report(e, recent, session, workDir);
                }
                Frames += session.Game.Time.FrameCount - first;
                HighestLevelReached = Math.Max(HighestLevelReached, session.Prefs.GetInt(Constants.FastFoodCurrentLevel));
                saved = session.Prefs;
            }
        }
        return null;
    }

    /// <summary>The causes of balance changes the run reached.</summary>
    public IReadOnlyDictionary<CoinCause, int> CoinChanges => Checks.OfType<CoinLedgerCheck>().Single().Seen;

    private ISoakMove PickMove(GameRandom random, int totalWeight)
    {
        var roll = random.Range(0, totalWeight);
        foreach (var m in Moves)
        {
            if (roll < m.Weight) return m;
            roll -= m.Weight;
        }
        return Moves[^1];
    }

    private string Report(Exception e, IEnumerable<string> recent, SoakSession? session, string workDir)
    {
        var text = new StringBuilder();
        text.AppendLine($"soak seed {Seed}, session {Sessions}, after {Frames / 3600.0:F1} simulated minutes: {e.GetType().Name}: {e.Message}");
        text.AppendLine("last moves:");
        foreach (var line in recent) text.AppendLine("  " + line);
        if (session != null)
        {
            var replay = Path.Combine(workDir, "failing-session.script");
            File.WriteAllText(replay, session.Recording);
            text.AppendLine($"replay: dotnet run --project src/Desktop -- --headless --script {replay}");
        }
        text.AppendLine(e.StackTrace);
        return text.ToString();
    }
}

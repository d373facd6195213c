using System.Text;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.LevelBot;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// Plays the game for a number of simulated minutes as players do: sessions from the main menu, on the progress saved so
/// far or at staged progress; between levels the way into the next one (and now and then the menus, the shop, the
/// mini-game); in a level the level bot plays, a few seconds at a time, and at a seeded rate the soak throws in moves of its
/// own (taps, drags, right-clicks, Escape, the pause key, the shop's and the power-ups' buttons). Every invariant is checked
/// after every frame. A broken invariant or a crash ends its session with a report (the seed, the last moves, a script that
/// replays the session); the run goes on with the next session, so a long run counts them all.
/// </summary>
internal sealed class SoakRun
{
    private const int MovesShown = 25;
    private const int ReportsKept = 5;

    // a player sits down for a while and stops between levels; now and then in the middle of one
    private static readonly (int Shortest, int Longest) SessionMinutes = (3, 15);
    private const int QuitMidLevelPercent = 10;
    private const int MostMinutesOverToFinish = 12;

    /// <summary>Moves of its own the soak throws into the bot's play, on average, per simulated minute of play.</summary>
    public const double InterruptionsPerMinute = 6;

    public SoakRun(int seed)
    {
        Seed = seed;
        Checks = new List<ISoakCheck> { Ledger, Levels, new KitchenChecks() };
    }

    public int Seed { get; }

    public CoinLedgerCheck Ledger { get; } = new();

    public LevelTally Levels { get; } = new();

    /// <summary>The invariants; a feature with rules of its own adds its check here.</summary>
    public List<ISoakCheck> Checks { get; }

    /// <summary>Thrown into the bot's play; a feature a stray hand can reach adds its move here.</summary>
    public List<ISoakMove> Interruptions { get; } = SoakMoves.Interruptions();

    /// <summary>Between levels; a feature outside the kitchens adds its move here.</summary>
    public List<ISoakMove> BetweenLevels { get; } = SoakMoves.BetweenLevels();

    /// <summary>Every move as it is played, when set (GRILLRUSH_SOAK_TRACE=1).</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Called after every session with the frames played so far (a long run shows how far it got).</summary>
    public Action<long>? Progress { get; init; }

    public long Frames { get; private set; }
    public int Sessions { get; private set; }
    public int MovesPlayed { get; private set; }
    public int BotTurnsPlayed { get; private set; }
    public int InvariantBreaks { get; private set; }
    public int Crashes { get; private set; }
    public HashSet<string> ScenesSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>The first reports of broken invariants and crashes.</summary>
    public List<string> Reports { get; } = new();

    /// <summary>How often the run reached each thing its moves count (sessions by kind, the bot's players, purchases).</summary>
    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    public void Run(double simulatedMinutes, string workDir)
    {
        var frameBudget = (long)(simulatedMinutes * 60 * 60);
        var random = new GameRandom(Seed);
        var saved = new Prefs();
        var recent = new Queue<string>();
        while (Frames < frameBudget)
        {
            var (start, story) = SoakStart.Pick(saved, random);
            var kind = start == saved ? "sessions on the progress so far" : "sessions from a staged level";
            Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
            SoakSession session;
            try { session = new SoakSession(Path.Combine(workDir, "data"), start, Seed + Sessions, random, Checks, Tally); }
            catch (SoakFailure e)
            {
                Broke(e, recent, null, workDir);
                saved = new Prefs();
                continue;
            }
            Sessions++;
            using (session)
            {
                recent.Enqueue($"session {Sessions}: {story}");
                var first = session.Game.Time.FrameCount;
                long Played() => session.Game.Time.FrameCount - first;
                var length = (long)random.Range(SessionMinutes.Shortest * 3600, SessionMinutes.Longest * 3600);
                var quitMidLevel = random.Range(0, 100) < QuitMidLevelPercent;
                var bot = new BotTurns(session);
                try
                {
                    while (Frames + Played() < frameBudget && !session.Game.QuitRequested)
                    {
                        var kitchen = BotTurns.KitchenInPlay(session);
                        // time is up: the player stops at the next pause between levels (or gives up on a long one)
                        if (Played() >= length && (kitchen == null || quitMidLevel || Played() >= length + MostMinutesOverToFinish * 3600)) break;
                        string? did;
                        if (kitchen != null)
                        {
                            did = bot.Turn(kitchen);
                            BotTurnsPlayed++;
                            Note(session, recent, did);
                            if (random.Value >= InterruptionsPerMinute * bot.LastTurnFrames / 3600.0) continue;
                            did = Pick(Interruptions, random).Play(session);
                        }
                        else did = Pick(BetweenLevels, random).Play(session);
                        if (did == null) continue;
                        MovesPlayed++;
                        Note(session, recent, did);
                    }
                    session.Quit();
                }
                catch (Exception e)
                {
                    Broke(e, recent, session, workDir);
                }
                Frames += Played();
                saved = session.Prefs;
            }
            Progress?.Invoke(Frames);
        }
        Levels.End();
    }

    /// <summary>The causes of balance changes the run reached.</summary>
    public IReadOnlyDictionary<CoinCause, int> CoinChanges => Ledger.Seen;

    /// <summary>The figures of the run, a line each: levels, customers, coins by cause, breaks and crashes.</summary>
    public string Summary()
    {
        var text = new StringBuilder();
        text.AppendLine($"soak seed {Seed}: {Frames / 3600.0:F1} simulated minutes, {Sessions} sessions " +
            $"({Tally.GetValueOrDefault("sessions from a staged level")} staged), {BotTurnsPlayed} bot turns, {MovesPlayed} moves of its own " +
            $"({InterruptionsPerMinute} a minute of play thrown into the bot's), scenes {string.Join(", ", ScenesSeen.Order())}");
        foreach (var kitchen in new[] { "fast food", "steak house" })
        {
            var zones = Levels.Counts.Keys.Where(k => k.StartsWith(kitchen + " zone", StringComparison.Ordinal))
                .Select(k => k[..k.IndexOf(':')]).Distinct().Order();
            int Sum(string what) => Levels.Counts.Where(c => c.Key.StartsWith(kitchen + " zone", StringComparison.Ordinal) && c.Key.EndsWith(": " + what, StringComparison.Ordinal)).Sum(c => c.Value);
            text.AppendLine($"{kitchen}: levels started {Sum("started")}, completed {Sum("completed")}, failed {Sum("failed")}, " +
                $"left unfinished {Sum("left unfinished")}; customers served {Levels.Count(kitchen + ": customers served")}; by zone: " +
                string.Join("; ", zones.Select(z => $"{z[(kitchen.Length + 1)..]} {Levels.Count(z + ": completed")} completed, {Levels.Count(z + ": failed")} failed")));
        }
        foreach (var balance in new[] { CoinBalance.FastFood, CoinBalance.SteakHouse })
        {
            var causes = Ledger.ByCause.Where(c => c.Key.Balance == balance).ToList();
            text.AppendLine($"coins by cause, \"{balance}\": " + (causes.Count == 0 ? "none" :
                string.Join(", ", causes.Select(c => $"{Cause(c.Key.Cause)} {c.Value.Coins:+#;-#;0} ({c.Value.Changes})")) +
                $"; net {causes.Sum(c => c.Value.Coins):+#;-#;0}"));
        }
        text.AppendLine($"ledger summed against the balances at {Ledger.SavesChecked} saves; invariant breaks {InvariantBreaks}, crashes {Crashes}");
        text.Append("tally: " + string.Join(", ", Tally.Select(t => $"{t.Key} {t.Value}")));
        return text.ToString();
    }

    private static string Cause(CoinCause cause) => cause switch
    {
        CoinCause.OrderPay => "orders paid",
        CoinCause.ResultPayout => "minimum earning and tip",
        CoinCause.Purchase => "purchases",
        CoinCause.PowerUp => "power-ups",
        CoinCause.BinCharge => "bin",
        CoinCause.Reward => "rewarded videos",
        CoinCause.MiniGamePrize => "mini-game prizes",
        CoinCause.FirstRun => "first run",
        _ => cause.ToString(),
    };

    private void Note(SoakSession session, Queue<string> recent, string did)
    {
        recent.Enqueue($"{session.Game.Time.FrameCount}: {session.Scene?.Name}: {did}");
        Trace?.Invoke(recent.Last());
        if (recent.Count > MovesShown) recent.Dequeue();
        if (session.Scene != null) ScenesSeen.Add(session.Scene.Name);
    }

    private static ISoakMove Pick(List<ISoakMove> moves, GameRandom random)
    {
        var roll = random.Range(0, moves.Sum(m => m.Weight));
        foreach (var m in moves)
        {
            if (roll < m.Weight) return m;
            roll -= m.Weight;
        }
        return moves[^1];
    }

    private void Broke(Exception e, IEnumerable<string> recent, SoakSession? session, string workDir)
    {
        if (e is SoakFailure) InvariantBreaks++;
        else Crashes++;
        if (Reports.Count >= ReportsKept) return;
        var text = new StringBuilder();
        text.AppendLine($"soak seed {Seed}, session {Sessions}, after {Frames / 3600.0:F1} simulated minutes: " +
            $"{(e is SoakFailure ? "invariant broken" : "crash")}: {e.GetType().Name}: {e.Message}");
        text.AppendLine("last moves:");
        foreach (var line in recent) text.AppendLine("  " + line);
        if (session != null)
        {
            var replay = Path.Combine(workDir, $"failing-session-{Reports.Count + 1}.script");
            File.WriteAllText(replay, session.Recording);
            text.AppendLine($"replay: dotnet run --project src/Desktop -- --headless --script {replay}");
        }
        text.AppendLine(e.StackTrace);
        Reports.Add(text.ToString());
    }
}

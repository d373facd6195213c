namespace GrillRush.LevelBot;

/// <summary>
/// What the levels must show, checked on the games that were played: the expert wins everything and reaches 3 stars on
/// each level under some seed; the new player wins levels 1-3 under every seed and at least half of levels 4-10 (a level
/// counts when it wins at least half of its seeds); and along a zone the expert's median clock left never falls by more
/// than a third from one level to the next. Each broken target is one line naming level and seed.
/// </summary>
internal static class Targets
{
    public const int NewPlayerMustWinUpTo = 3;
    public const int NewPlayerHalfFrom = 4, NewPlayerHalfUpTo = 10;
    public const double WallDrop = 1.0 / 3.0;

    public static List<string> Check(IReadOnlyList<PlayResult> results, Func<string, IKitchen?> kitchens)
    {
        var broken = new List<string>();
        foreach (var r in results.Where(r => r.Trouble != null).OrderBy(r => r.Level).ThenBy(r => r.Seed))
            broken.Add($"{Name(r)}: level {r.Level} seed {r.Seed} ({r.Profile}) did not play through: {r.Trouble}");

        var expert = results.Where(r => r.Profile == Profile.Expert.Key).ToList();
        foreach (var r in expert.Where(r => !r.Won).OrderBy(r => r.Kitchen).ThenBy(r => r.Level).ThenBy(r => r.Seed))
            broken.Add($"{Name(r)}: the expert lost level {r.Level} under seed {r.Seed} ({r.Served}/{r.Customers} served)");
        foreach (var g in expert.GroupBy(r => (r.Kitchen, r.Level)).OrderBy(g => g.Key))
            if (g.All(r => r.Stars < 3))
                broken.Add($"{g.Key.Kitchen}: the expert never reached 3 stars on level {g.Key.Level} " +
                    $"(seeds {string.Join(", ", g.Select(r => r.Seed).Order())})");

        var fresh = results.Where(r => r.Profile == Profile.NewPlayer.Key).ToList();
        foreach (var r in fresh.Where(r => r.Level <= NewPlayerMustWinUpTo && !r.Won).OrderBy(r => r.Level).ThenBy(r => r.Seed))
            broken.Add($"{Name(r)}: the new player lost level {r.Level} under seed {r.Seed} ({r.Served}/{r.Customers} served)");
        foreach (var kitchen in fresh.GroupBy(r => r.Kitchen))
        {
            var levels = kitchen.Where(r => r.Level is >= NewPlayerHalfFrom and <= NewPlayerHalfUpTo).GroupBy(r => r.Level).ToList();
            if (levels.Count == 0) continue;
            var won = levels.Count(l => l.Count(r => r.Won) * 2 >= l.Count());
            if (won * 2 >= levels.Count) continue;
            var lost = levels.SelectMany(l => l.Where(r => !r.Won)).OrderBy(r => r.Level).ThenBy(r => r.Seed)
                .Select(r => $"level {r.Level} seed {r.Seed}");
            broken.Add($"{kitchen.Key}: the new player wins only {won} of levels {NewPlayerHalfFrom}-{NewPlayerHalfUpTo} " +
                $"played ({levels.Count}); lost: {string.Join(", ", lost)}");
        }

        var stats = LevelStats.Of(expert);
        foreach (var g in stats.Values.GroupBy(s => s.Kitchen))
        {
            var kitchen = kitchens(g.Key);
            var byLevel = g.ToDictionary(s => s.Level);
            foreach (var s in byLevel.Values.OrderBy(s => s.Level))
            {
                if (!byLevel.TryGetValue(s.Level - 1, out var before) || kitchen?.ZoneStarts.Contains(s.Level) == true) continue;
                if (s.MedianClockLeft >= before.MedianClockLeft * (1 - WallDrop)) continue;
                var seeds = expert.Where(r => r.Kitchen == g.Key && r.Level == s.Level).OrderBy(r => r.ClockLeftSeconds).First();
                broken.Add($"{g.Key}: a wall at level {s.Level}: the expert's median clock left drops from " +
                    $"{Clock(before.MedianClockLeft)} on level {before.Level} to {Clock(s.MedianClockLeft)} " +
                    $"(least under seed {seeds.Seed}: {Clock(seeds.ClockLeftSeconds)})");
            }
        }
        return broken;
    }

    public static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    private static string Name(PlayResult r) => r.Kitchen;
}

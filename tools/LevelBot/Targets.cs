using System.Globalization;

namespace GrillRush.LevelBot;

/// <summary>One target checked on the campaigns played: what it asks, the figure measured, and whether it holds.</summary>
public sealed record TargetCheck(string Kitchen, string Profile, string Where, string What, string Figure, bool Holds,
    bool Trouble = false)
{
    public override string ToString() =>
        $"{Kitchen} {Where}, {Profile}: {What}: {Figure}{(Holds ? "" : " (broken)")}";
}

/// <summary>
/// The climb the levels must give, checked per kitchen on the levels played (a target over levels that were not played is
/// left out). Zones: fast food 1-15, 16-30, 31-50; the steak house's halves 1-10 and 11-20 are its first and last zone. The
/// first and last bands are the first and last fifth of a kitchen's levels (fast food 1-10 and 41-50).
/// <list type="bullet">
/// <item>new: each of levels 1-5 won at the first try in at least 90 % of seeds; each level of zone 1 cleared within 3 tries in at least 80 %;</item>
/// <item>casual: each level cleared within 3 tries in at least 80 % of seeds; first tries won in zone 1 at least 90 %, in the last zone 40 % to 70 %;</item>
/// <item>skilled: each level won at the first try in at least 70 % of seeds; median clock left at least 40 % in the first band, at most 20 % in the last;</item>
/// <item>expert: each level won at the first try in every seed; median clock left at most 35 % in the last band;</item>
/// <item>no wall: from one level to the next, no profile's first-try win rate drops by more than 20 points;</item>
/// <item>no twins: consecutive levels differ in what the player meets and in some profile's first-try rate or median clock left;</item>
/// <item>every try played through to a result.</item>
/// </list>
/// </summary>
internal static class Targets
{
    public const double NewFirstTry = 0.9, NewWithin3 = 0.8, CasualWithin3 = 0.8, CasualFirstZone = 0.9;
    public const double CasualLastZoneLow = 0.4, CasualLastZoneHigh = 0.7, SkilledFirstTry = 0.7;
    public const double SkilledFirstBandClock = 0.4, SkilledLastBandClock = 0.2, ExpertLastBandClock = 0.35;
    public const double WallPoints = 0.2;
    public const int NewFirstTryUpTo = 5;

    /// <summary>Every target with its figure; those that do not hold have <see cref="TargetCheck.Holds"/> false.</summary>
    public static List<TargetCheck> Check(IReadOnlyList<PlayResult> results, int seeds, Func<string, IKitchen?> kitchens)
    {
        var checks = new List<TargetCheck>();
        foreach (var r in results.Where(r => r.Trouble != null).OrderBy(r => r.Kitchen).ThenBy(r => r.Level).ThenBy(r => r.Seed))
            checks.Add(new TargetCheck(r.Kitchen, r.Profile, $"level {r.Level}", $"seed {r.Seed} try {r.Try} plays through",
                r.Trouble!, false, Trouble: true));
        var stats = LevelStats.Of(results, seeds);
        foreach (var kg in results.GroupBy(r => r.Kitchen).OrderBy(g => g.Key))
        {
            var kitchen = kitchens(kg.Key);
            if (kitchen == null) continue;
            var levels = kg.Select(r => r.Level).Distinct().Order().ToList();
            LevelStats? S(string profile, int level) => stats.GetValueOrDefault((kg.Key, profile, level));
            void Each(string profile, IEnumerable<int> which, string what, Func<LevelStats, double> figure, Func<double, bool> holds)
            {
                foreach (var level in which)
                    if (S(profile, level) is { } s)
                        checks.Add(new TargetCheck(kg.Key, profile, $"level {level}", what, Percent(figure(s)), holds(figure(s))));
            }
            void Pooled(string profile, IReadOnlyList<int> band, string where, string what, Func<IEnumerable<PlayResult>, double> figure,
                Func<double, bool> holds)
            {
                var firsts = kg.Where(r => r.Profile == profile && r.Try == 1 && band.Contains(r.Level)).ToList();
                if (firsts.Count == 0) return;
                var f = figure(firsts);
                checks.Add(new TargetCheck(kg.Key, profile, where, what, Percent(f), holds(f)));
            }
            var firstZone = levels.Where(l => kitchen.ZoneOf(l) == 0).ToList();
            var lastZoneIndex = kitchen.ZoneStarts.Count;
            var lastZone = levels.Where(l => kitchen.ZoneOf(l) == lastZoneIndex).ToList();
            var fifth = Math.Max(1, kitchen.LevelCount / 5);
            var firstBand = levels.Where(l => l <= fifth).ToList();
            var lastBand = levels.Where(l => l > kitchen.LevelCount - fifth).ToList();
            string Band(IReadOnlyList<int> b) => $"levels {b.Min()}-{b.Max()}";

            Each(Profile.NewPlayer.Key, levels.Where(l => l <= NewFirstTryUpTo), "first try won", s => s.FirstTryRate, f => f >= NewFirstTry);
            Each(Profile.NewPlayer.Key, firstZone, "cleared within 3 tries", s => s.ClearedWithin3Rate, f => f >= NewWithin3);
            Each(Profile.Casual.Key, levels, "cleared within 3 tries", s => s.ClearedWithin3Rate, f => f >= CasualWithin3);
            if (firstZone.Count > 0)
                Pooled(Profile.Casual.Key, firstZone, "zone 1", "first tries won", WinShare, f => f >= CasualFirstZone);
            if (lastZone.Count > 0)
                Pooled(Profile.Casual.Key, lastZone, $"zone {lastZoneIndex + 1}", "first tries won", WinShare,
                    f => f >= CasualLastZoneLow && f <= CasualLastZoneHigh);
            Each(Profile.Skilled.Key, levels, "first try won", s => s.FirstTryRate, f => f >= SkilledFirstTry);
            if (firstBand.Count > 0)
                Pooled(Profile.Skilled.Key, firstBand, Band(firstBand), "median clock left", ClockShare, f => f >= SkilledFirstBandClock);
            if (lastBand.Count > 0)
            {
                Pooled(Profile.Skilled.Key, lastBand, Band(lastBand), "median clock left", ClockShare, f => f <= SkilledLastBandClock);
                Pooled(Profile.Expert.Key, lastBand, Band(lastBand), "median clock left", ClockShare, f => f <= ExpertLastBandClock);
            }
            Each(Profile.Expert.Key, levels, "first try won", s => s.FirstTryRate, f => f >= 1.0);

            foreach (var profile in kg.Select(r => r.Profile).Distinct().Order())
                foreach (var level in levels)
                    if (S(profile, level - 1) is { } before && S(profile, level) is { } now)
                    {
                        var drop = before.FirstTryRate - now.FirstTryRate;
                        if (drop > WallPoints + 1e-9)
                            checks.Add(new TargetCheck(kg.Key, profile, $"level {level}", "no wall (first-try drop from the level before)",
                                $"{Percent(before.FirstTryRate)} to {Percent(now.FirstTryRate)}", false));
                    }
            foreach (var level in levels.Where(l => levels.Contains(l - 1)))
            {
                var what = kitchen.Meets(level);
                if (what == kitchen.Meets(level - 1))
                    checks.Add(new TargetCheck(kg.Key, "all", $"level {level}", "differs from the level before in what it meets", what, false));
                var same = kg.Select(r => r.Profile).Distinct().All(p =>
                    S(p, level) is { } a && S(p, level - 1) is { } b && a.FirstTryWins == b.FirstTryWins
                    && Math.Abs(a.MedianClockLeftSeconds - b.MedianClockLeftSeconds) < 0.5);
                if (same)
                    checks.Add(new TargetCheck(kg.Key, "all", $"level {level}", "plays differently from the level before",
                        "every profile's first-try wins and median clock left are the same", false));
            }
        }
        return checks;
    }

    /// <summary>The targets that do not hold, one line each naming kitchen, level, profile and figure.</summary>
    public static List<string> Broken(IEnumerable<TargetCheck> checks) => checks.Where(c => !c.Holds).Select(c => c.ToString()).ToList();

    public static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    public static string Percent(double share) => (share * 100).ToString("F0", CultureInfo.InvariantCulture) + " %";

    private static double WinShare(IEnumerable<PlayResult> firsts)
    {
        var list = firsts.ToList();
        return list.Count == 0 ? 0 : list.Count(r => r.Won) / (double)list.Count;
    }

    private static double ClockShare(IEnumerable<PlayResult> firsts) => LevelStats.Median(firsts.Select(r => r.ClockLeftShare));
}

using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;

namespace GrillRush.Game.Tests.Modes;

/// <summary>
/// "Reset progress" after playing every mode: whatever the modes wrote in play (records, counters, earned and announced
/// achievements, decorations) goes; only the settings stay. The keys come from the modes' own scripts played headless, so a
/// key a mode starts writing later and the key table does not know (a reset keeps unknown keys) shows here.
/// </summary>
public sealed class ModesResetTests
{
    [Fact]
    public void A_reset_after_every_mode_was_played_leaves_only_the_settings()
    {
        var written = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var name in new[] { "daily-challenge", "endless-rush", "achievement-earned", "decor-bought" })
        {
            var prefs = new Prefs();
            RepoScript.Play(name, prefs);
            written.UnionWith(prefs.Keys);

            ProgressReset.Clear(prefs);
            Assert.All(prefs.Keys, key => Assert.True(ProgressReset.SettingKeys.Contains(key), $"{name}: \"{key}\" outlived the reset"));
        }

        // every kind of key the modes write was among them, so the check above covered each
        foreach (var key in new[]
                 {
                     ModeKeys.DailyBest, ModeKeys.DailyLastScore, ModeKeys.DailyLastDay, ModeKeys.DailyStreak, ModeKeys.DailyBestStreak,
                     ModeKeys.DailyPaidDay, ModeKeys.EndlessBestScore(ModeKeys.FastFood), ModeKeys.EndlessBestServed(ModeKeys.FastFood),
                     ModeKeys.EndlessBestSeconds(ModeKeys.FastFood), ModeKeys.CustomersServed, ModeKeys.CleanLevels,
                     ModeKeys.Achieved("First Order"), ModeKeys.Announced("First Order"), ModeKeys.DecorOwned("Bunting"),
                 })
            Assert.Contains(key, written);
    }

    [Fact]
    public void A_reset_clears_the_steak_houses_endless_records_and_every_named_mode_key()
    {
        var prefs = new Prefs();
        foreach (var key in ModeKeys.Fixed()) prefs.SetInt(key, 1);
        foreach (var a in GrillRush.Game.Modes.Achievements.All)
        {
            prefs.SetInt(ModeKeys.Achieved(a.Id), 1);
            prefs.SetInt(ModeKeys.Announced(a.Id), 1);
        }
        foreach (var d in DecorTable.All) prefs.SetInt(ModeKeys.DecorOwned(d.Name), 1);
        prefs.SetInt(Constants.SoundSource, 0);

        ProgressReset.Clear(prefs);
        Assert.Equal(new[] { Constants.SoundSource }, prefs.Keys);
    }
}

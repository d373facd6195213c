/*
 * Guards the names under which the game saves its values, since a changed or shared name would
 * lose or mix up saved progress. FixedKeys collects the constant names by reflection, so new ones
 * join the distinctness test by themselves. The theories pin the exact spelling of odd constants
 * and of names built from a level index or a thing's name. Negative level indexes must throw.
 */
using System.Reflection;
using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.Game.Tests.Data;

public class PrefKeysTests
{
    /// <summary>
    /// Constants count as static fields, so GetFields finds them and GetValue needs no instance.
    /// The declaring type goes into the label to tell which of the two classes holds a clashing
    /// key.
    /// </summary>
    private static IEnumerable<(string Field, string Key)> FixedKeys() =>
        new[] { typeof(Constants), typeof(PrefKeys) }
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.FieldType == typeof(string))
            .Select(f => ($"{f.DeclaringType!.Name}.{f.Name}", (string)f.GetValue(null)!));

    [Fact]
    public void Every_key_name_is_distinct()
    {
        // The two hints in particular: one shared key would let either hide the other.
        var keys = FixedKeys()
            .Append((Field: "LevelStarsFF(0)", Key: PrefKeys.FastFoodLevelStars(0)))
            .Append((Field: "LevelStars(0)", Key: PrefKeys.SteakHouseLevelStars(0)))
            .ToList();
        // Grouping by key keeps the names of the fields involved, so a failure shows which ones
        // collide and not just that some do.
        var clashes = keys.GroupBy(k => k.Key).Where(g => g.Count() > 1)
            .Select(g => $"\"{g.Key}\": {string.Join(", ", g.Select(k => k.Field))}");
        Assert.Empty(clashes);
        Assert.DoesNotContain(keys, k => string.IsNullOrEmpty(k.Key));
    }

    /// <summary>
    /// Correcting a spelling would make the game look under a new name, and values saved under the
    /// old one would no longer be found.
    /// </summary>
    [Theory]
    [InlineData(Constants.DragFriesOnOrder, "DragFriesOnOrders")]
    [InlineData(Constants.TapOnEspetadaTutorial, "TopOnEspetadaTotorial")]
    [InlineData(Constants.SteakTutorial, "SteakTotorial")]
    [InlineData(Constants.FastFoodCurrentLevel, "CurrentLevelFF")]
    [InlineData(Constants.SoundSource, "SoundSource")]
    [InlineData(PrefKeys.JuiceMachineUpgrade, "JuiceMahineUpgrade")]
    [InlineData(PrefKeys.GdprEnable, "GDRPEnable")]
    [InlineData(PrefKeys.LevelNumber, "Level Number")]
    [InlineData(PrefKeys.LevelEarning, "Level Earning")]
    public void Oddly_spelled_keys_are_kept_as_stored(string key, string stored) => Assert.Equal(stored, key);

    /// <summary>
    /// Names go in untouched, outer spaces included: "Grill 3" with two trailing spaces plus "
    /// Purchased Unlocked" gives three spaces in a row. Trimming would produce a different key. The
    /// fast-food animation key ends in "FF", which keeps it apart from the steak house key for the
    /// same thing.
    /// </summary>
    public static TheoryData<string, string> BuiltKeys => new()
    {
        { PrefKeys.FastFoodLevelStars(0), "levelFF0AchievedStars" },
        { PrefKeys.FastFoodLevelStars(7), "levelFF7AchievedStars" },
        { PrefKeys.FastFoodLevelStars(49), "levelFF49AchievedStars" },
        { PrefKeys.SteakHouseLevelStars(10), "level10AchievedStars" },
        { PrefKeys.Available("Glass 1"), "Glass 1 Available" },
        { PrefKeys.FastFoodAnimationPlayed("Glass 1"), "Glass 1 Animation PlayedFF" },
        { PrefKeys.PurchasedUnlocked("Grill 3  "), "Grill 3   Purchased Unlocked" },
        { PrefKeys.PurchasedUnlockedAnimationPlayed("Fries Machine!"), "Fries Machine! Purchased Unlocked Animation Played" },
        { PrefKeys.Unlocked("Glass 2"), "Glass 2 Unlocked" },
        { PrefKeys.SteakHouseAnimationPlayed(" Rice Bowl "), " Rice Bowl  Animation Played" },
    };

    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void Built_keys_follow_their_pattern(string built, string expected) => Assert.Equal(expected, built);

    [Fact]
    public void Negative_level_index_is_refused()
    {
        // By the pattern, -1 would otherwise give a usable-looking key such as
        // "levelFF-1AchievedStars".
        Assert.Throws<ArgumentOutOfRangeException>(() => PrefKeys.FastFoodLevelStars(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => PrefKeys.SteakHouseLevelStars(-1));
    }
}

/*
 * Turns clip names into PCM audio through one table that pairs each name with the method that
 * synthesizes it. TryRender looks in the bank's cache first and, only on a miss, searches the
 * table, runs the recipe and stores the result. The cost of synthesis thus falls on the first
 * request for a name, and a rendered clip stays in memory as long as its bank does.
 */
using System.Diagnostics.CodeAnalysis;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The game's sounds and music, synthesized from recipes on first request and kept afterwards.</summary>
public sealed class SoundBank : ISoundSource
{
    /// <summary>
    /// Must stay above ClipNames: static initializers run in textual order, and ClipNames reads
    /// this table while the type is being initialized. Names have to be unique, since the search
    /// stops at the first match and a second entry would be listed but never rendered.
    /// </summary>
    private static readonly (string Name, Func<string, PcmClip> Recipe)[] Recipes =
    [
        ("click", UiSounds.Click),
        ("pop", UiSounds.Pop),
        ("tap-source", UiSounds.TapSource),
        ("whoosh", UiSounds.Whoosh),
        ("curtain", UiSounds.Curtain),
        ("powerup", UiSounds.Powerup),
        ("unlock", UiSounds.Unlock),
        ("purchase", UiSounds.Purchase),
        ("sizzle", GrillSounds.Sizzle),
        ("cooked", GrillSounds.Cooked),
        ("burnt", GrillSounds.Burnt),
        ("drop", KitchenSounds.Drop),
        ("wrong", KitchenSounds.Wrong),
        ("serve", KitchenSounds.Serve),
        ("trash", KitchenSounds.Trash),
        ("lid", KitchenSounds.Lid),
        ("fryer", StationSounds.Fryer),
        ("fries-ready", StationSounds.FriesReady),
        ("pour", StationSounds.Pour),
        ("glass-full", StationSounds.GlassFull),
        ("coin", RewardSounds.Coin),
        ("coins", RewardSounds.Coins),
        ("tick", RewardSounds.Tick),
        ("count-tick", RewardSounds.CountTick),
        ("star", RewardSounds.Star),
        ("level-complete", FanfareSounds.LevelComplete),
        ("level-fail", FanfareSounds.LevelFail),
        ("win", FanfareSounds.Win),
        ("customer-in", CustomerSounds.CustomerIn),
        ("customer-angry", CustomerSounds.CustomerAngry),
        ("customer-happy", CustomerSounds.CustomerHappy),
        ("catch", MiniGameSounds.Catch),
        ("miss", MiniGameSounds.Miss),
        ("music-menu", MusicRecipes.Menu),
        ("music-map", MusicRecipes.Map),
        ("music-kitchen", MusicRecipes.Kitchen),
        ("music-minigame", MusicRecipes.MiniGame),
    ];

    private readonly Dictionary<string, PcmClip> _cache = new(StringComparer.Ordinal);

    /// <summary>Every clip name the bank can render, effects first, then the music loops.</summary>
    public static IReadOnlyList<string> ClipNames { get; } = Array.AsReadOnly(Recipes.Select(r => r.Name).ToArray());

    /// <summary>Renders the named clip the first time and returns the same clip afterwards; false for an unknown name.</summary>
    public bool TryRender(string clipName, [MaybeNullWhen(false)] out PcmClip clip)
    {
        if (_cache.TryGetValue(clipName, out clip))
            return true;
        foreach (var (name, recipe) in Recipes)
        {
            if (name != clipName)
                continue;
            clip = recipe(name);
            // Stored only once the recipe has returned, so a recipe that throws leaves no entry
            // and the next request runs it again.
            _cache[name] = clip;
            return true;
        }
        // Unknown names are not remembered, so each such request walks the whole table again.
        clip = null;
        return false;
    }
}

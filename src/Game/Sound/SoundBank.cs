using System.Diagnostics.CodeAnalysis;
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>
/// The game's sounds and music, synthesized from recipes on first request, brought to their bus's level
/// (<see cref="SoundLevels"/>) and kept afterwards. A recipe only has to sound right; how loud it plays is decided here.
/// </summary>
public sealed class SoundBank : ISoundSource
{
    // A new effect needs only its line here: the bank sets how loud it plays.
    private static readonly (string Name, Func<string, PcmClip> Recipe)[] Effects =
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
        ("sizzle-bed", GrillSounds.SizzleBed),
        ("burn-bed", GrillSounds.BurnBed),
        ("cooked", GrillSounds.Cooked),
        ("burnt", GrillSounds.Burnt),
        ("drop", KitchenSounds.Drop),
        ("wrong", KitchenSounds.Wrong),
        ("serve", KitchenSounds.Serve),
        ("trash", KitchenSounds.Trash),
        ("lid", KitchenSounds.Lid),
        ("fryer", StationSounds.Fryer),
        ("fryer-bed", StationSounds.FryerBed),
        ("fries-ready", StationSounds.FriesReady),
        ("pour", StationSounds.Pour),
        ("glass-full", StationSounds.GlassFull),
        ("coin", RewardSounds.Coin),
        ("coins", RewardSounds.Coins),
        ("tick", RewardSounds.Tick),
        ("count-tick", RewardSounds.CountTick),
        ("star", RewardSounds.Star),
        ("achievement", RewardSounds.Achievement),
        ("level-end", FanfareSounds.LevelEnd),
        ("level-complete", FanfareSounds.LevelComplete),
        ("level-fail", FanfareSounds.LevelFail),
        ("win", FanfareSounds.Win),
        ("customer-in", CustomerSounds.CustomerIn),
        ("customer-angry", CustomerSounds.CustomerAngry),
        ("customer-happy", CustomerSounds.CustomerHappy),
        ("catch", MiniGameSounds.Catch),
        ("miss", MiniGameSounds.Miss),
        .. SteakHouseVoices.Recipes,
    ];

    // Loops on the music bus; their names start with "music-".
    private static readonly (string Name, Func<string, PcmClip> Recipe)[] Music =
    [
        ("music-menu", MusicRecipes.Menu),
        ("music-map", MusicRecipes.Map),
        ("music-kitchen", MusicRecipes.Kitchen),
        ("music-steakhouse", MusicRecipes.SteakHouse),
        ("music-minigame", MusicRecipes.MiniGame),
    ];

    private readonly Dictionary<string, PcmClip> _cache = new(StringComparer.Ordinal);

    /// <summary>Every clip name the bank can render, effects first, then the music loops.</summary>
    public static IReadOnlyList<string> ClipNames { get; } = Array.AsReadOnly(Effects.Concat(Music).Select(r => r.Name).ToArray());

    /// <inheritdoc />
    public AudioBus BusOf(string clipName)
    {
        foreach (var (name, _) in Music)
            if (name == clipName) return AudioBus.Music;
        return AudioBus.Effects;
    }

    /// <summary>Renders the named clip the first time and returns the same clip afterwards; false for an unknown name.</summary>
    public bool TryRender(string clipName, [MaybeNullWhen(false)] out PcmClip clip)
    {
        if (_cache.TryGetValue(clipName, out clip))
            return true;
        foreach (var (name, recipe) in Effects.Concat(Music))
        {
            if (name != clipName)
                continue;
            clip = SoundLevels.Fit(recipe(name), BusOf(name));
            _cache[name] = clip;
            return true;
        }
        clip = null;
        return false;
    }
}

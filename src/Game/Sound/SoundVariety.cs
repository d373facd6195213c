using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>
/// How the game's repeated sounds vary, so a busy kitchen does not sound like one sample fired again and again: the serve
/// chime, the coins, a tap on a source, an item put down and the customers' voices each play within ±4 % of their pitch and
/// ±1.5 dB of their loudness, and no customer line is heard twice within five seconds while another variant is free.
/// </summary>
public static class SoundVariety
{
    /// <summary>Largest pitch change of a varied play (±4 %).</summary>
    public const float Pitch = 0.04f;

    /// <summary>Largest loudness change of a varied play, in decibels.</summary>
    public const float GainDb = 1.5f;

    /// <summary>Seconds before a customer line may be heard again.</summary>
    public const double LineSpacing = 5;

    /// <summary>The effects that vary, besides the voices.</summary>
    public static readonly IReadOnlyList<string> Varied = ["serve", "coin", "coins", "tap-source", "drop"];

    /// <summary>Sets the rules on a game's single plays.</summary>
    public static void Install(OneShots shots)
    {
        foreach (var clip in Varied) shots.Vary(clip, Pitch, GainDb);
        foreach (var line in SteakHouseVoices.Lines)
        {
            shots.Rotate(line, LineSpacing);
            foreach (var variant in line) shots.Vary(variant, Pitch, GainDb);
        }
    }
}

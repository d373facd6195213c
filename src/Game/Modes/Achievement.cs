using GrillRush.Engine;

namespace GrillRush.Game.Modes;

/// <summary>
/// One achievement: its id (its keys are built from it), title, the line that says how to earn it, its picture, and its
/// progress read from the saved keys, earned when it reaches <see cref="Target"/>.
/// </summary>
public sealed record Achievement(string Id, string Title, string Description, string Picture, int Target, Func<Prefs, int> Progress)
{
    /// <summary>Progress as the page shows it: "64/100", capped at the target.</summary>
    public string ProgressText(Prefs prefs) => $"{Math.Min(Progress(prefs), Target)}/{Target}";
}

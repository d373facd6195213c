using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>The chime of each lit star as the result dialog's clip pops it in; the rest pop in silently.</summary>
public sealed class ResultStarPop : Component
{
    public GameOver Dialog = null!;
    public string StarSound = "star";

    /// <summary>Star 1, 2 or 3 pops in.</summary>
    public void PopStar(int number)
    {
        if (Dialog.IsSoundOn && number <= Dialog.LitStars) Dialog.SourceToPlaySound.PlayOneShot(StarSound, 0.8f);
    }
}

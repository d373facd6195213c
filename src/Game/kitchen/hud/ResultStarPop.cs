using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The chime of each earned star as the result dialog's clip pops it in; unearned stars pop in silently.</summary>
public sealed class ResultStarPop : Component
{
    public GameOverFF dialog = null!;
    public string starSound = "star";

    /// <summary>Star 1, 2 or 3 pops in.</summary>
    public void popStar(int number)
    {
        if (dialog.isSoundOn && number <= dialog.achievedStars) dialog.sourceToPlaySound.PlayOneShot(starSound, 0.8f);
    }
}

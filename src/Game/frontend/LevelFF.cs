using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>A level button: its info (customers, minutes, minimum earning, unused), whether it was played, and its stars.</summary>
public sealed class LevelFF : Component
{
    public LevelManagerFF levelManagerFF = null!;
    public int[] levelInfo = new int[4];
    public int levelNumber;
    public bool levelIsPlayed;
    public int achievedStars;
    public Image[] starImages = Array.Empty<Image>();

    /// <summary>Level index (the button's tag).</summary>
    public int Index => int.Parse(Tag);

    /// <summary>The player picked this level.</summary>
    public void onClick() => levelManagerFF.levelChosen(this);

    /// <summary>Shows the stars of the last attempt.</summary>
    public void showStars(Sprite? lit, Sprite? unlit)
    {
        for (var i = 0; i < starImages.Length; i++) starImages[i].Sprite = i < achievedStars ? lit : unlit;
    }
}

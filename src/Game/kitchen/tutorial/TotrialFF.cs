using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The kitchen's guided tutorial.</summary>
public sealed class TotrialFF : Component
{
    public FFGameManager ffGameManager = null!;

    /// <summary>Times the first plate or bun tap started the burger lesson.</summary>
    public int burgerLessonStarts;

    /// <summary>The first tap on a plate or a bun starts the burger lesson.</summary>
    public void tappedOnPlateStartTotOfBurger() => burgerLessonStarts++;
}

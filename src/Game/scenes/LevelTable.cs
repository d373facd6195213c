namespace GrillRush.Game;

/// <summary>The 50 fast-food levels: customers, whole minutes and minimum earning, from gentle to hard.</summary>
public static class LevelTable
{
    /// <summary>Number of levels.</summary>
    public const int Count = 50;

    /// <summary>The four-number level info of a level index: customers, minutes, minimum earning, unused.</summary>
    public static int[] Info(int index)
    {
        var customers = 3 + index / 2;                        // 3 … 27
        var minutes = 2 + index / 7;                          // 2 … 9
        var minimum = (int)(customers * 10 * (0.5f + index / 100f)); // half the full pay at first, near all of it at the end
        return new[] { customers, minutes, minimum, 0 };
    }
}

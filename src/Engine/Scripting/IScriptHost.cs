namespace GrillRush.Engine;

/// <summary>What a script runs against: the driven game, screenshots where there is a window, and re-seeding.</summary>
public interface IScriptHost
{
    /// <summary>Driver of the game the script plays.</summary>
    GameDriver Driver { get; }

    /// <summary>True when the host draws frames and can save them.</summary>
    bool CanScreenshot { get; }

    /// <summary>Saves the current canvas as a PNG at the (already resolved) path.</summary>
    void Screenshot(string file);

    /// <summary>Restarts the game's random numbers from a seed.</summary>
    void ResetSeed(int seed);
}

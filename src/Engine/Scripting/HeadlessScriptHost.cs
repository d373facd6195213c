namespace GrillRush.Engine;

/// <summary>A host without a window: no screenshots, seeds go straight to the game's random source.</summary>
public sealed class HeadlessScriptHost : IScriptHost
{
    /// <summary>Hosts a script on the game (a driver is made for it).</summary>
    public HeadlessScriptHost(Game game) : this(new GameDriver(game)) { }

    /// <summary>Hosts a script on an existing driver.</summary>
    public HeadlessScriptHost(GameDriver driver) => Driver = driver;

    /// <inheritdoc />
    public GameDriver Driver { get; }

    /// <inheritdoc />
    public bool CanScreenshot => false;

    /// <inheritdoc />
    public void Screenshot(string file) => throw new NotSupportedException("screenshots need a window");

    /// <inheritdoc />
    public void ResetSeed(int seed) => Driver.Game.Random.Reseed(seed);
}

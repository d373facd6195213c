namespace GrillRush.Engine.Tests.Scripting;

/// <summary>A host that pretends to have a window: remembers the screenshot paths and seeds it was given.</summary>
internal sealed class WindowHost : IScriptHost
{
    public WindowHost(GameDriver driver) => Driver = driver;

    public List<string> Shots { get; } = new();
    public List<int> Seeds { get; } = new();

    public GameDriver Driver { get; }
    public bool CanScreenshot => true;
    public void Screenshot(string file) => Shots.Add(file);
    public void ResetSeed(int seed) => Seeds.Add(seed);
}

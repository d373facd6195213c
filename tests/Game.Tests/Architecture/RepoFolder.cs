namespace GrillRush.Game.Tests.Architecture;

/// <summary>The checkout the tests run from, for the checks that read its source and documents.</summary>
internal static class RepoFolder
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "GrillRush.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("no GrillRush.sln above " + AppContext.BaseDirectory);
    }
}

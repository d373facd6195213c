/*
 * Checks which directory PrefsFile.DefaultDirectory picks on each platform. Platform, environment
 * lookup and home directory are passed in, so those cases do not depend on the machine; the last
 * test calls the overload without arguments.
 */
using System.Runtime.InteropServices;
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

public class PrefsDirectoryTests
{
    private const string Home = "/home/cook";

    /// <summary>
    /// Columns are platform, XDG_DATA_HOME, APPDATA and the expected directory. An unset variable,
    /// or an empty XDG_DATA_HOME, falls back to a path under Home, and on osx XDG_DATA_HOME has no
    /// effect.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Cases() => new()
    {
        { "linux", null, null, Path.Combine(Home, ".local", "share", "GrillRush") },
        { "linux", "/data/xdg", null, Path.Combine("/data/xdg", "GrillRush") },
        { "linux", "", null, Path.Combine(Home, ".local", "share", "GrillRush") },
        // A relative XDG value is invalid by the XDG rules and ignored.
        { "linux", "relative/dir", null, Path.Combine(Home, ".local", "share", "GrillRush") },
        { "freebsd", "/data/xdg", null, Path.Combine("/data/xdg", "GrillRush") },
        { "osx", "/data/xdg", null, Path.Combine(Home, "Library", "Application Support", "GrillRush") },
        { "windows", null, "/roaming", Path.Combine("/roaming", "GrillRush") },
        { "windows", null, null, Path.Combine(Home, "AppData", "Roaming", "GrillRush") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Directory_follows_the_platform_conventions(string platform, string? xdgDataHome, string? appData, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["APPDATA"] = appData };

        // Upper case matches the names behind OSPlatform.Linux and its siblings; a variable
        // missing from env reads as null.
        string actual = PrefsFile.DefaultDirectory(OSPlatform.Create(platform.ToUpperInvariant()), k => env.GetValueOrDefault(k), Home);

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Default_directory_of_this_machine_is_an_absolute_game_folder()
    {
        string actual = PrefsFile.DefaultDirectory();

        Assert.True(Path.IsPathRooted(actual), actual);
        Assert.Equal("GrillRush", Path.GetFileName(actual));
    }
}

/*
 * Checks how an outside address travels from a menu button, through the filter on its form, to the
 * system's launcher. The button and filter tests use the fixture's recording opener, so nothing is
 * launched. The last test only builds the start information for each platform and inspects it.
 * Together they keep the rule that an address arrives unchanged and in one piece, or not at all.
 */
using System.Runtime.InteropServices;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Ads;

public sealed class LinkTests
{
    /// <summary>
    /// A null opener means the button is on the main menu; otherwise the named button has to open
    /// its popup first.
    /// </summary>
    [Theory]
    [InlineData(null, "Rate Us", AdSettings.StorePage)]
    [InlineData(null, "More Games", AdSettings.DeveloperPage)]
    [InlineData(null, "Community", AdSettings.CommunityInvite)]
    [InlineData("Settings Button", "More Apps Button", AdSettings.DeveloperPage)]
    [InlineData("Settings Button", "Facebook Button", AdSettings.FacebookPage)]
    [InlineData("Settings Button", "Twitter Button", AdSettings.TwitterPage)]
    [InlineData("Settings Button", "YouTube Button", AdSettings.YoutubePage)]
    public void Each_link_button_hands_its_one_address_to_the_opener(string? opener, string button, string address)
    {
        var f = new MenuFixture();
        if (opener != null) f.Driver.Tap(opener);
        f.Driver.Tap(button);
        Assert.Equal(new[] { address }, f.Links.Opened);
    }

    /// <summary>
    /// The scheme alone doesn't decide: an https address with a line break is refused, while one
    /// with a plain space passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("https://grillrush.example/a?b=c d", true)]
    [InlineData("http://grillrush.example", true)]
    [InlineData("mailto:support@grillrush.example?subject=x", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://grillrush.example/x", false)]
    [InlineData("grillrush.example/page", false)]
    [InlineData("https://grillrush.example/\nrm -rf /", false)]
    [InlineData("", false)]
    public void Only_absolute_http_https_and_mailto_addresses_reach_the_opener(string address, bool opened)
    {
        var f = new MenuFixture();
        // Building the menu may already have logged lines, so only the growth is compared: one
        // line for a refusal, none for an accepted address.
        var before = f.Log.Entries.Count;
        SafeUrlOpener.Open(f.Game, address);
        Assert.Equal(opened ? new[] { address } : Array.Empty<string>(), f.Links.Opened);
        Assert.Equal(opened ? 0 : 1, f.Log.Entries.Count - before);
    }

    /// <summary>
    /// Linux needs both a display and the program, macOS only the program. Windows needs neither,
    /// since the address itself is the file name and the system's shell picks the handler. An
    /// unknown platform gives null even when everything is present.
    /// </summary>
    public static TheoryData<string, bool, bool, string?, string[], bool> Platforms => new()
    {
        // platform, display, program present, expected program, arguments, shell
        { "linux", true, true, "/usr/bin/xdg-open", new[] { Address }, false },
        { "linux", false, true, null, Array.Empty<string>(), false },
        { "linux", true, false, null, Array.Empty<string>(), false },
        { "osx", false, true, "/usr/bin/open", new[] { Address }, false },
        { "windows", false, false, Address, Array.Empty<string>(), true },
        { "freebsd", true, true, null, Array.Empty<string>(), false },
    };

    /// <summary>
    /// The space, semicolon and $( ) would be split or run by a command shell, so finding the text
    /// whole in the argument list shows that none was involved.
    /// </summary>
    private const string Address = "https://grillrush.example/a b;$(echo x)";

    [Theory]
    [MemberData(nameof(Platforms))]
    public void The_system_opener_passes_the_address_as_one_argument_without_a_shell(string platform, bool display, bool present,
        string? program, string[] arguments, bool shell)
    {
        // The framework's own platform values have upper-case names, so "linux" is raised to match
        // OSPlatform.Linux.
        var os = OSPlatform.Create(platform.ToUpperInvariant());
        // The program lookup and the display flag are passed in, so the result doesn't depend on
        // the machine running the test.
        var info = SystemLinkOpener.StartInfoFor(Address, os, name => present ? "/usr/bin/" + name : null, display);
        if (program == null)
        {
            Assert.Null(info);
            return;
        }
        Assert.NotNull(info);
        Assert.Equal(program, info!.FileName);
        Assert.Equal(arguments, info.ArgumentList);
        Assert.Equal(shell, info.UseShellExecute);
        // Process.Start throws when both Arguments and ArgumentList are filled, so the plain
        // string must stay empty.
        Assert.Equal("", info.Arguments);
    }
}

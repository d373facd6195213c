/*
 * Checks that ErrorReport.OneLine looks through wrapper exceptions to the inner cause and ends
 * with that cause's type name.
 */
using System.Reflection;

namespace GrillRush.Desktop.Tests;

public class ErrorReportTests
{
    [Fact]
    public void FailureIsOneLineNamingTheRealCause()
    {
        // The line break inside the message must come out as a space, or the report would span two
        // lines.
        var wrapped = new TargetInvocationException(new InvalidDataException("catalogue \"AllDataFF\":\nline 3: expected a name"));
        Assert.Equal("grill rush: cannot start the game: catalogue \"AllDataFF\": line 3: expected a name (InvalidDataException)",
            ErrorReport.OneLine("cannot start the game", wrapped));
    }

    [Fact]
    public void TypeInitialiserFailureShowsItsCause()
    {
        var e = new TypeInitializationException("GrillRush.Game.SoundBank", new FileNotFoundException("no fonts"));
        Assert.EndsWith(": no fonts (FileNotFoundException)", ErrorReport.OneLine("x", e));
    }
}

/*
 * Checks that ErrorReport turns an exception into one printable line that names the cause inside a
 * wrapper, not the wrapper.
 */
using System.Reflection;

namespace GrillRush.Desktop.Tests;

public class ErrorReportTests
{
    [Fact]
    public void Failure_is_one_line_naming_the_real_cause()
    {
        // The line break in this message must come out as a space, and the type in brackets must
        // be the inner exception's.
        var wrapped = new TargetInvocationException(new InvalidDataException("catalogue \"AllDataFF\":\nline 3: expected a name"));
        Assert.Equal("grill rush: cannot start the game: catalogue \"AllDataFF\": line 3: expected a name (InvalidDataException)",
            ErrorReport.OneLine("cannot start the game", wrapped));
    }

    [Fact]
    public void Type_initialiser_failure_shows_its_cause()
    {
        var e = new TypeInitializationException("GrillRush.Game.SoundBank", new FileNotFoundException("no fonts"));
        Assert.EndsWith(": no fonts (FileNotFoundException)", ErrorReport.OneLine("x", e));
    }
}

/*
 * Checks how Log hands lines to its sinks. Tests write through a Log and then read what arrived,
 * either as entries in a MemoryLogSink or as text in the two writers given to a ConsoleLogSink.
 * Sinks can be passed to the constructor or attached and removed later.
 */
using GrillRush.Engine;

namespace GrillRush.Engine.Tests;

public class LogTests
{
    [Fact]
    public void Every_sink_gets_every_line_in_order_with_its_level()
    {
        var first = new MemoryLogSink();
        var second = new MemoryLogSink();
        var log = new Log(first, second);

        log.Message("grill ready");
        log.Error("catalogue missing");
        log.Message("");

        var expected = new[]
        {
            new LogEntry(LogLevel.Message, "grill ready"),
            new LogEntry(LogLevel.Error, "catalogue missing"),
            new LogEntry(LogLevel.Message, ""),
        };
        Assert.Equal(expected, first.Entries);
        Assert.Equal(expected, second.Entries);
        // Errors and Messages each pick one level and keep the written order; the empty line still
        // counts as an entry.
        Assert.Equal(new[] { "catalogue missing" }, first.Errors.Select(e => e.Text));
        Assert.Equal(new[] { "grill ready", "" }, first.Messages.Select(e => e.Text));
    }

    [Fact]
    public void Sinks_see_only_lines_written_while_attached()
    {
        var log = new Log();
        // Writing with no sink attached must not throw, and the line is not replayed to a sink
        // added afterwards.
        log.Error("nobody listens");
        var sink = new MemoryLogSink();

        log.AddSink(sink);
        log.Message("heard");
        Assert.True(log.RemoveSink(sink));
        log.Message("after removal");

        Assert.Equal(new[] { new LogEntry(LogLevel.Message, "heard") }, sink.Entries);
        Assert.Empty(log.Sinks);
        Assert.False(log.RemoveSink(sink));
    }

    [Fact]
    public void Console_sink_sends_messages_to_output_and_prefixed_warnings_and_errors_to_error_stream()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var log = new Log(new ConsoleLogSink(output, error));

        log.Message("level 3 started");
        log.Warning("no sound device");
        log.Error("could not save");
        log.Message("level 3 done");

        // Messages carry no prefix, and each stream keeps its own order.
        Assert.Equal($"level 3 started{Environment.NewLine}level 3 done{Environment.NewLine}", output.ToString());
        Assert.Equal($"warning: no sound device{Environment.NewLine}error: could not save{Environment.NewLine}", error.ToString());
    }
}

/*
 * Covers the path of a log message from `EngineLog` through text cleaning to the sinks, and how
 * sinks behave when they cannot write. The console sink is tested directly on a writer, while
 * cleaning and fault isolation are tested through an `EngineLog` with memory sinks that record
 * what arrives. `ThrowingSink` stands between two such recorders to show that neither neighbour is
 * affected.
 */
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Tests.Core;

public sealed class LogSinkTests
{
    [Fact]
    public void The_console_sink_on_a_closed_stream_loses_the_line_without_throwing()
    {
        // Writing to a disposed `StreamWriter` throws `ObjectDisposedException`; the test passes
        // only if the sink swallows it.
        var closed = new StreamWriter(new MemoryStream()) { AutoFlush = true };
        closed.Dispose();
        var sink = new ConsoleLogSink(closed);

        sink.Write(LogLevel.Error, "nobody reads this");
        sink.Write(LogLevel.Info, "nor this");
    }

    [Fact]
    public void The_console_sink_prefixes_warnings_and_errors()
    {
        using var text = new StringWriter();
        var sink = new ConsoleLogSink(text);
        sink.Write(LogLevel.Info, "a");
        sink.Write(LogLevel.Warning, "b");
        sink.Write(LogLevel.Error, "c");
        // `StringWriter` ends lines with the platform's newline, so endings are normalised before
        // comparing.
        Assert.Equal("a\nWarning: b\nError: c\n", text.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// A line break inside a message becomes a backslash and a letter, so the text after it cannot
    /// pass for a separate log entry. Escape, tab and U+2028 are escaped too, while printable text
    /// outside ASCII stays as it is.
    /// </summary>
    [Theory]
    [InlineData("x\nWarning: forged", "x\\nWarning: forged")]
    [InlineData("red\u001b[31m\r\tend\u2028", "red\\u001B[31m\\r\\tend\\u2028")]
    [InlineData("plain text, 中文", "plain text, 中文")]
    public void Every_message_reaches_the_sinks_as_one_line_with_its_control_characters_escaped(string message, string line)
    {
        var log = new EngineLog();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        log.Warning(message);

        Assert.Equal(line, Assert.Single(sink.Messages(LogLevel.Warning)));
    }

    [Fact]
    public void A_message_longer_than_the_limit_is_cut_with_a_note_of_what_was_left_out()
    {
        var cleaned = LogText.Clean(new string('a', LogText.MaxLength + 250));

        // The note counts only the characters cut off and comes on top of `MaxLength`, so the
        // result is longer than the limit. Text that needs no change comes back as the same
        // instance.
        Assert.Equal(new string('a', LogText.MaxLength) + "... (250 more characters)", cleaned);
        Assert.Same("short", LogText.Clean("short"));
    }

    [Fact]
    public void A_throwing_sink_neither_stops_the_others_nor_escapes_and_is_reported_once()
    {
        var log = new EngineLog();
        var before = new MemoryLogSink();
        var after = new MemoryLogSink();
        log.AddSink(before);
        log.AddSink(new ThrowingSink());
        log.AddSink(after);

        log.Info("one");
        log.Warning("two");

        // "one" precedes the error in both recorders, so the report goes out only after the
        // message has reached all sinks. The sink throws again on "two", and that adds no second
        // report.
        var expected = new[] { "one", "Error: NotSupportedException in log sink ThrowingSink: unplugged", "Warning: two" };
        Assert.Equal(expected, after.Lines.Select(l => l.ToString()));
        Assert.Equal(expected, before.Lines.Select(l => l.ToString()));
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLevel level, string message) => throw new NotSupportedException("unplugged");
    }
}

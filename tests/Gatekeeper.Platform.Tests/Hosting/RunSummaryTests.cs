/*
 * Checks that a run summary calls its readers only when taken, so a value changed after publishing
 * is seen, that republishing a name keeps its first position but uses the newest reader, and that
 * a throwing reader yields its message as text.
 */
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Platform.Tests.Hosting;

public sealed class RunSummaryTests
{
    [Fact]
    public void Figures_are_read_when_taken_in_publication_order_and_a_failing_reader_reports_its_error()
    {
        var summary = new RunSummary();
        var spawned = 1;
        summary.Publish("spawned", () => spawned);
        summary.Publish("broken", () => throw new InvalidOperationException("no queue"));
        summary.Publish("spawned", () => spawned * 10);
        spawned = 4;

        Assert.Equal(
            [new("spawned", 40), new("broken", "error: no queue")],
            summary.Take());
    }
}

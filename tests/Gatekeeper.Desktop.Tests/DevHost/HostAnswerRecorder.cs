/*
 * Test component whose public methods each pass their own name, with any argument in parentheses,
 * to Note, which stamps the engine's current frame, so a test can check which answer arrived and
 * on which frame.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.Tests.DevHost;

/// <summary>Takes every answer the protocol can send and notes it with the frame it arrived in.</summary>
public sealed class HostAnswerRecorder : Component
{
    public List<(string Answer, int Frame)> Received { get; } = [];

    public void GetProperty() => Note("GetProperty");

    public void GetOtherProps() => Note("GetOtherProps");

    public void AddCash() => Note("AddCash");

    public void AddCashPanel() => Note("AddCashPanel");

    public void setEmail(string value) => Note($"setEmail({value})");

    public void setMoreGame(string value) => Note($"setMoreGame({value})");

    public void setPolicy(string value) => Note($"setPolicy({value})");

    public void setZhuxiao(string value) => Note($"setZhuxiao({value})");

    /// <summary>
    /// Appends in arrival order and drops no duplicates, so an answer delivered twice shows up
    /// twice.
    /// </summary>
    private void Note(string answer) => Received.Add((answer, Engine.Clock.frameCount));
}

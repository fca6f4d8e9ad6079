using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Game.Tests.Checkpoint;

internal static class Arrivals
{
    /// <summary>Runs <paramref name="host"/> until the queue's current character stands at the checkpoint, failing after <paramref name="frames"/>; returns it.</summary>
    public static NPC RunUntilCurrentArrives(this HeadlessHost host, int frames)
    {
        Assert.True(host.RunUntil(static () => NPCQueueSystem.Instance.CurrentCharacter is { HasArrivedToPose: true }, frames), $"no character stood at the checkpoint within {frames} frames");
        return NPCQueueSystem.Instance.CurrentCharacter!;
    }
}

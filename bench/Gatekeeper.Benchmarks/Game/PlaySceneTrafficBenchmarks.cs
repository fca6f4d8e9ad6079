using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gatekeeper.Game.Checkpoint;

namespace Gatekeeper.Benchmarks.Game;

/// <summary>
/// One frame of the play scene with five dressed characters in line, the current one standing at
/// the checkpoint being read by the board, while a decided one walks away and the next walks in:
/// the exit and the checkpoint are set far off so both keep walking for the whole run.
/// </summary>
[MemoryDiagnoser]
public class PlaySceneTrafficBenchmarks : FiveInLineBenchmark
{
    [GlobalSetup]
    public void Setup()
    {
        StartPlayScene();
        var queue = NPCQueueSystem.Instance;
        Host.AdvanceSeconds(8f);
        queue.exitPoint.position = new Vector3(0f, 0f, 5000f);
        queue.Approved();
        queue.checkpoint.position = new Vector3(-5000f, 0f, 4f);
        // The new current character walks in, the approved one walks off; settle one-off costs.
        Host.AdvanceSeconds(3f);
    }

    [Benchmark]
    public void FrameWithWalkers() => Host.Engine.Tick(1f / 60f);
}

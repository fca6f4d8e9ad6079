using BenchmarkDotNet.Attributes;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Benchmarks.Game;

/// <summary>One frame of the play scene (game logic, animation and physics) with five characters in line.</summary>
[MemoryDiagnoser]
public class PlaySceneBenchmarks : HostedBenchmark
{

    [GlobalSetup]
    public void Setup()
    {
        StartHost(seed: 7);
        SceneCatalog.RegisterAll(Host.Engine);
        Host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        NPCQueueSystem.Instance.queueSize = 5;
        Host.AdvanceSeconds(6f);
    }


    [Benchmark]
    public void Frame() => Host.Engine.Tick(1f / 60f);
}

using BenchmarkDotNet.Attributes;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Benchmarks.Game;

/// <summary>One frame of the play scene (game logic, animation and physics) with five characters in line.</summary>
[MemoryDiagnoser]
public class PlaySceneBenchmarks : IDisposable
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(seed: 7);
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        NPCQueueSystem.Instance.queueSize = 5;
        host.AdvanceSeconds(6f);
    }

    [GlobalCleanup]
    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public void Frame() => host.Engine.Tick(1f / 60f);
}

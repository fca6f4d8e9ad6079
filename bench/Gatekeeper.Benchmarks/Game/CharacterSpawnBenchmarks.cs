using BenchmarkDotNet.Attributes;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Benchmarks.Game;

/// <summary>
/// A character cloned from a play-scene template and dressed by its first frame. Each call
/// spawns one, runs the frame that dresses it, and retires it (its destruction is applied at the
/// end of the next call's frame), so the line holds one character in steady state;
/// <see cref="FrameWithOneCharacter"/> is the same frame without the spawn.
/// </summary>
[MemoryDiagnoser]
public class CharacterSpawnBenchmarks : HostedBenchmark
{
    private SceneObject template = null!;

    [GlobalSetup]
    public void Setup()
    {
        StartHost(seed: 7);
        Host.BuildScene(_ => template = CharacterTemplates.Build(Host.Engine, CharacterTemplates.Traveller));
        Host.Engine.Instantiate(template);
        Host.RunFrames(10);
    }

    [Benchmark]
    public void SpawnAndDress()
    {
        var character = Host.Engine.Instantiate(template);
        Host.Engine.Tick(1f / 60f);
        Host.Engine.Destroy(character);
    }

    [Benchmark(Baseline = true)]
    public void FrameWithOneCharacter() => Host.Engine.Tick(1f / 60f);
}

/*
 * Times one engine tick over a scene that setup fills once with self-rotating objects, so building
 * the scene stays out of the measured method.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Benchmarks.Core;

/// <summary>One engine frame over a scene of a thousand objects, each with one per-frame component.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks : HostedBenchmark
{

    [Params(1000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        StartHost();
        Host.BuildScene(_ =>
        {
            for (var i = 0; i < Objects; i++) new SceneObject("spinner").AddComponent<Spinner>();
        });
        // Runs some frames before measuring, so one-time work in the first ticks does not count.
        Host.RunFrames(10);
    }


    [Benchmark]
    public void Frame() => Host.Engine.Tick(1f / 60f);

    public sealed class Spinner : Component
    {
        protected internal override void OnFrame() =>
            transform.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f);
    }
}

using BenchmarkDotNet.Attributes;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Benchmarks;

/// <summary>A benchmark that drives a headless engine; the host is released after the run.</summary>
public abstract class HostedBenchmark : IDisposable
{
    protected HeadlessHost Host { get; private set; } = null!;

    protected HeadlessHost StartHost(int seed = 1, float frameDelta = 1f / 60f) => Host = new HeadlessHost(seed, frameDelta: frameDelta);

    [GlobalCleanup]
    public void Dispose()
    {
        Release();
        Host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Frees what a benchmark holds besides its host.</summary>
    protected virtual void Release()
    {
    }
}

using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Scenes;

namespace Gatekeeper.Platform.Hosting;

/// <summary>
/// Runs an engine without a window: frames at a fixed delta as fast as the machine allows, a
/// seeded generator, a memory log, and (unless told otherwise) a preference file in a temporary
/// folder that is removed on disposal. Tests and tools drive the game through it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly string? temporaryFolder;

    public HeadlessHost(int seed = 1, string? preferencesPath = null, string? assetFolder = null, float frameDelta = 1f / 60f, IRandomSource? random = null)
    {
        if (preferencesPath is null)
        {
            temporaryFolder = Path.Combine(Path.GetTempPath(), "gatekeeper-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(temporaryFolder);
            preferencesPath = Path.Combine(temporaryFolder, "preferences.json");
        }
        FrameDelta = frameDelta;
        Engine = new Engine(new EngineOptions
        {
            Seed = seed,
            Random = random,
            PreferencesPath = preferencesPath,
            AssetFolder = assetFolder ?? Path.Combine(AppContext.BaseDirectory, "Assets"),
            LogSinks = [Log],
        });
        Engine.MakeCurrent();
    }

    public Engine Engine { get; }

    public MemoryLogSink Log { get; } = new();

    /// <summary>Real seconds each frame lasts.</summary>
    public float FrameDelta { get; set; }

    public string PreferencesPath => Engine.Preferences.FilePath;

    /// <summary>Assembles a scene from code and makes it the active one (creation hooks run after the builder).</summary>
    public Scene BuildScene(Action<Scene> build, string name = "Test") => Engine.Scenes.BuildAdHoc(name, build);

    public void LoadScene(string name) => Engine.Scenes.LoadNow(name);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick(FrameDelta);
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void AdvanceSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameDelta - 1e-4f);
        RunFrames(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until the condition holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Engine.Tick(FrameDelta);
        }
        return condition();
    }

    public SceneObject? Find(string name) => Engine.Scenes.Find(name);

    public void Dispose()
    {
        Engine.Shutdown();
        if (temporaryFolder is null) return;
        try
        {
            Directory.Delete(temporaryFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}

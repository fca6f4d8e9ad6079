using System.Numerics;
using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Cloning;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Messaging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Platform.Loop;

/// <summary>
/// The engine: the scene graph's owner and the frame loop. One frame, in order:
/// host messages; fixed physics steps (physics-step hooks, then the fixed-step systems);
/// first-frame hooks, then frame hooks; scheduled calls, routines, frame systems;
/// destructions, a pending scene load, and a preference flush if anything changed.
/// </summary>
public sealed class Engine
{
    // Per thread, so engines on different threads (parallel tests) never see each other.
    [ThreadStatic] private static Engine? current;
    private const int EffectsSeedSalt = 0x5EED_F0C5;
    private readonly SystemList<IFixedStepSystem> fixedStepSystems = new();
    private readonly SystemList<IFrameSystem> frameSystems = new();
    private readonly Cloner cloner;
    private readonly Dictionary<Type, object> systems = [];
    private int scopeDepth;

    public Engine(EngineOptions options)
    {
        Log = new EngineLog();
        foreach (var sink in options.LogSinks) Log.AddSink(sink);
        Clock = new FrameClock();
        Random = options.Random ?? new RandomSource(options.Seed);
        Today = options.Today;
        EffectsRandom = new RandomSource(options.Seed ^ EffectsSeedSalt);
        Hooks = new HookRunner(Log);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneDirector(this);
        Messages = new HostMessages(Log, Scenes.Find);
        Assets = new AssetLibrary(options.AssetFolder);
        cloner = new Cloner(this);
        Preferences = new PreferenceStore(options.PreferencesPath, Log);
        InputTap = new InputTap(this);
        Display = new DisplaySurface(InputTap);
    }

    /// <summary>
    /// The engine running on this thread: the one inside its frame, scene load or shutdown, else
    /// the one a host made current. Only the game-facing static doors read it; engine code uses
    /// the engine its objects belong to.
    /// </summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool HasCurrent => current is not null;

    /// <summary>Makes this the running engine of this thread outside its frames (a host's engine).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Makes this the running engine until the scope is disposed.</summary>
    public EngineScope Enter()
    {
        var scope = new EngineScope(this, current);
        current = this;
        scopeDepth++;
        return scope;
    }

    /// <summary>Inside one of its frames, scene loads, UI events or its shutdown (an <see cref="Enter"/> scope is open).</summary>
    public bool IsAtWork => scopeDepth > 0;

    internal void Leave(Engine? previous)
    {
        scopeDepth--;
        current = previous;
    }

    public FrameClock Clock { get; }

    public EngineLog Log { get; }

    /// <summary>The source of the game's draws (<see cref="GameRandom"/>): the seeded generator unless the host gave another.</summary>
    public IRandomSource Random { get; }

    /// <summary>The calendar date the run plays on.</summary>
    public DateOnly Today { get; }

    /// <summary>
    /// The generator of cosmetic draws (particles), apart from <see cref="Random"/> so effects never
    /// shift the game's own sequence of draws.
    /// </summary>
    public RandomSource EffectsRandom { get; }

    public SceneDirector Scenes { get; }

    public HostMessages Messages { get; }

    public AssetLibrary Assets { get; }

    public PreferenceStore Preferences { get; }

    public DisplaySurface Display { get; }

    /// <summary>Where the input a host feeds can be heard (a recorder of runs listens there).</summary>
    public InputTap InputTap { get; }

    /// <summary>Figures the run reports at its end; game code publishes readers here.</summary>
    public RunSummary Summary { get; } = new();

    internal HookRunner Hooks { get; }

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>Steps <paramref name="system"/> every fixed step at its place in <see cref="SystemOrder"/>.</summary>
    public void AddFixedStepSystem(IFixedStepSystem system, int order) => fixedStepSystems.Add(system, order);

    /// <summary>
    /// The engine's one system of type T (physics world, tween runner, audio mixer ...), made by
    /// <paramref name="create"/> on first use. A system that must be stepped registers itself from
    /// its constructor with <see cref="AddFixedStepSystem"/> or <see cref="AddFrameSystem"/>.
    /// </summary>
    public T GetSystem<T>(Func<Engine, T> create) where T : class
    {
        if (systems.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var made = create(this);
        systems[typeof(T)] = made;
        return made;
    }

    /// <summary>The system of type T if it was made, else null.</summary>
    public T? TryGetSystem<T>() where T : class => systems.TryGetValue(typeof(T), out var existing) ? (T)existing : null;

    /// <summary>Advances <paramref name="system"/> every frame, after the routines, at its place in <see cref="SystemOrder"/>.</summary>
    public void AddFrameSystem(IFrameSystem system, int order) => frameSystems.Add(system, order);

    /// <summary>Runs one frame that lasted <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Tick(float realDeltaSeconds)
    {
        using var scope = Enter();
        Clock.BeginFrame(realDeltaSeconds);
        Messages.Deliver();

        var steps = Clock.TakePhysicsSteps();
        for (var s = 0; s < steps; s++)
        {
            Lifecycle.RunPhysicsSteps();
            for (var i = 0; i < fixedStepSystems.Count; i++) Hooks.Step(fixedStepSystems[i], Clock.fixedDeltaTime);
        }

        Lifecycle.RunFirstFrames();
        Lifecycle.RunFrames();

        Scheduler.RunDue();
        Routines.ResumeDue();
        for (var i = 0; i < frameSystems.Count; i++) Hooks.Advance(frameSystems[i], Clock);

        Lifecycle.ApplyDueDestructions();
        Scenes.ApplyPendingLoad();
        Preferences.FlushIfDue();
    }

    /// <summary>
    /// Ends the game: every live object is destroyed (its hooks run), pending preferences are
    /// written and their file released, and disposable systems (the physics world's native memory)
    /// are released. Static references held by game code then test as missing.
    /// </summary>
    public void Shutdown()
    {
        using (Enter())
        {
            foreach (var scene in Scenes.LoadedScenes()) Scenes.Empty(scene);
            Preferences.Dispose();
            foreach (var system in systems.Values)
            {
                if (system is IDisposable disposable) disposable.Dispose();
            }
            systems.Clear();
        }
        if (ReferenceEquals(current, this)) current = null;
    }

    /// <summary>Clones <paramref name="original"/> at a world pose, optionally under a parent.</summary>
    public SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        cloner.Clone(original, position, rotation, parent);

    public SceneObject Instantiate(SceneObject original) =>
        cloner.Clone(original, original.transform.position, original.transform.rotation, null);

    /// <summary>Destroys an object or component at the end of this frame, or once <paramref name="delay"/> seconds of game time have passed.</summary>
    public void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed) return;
        Lifecycle.RequestDestroy(target, delay);
    }
}

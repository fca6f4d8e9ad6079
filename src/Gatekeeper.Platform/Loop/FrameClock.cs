namespace Gatekeeper.Platform.Loop;

/// <summary>
/// The engine's clock. Everything in the game reads time from here, never from the wall clock,
/// so a headless host can drive it at any pace. Elapsed time is summed in double precision: the
/// float the game reads stays within a rounding step of the true sum however long the run, and
/// the engine's own due times (scheduled calls, waits, delayed destructions) use the double.
/// </summary>
public sealed class FrameClock
{
    private float scale = 1f;
    private double elapsed;
    private double unscaledElapsed;

    /// <summary>Longest frame the game sees; a longer one (a hitch, a debugger pause) is clamped.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Most physics steps taken in one frame; the rest of a long frame's time is dropped.</summary>
    public int MaximumStepsPerFrame { get; set; } = 8;

    /// <summary>Scaled, clamped duration of the current frame.</summary>
    public float deltaTime { get; private set; }

    /// <summary>Real duration of the current frame, unaffected by the time scale.</summary>
    public float unscaledDeltaTime { get; private set; }

    public float timeScale
    {
        get => scale;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            scale = value;
        }
    }

    /// <summary>Scaled seconds since the engine started.</summary>
    public float time => (float)elapsed;

    /// <summary>Real seconds since the engine started.</summary>
    public float unscaledTime => (float)unscaledElapsed;

    public int frameCount { get; private set; }

    /// <summary>Scaled seconds since the engine started, at full precision.</summary>
    internal double Elapsed => elapsed;

    /// <summary>Real seconds since the engine started, at full precision.</summary>
    internal double UnscaledElapsed => unscaledElapsed;

    /// <summary>Scaled time gathered for physics steps not yet taken.</summary>
    internal float physicsAccumulator;

    /// <summary>Puts the clock at a point of a long run (tools and tests of long sessions).</summary>
    internal void StartAt(double gameSeconds, double realSeconds)
    {
        elapsed = gameSeconds;
        unscaledElapsed = realSeconds;
    }

    internal void BeginFrame(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        unscaledDeltaTime = realDelta;
        deltaTime = MathF.Min(realDelta, MaximumDeltaTime) * scale;
        elapsed += deltaTime;
        unscaledElapsed += realDelta;
        frameCount++;
    }

    /// <summary>How many fixed steps this frame takes, consuming them from the accumulator.</summary>
    internal int TakePhysicsSteps()
    {
        physicsAccumulator += deltaTime;
        var steps = 0;
        while (physicsAccumulator >= fixedDeltaTime && steps < MaximumStepsPerFrame)
        {
            physicsAccumulator -= fixedDeltaTime;
            steps++;
        }
        if (steps == MaximumStepsPerFrame && physicsAccumulator >= fixedDeltaTime) physicsAccumulator = 0f;
        return steps;
    }
}

namespace Gatekeeper.Platform.Loop;

/// <summary>
/// The engine's clock. Everything in the game reads time from here, never from the wall clock,
/// so a headless host can drive it at any pace.
/// </summary>
public sealed class FrameClock
{
    private float scale = 1f;

    /// <summary>Longest frame the game sees; a longer one (a hitch, a debugger pause) is clamped.</summary>
    public float maximumDeltaTime { get; set; } = 1f / 3f;

    public float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Most physics steps taken in one frame; the rest of a long frame's time is dropped.</summary>
    public int maximumStepsPerFrame { get; set; } = 8;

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
    public float time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public float unscaledTime { get; private set; }

    public int frameCount { get; private set; }

    /// <summary>Scaled time gathered for physics steps not yet taken.</summary>
    internal float physicsAccumulator;

    internal void BeginFrame(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        unscaledDeltaTime = realDelta;
        deltaTime = MathF.Min(realDelta, maximumDeltaTime) * scale;
        time += deltaTime;
        unscaledTime += realDelta;
        frameCount++;
    }

    /// <summary>How many fixed steps this frame takes, consuming them from the accumulator.</summary>
    internal int TakePhysicsSteps()
    {
        physicsAccumulator += deltaTime;
        var steps = 0;
        while (physicsAccumulator >= fixedDeltaTime && steps < maximumStepsPerFrame)
        {
            physicsAccumulator -= fixedDeltaTime;
            steps++;
        }
        if (steps == maximumStepsPerFrame && physicsAccumulator >= fixedDeltaTime) physicsAccumulator = 0f;
        return steps;
    }
}

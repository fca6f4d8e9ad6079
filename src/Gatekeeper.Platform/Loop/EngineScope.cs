namespace Gatekeeper.Platform.Loop;

/// <summary>
/// Makes an engine the running one on this thread until disposed, then restores the one before.
/// The engine enters a scope for every frame, scene load and shutdown, so the game-facing static
/// doors (<c>Time</c>, <c>Log</c>, <c>Prefs</c> ...) always answer for the engine doing the work.
/// </summary>
public readonly struct EngineScope : IDisposable
{
    private readonly Engine entered;
    private readonly Engine? previous;

    internal EngineScope(Engine entered, Engine? previous)
    {
        this.entered = entered;
        this.previous = previous;
    }

    public void Dispose() => entered.Leave(previous);
}

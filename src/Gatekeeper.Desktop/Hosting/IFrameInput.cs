namespace Gatekeeper.Desktop.Hosting;

/// <summary>What feeds the engine before each frame of a run: the player's keyboard and mouse, a replay or the monkey.</summary>
public interface IFrameInput
{
    /// <summary>The game's frames wait: the loop goes on drawing, the engine does not run.</summary>
    bool Paused { get; }

    /// <summary>The controls overlay is shown.</summary>
    bool ShowControls { get; }

    /// <summary>Feeds frame <paramref name="frame"/>'s input to the engine; called once before that frame.</summary>
    void Update(int frame);

    /// <summary>The time frame <paramref name="frame"/> runs with, given the time the loop measured for it.</summary>
    float FrameDelta(int frame, float measured);
}

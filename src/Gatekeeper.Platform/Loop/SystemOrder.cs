namespace Gatekeeper.Platform.Loop;

/// <summary>
/// Where each engine system runs in the frame, in one place: lower values run first, whatever
/// order scene content happened to make the systems in.
/// </summary>
public static class SystemOrder
{
    /// <summary>Fixed step: the physics world steps, then tells trigger and contact starts.</summary>
    public const int Physics = 100;

    /// <summary>Frame: tweens move transforms and values first, so what follows sees this frame's values.</summary>
    public const int Tweens = 100;

    /// <summary>Frame: animators and clip players pose their rigs and fire their events.</summary>
    public const int Animation = 200;

    /// <summary>Frame: the game puts the player's settings into effect (a channel's gain, the view's angle) before the audio passes them on.</summary>
    public const int Settings = 250;

    /// <summary>Frame: audio sources pass volume, mute and loop changes to the backend.</summary>
    public const int Audio = 300;

    /// <summary>Frame: expired debug lines are dropped, after everything that may draw one this frame.</summary>
    public const int DebugLines = 400;
}

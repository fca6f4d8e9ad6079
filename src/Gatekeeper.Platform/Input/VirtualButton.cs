namespace Gatekeeper.Platform.Input;

/// <summary>
/// One named button of the touch layer. A change fed at any moment counts from the next frame
/// that starts: the frame numbers stamped here decide what each frame sees, so no per-frame
/// upkeep is needed and a press and release within one frame still shows as one held frame.
/// </summary>
internal sealed class VirtualButton
{
    private const int Never = int.MinValue / 2;

    private bool held;
    private int downFrame = Never;
    private int upFrame = Never;

    /// <summary>The state last fed.</summary>
    public bool IsHeld => held;

    /// <summary>Records a change fed while frame <paramref name="currentFrame"/> is the last one started.</summary>
    public void Set(bool pressed, int currentFrame)
    {
        if (pressed == held) return;
        held = pressed;
        if (pressed) downFrame = currentFrame + 1;
        else upFrame = currentFrame + 1;
    }

    public bool Down(int frame) => downFrame == frame;

    public bool Up(int frame) => upFrame == frame;

    /// <summary>Held as frame <paramref name="frame"/> began (a tap between two frames counts as held for the frame after it).</summary>
    public bool Held(int frame)
    {
        if (held) return downFrame <= frame || upFrame > frame;
        if (upFrame > frame) return downFrame <= frame;
        return upFrame == frame && downFrame == frame;
    }
}

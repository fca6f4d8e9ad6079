namespace Gatekeeper.Platform.Loop;

/// <summary>An engine system advanced once per frame, after the scheduled calls and routines.</summary>
public interface IFrameSystem
{
    void Advance(FrameClock clock);
}

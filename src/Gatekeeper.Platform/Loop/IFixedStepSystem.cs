namespace Gatekeeper.Platform.Loop;

/// <summary>An engine system stepped once per fixed step, after every component's physics-step hook.</summary>
public interface IFixedStepSystem
{
    void Step(float fixedDeltaTime);
}

using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Loop;

/// <summary>
/// Calls lifecycle hooks and engine systems with failure isolation: an exception is written to the
/// log as an error line and only that one call is abandoned.
/// </summary>
internal sealed class HookRunner(EngineLog log)
{
    public void Run(Component component, Hooks hook)
    {
        if ((component.hooks & hook) == 0) return;
        try
        {
            switch (hook)
            {
                case Hooks.OnCreate: component.OnCreate(); break;
                case Hooks.OnActivate: component.OnActivate(); break;
                case Hooks.OnDeactivate: component.OnDeactivate(); break;
                case Hooks.OnFirstFrame: component.OnFirstFrame(); break;
                case Hooks.OnFrame: component.OnFrame(); break;
                case Hooks.OnPhysicsStep: component.OnPhysicsStep(); break;
                case Hooks.OnDestroy: component.OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            log.Failure(hook.ToString(), component, failure);
        }
    }

    public void Step(IFixedStepSystem system, float fixedDeltaTime)
    {
        try
        {
            system.Step(fixedDeltaTime);
        }
        catch (Exception failure)
        {
            log.Failure(system.GetType().Name + ".Step", failure);
        }
    }

    public void Advance(IFrameSystem system, FrameClock clock)
    {
        try
        {
            system.Advance(clock);
        }
        catch (Exception failure)
        {
            log.Failure(system.GetType().Name + ".Advance", failure);
        }
    }

    /// <summary>The frame hook of a component on the frame list, which always overrides it: called straight, without the dispatch.</summary>
    public void RunFrame(Component component)
    {
        try
        {
            component.OnFrame();
        }
        catch (Exception failure)
        {
            log.Failure(nameof(Hooks.OnFrame), component, failure);
        }
    }

    /// <summary>The physics-step hook of a component on the physics list, called straight like <see cref="RunFrame"/>.</summary>
    public void RunPhysicsStep(Component component)
    {
        try
        {
            component.OnPhysicsStep();
        }
        catch (Exception failure)
        {
            log.Failure(nameof(Hooks.OnPhysicsStep), component, failure);
        }
    }
}

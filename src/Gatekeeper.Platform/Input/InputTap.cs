using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Input;

/// <summary>
/// The engine's one place where the input a host feeds can be heard: the touch layer, the UI
/// pointer, <see cref="UI.Button.Click"/> and the display report to <see cref="Listener"/>. A call
/// counts as a host's only while the engine is not at work (outside its frames, scene loads and
/// UI events), so whatever game code feeds from inside them is left out.
/// </summary>
public sealed class InputTap
{
    private readonly Engine engine;

    internal InputTap(Engine engine) => this.engine = engine;

    /// <summary>Who hears the host's input; null (the default) for nobody.</summary>
    public IInputListener? Listener { get; set; }

    /// <summary>The listener, when the call being made comes from the host.</summary>
    internal IInputListener? HostListener => engine.IsAtWork ? null : Listener;
}

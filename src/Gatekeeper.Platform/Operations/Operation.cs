using System.Reflection;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Operations;

/// <summary>
/// An operation of a component type reached by name: the form taking one string, the form taking
/// nothing, or both. Calls go through fast invokers made once, and run inside the engine's guard.
/// </summary>
internal sealed class Operation
{
    private readonly MethodInvoker? withText;
    private readonly MethodInvoker? withoutArgument;

    public Operation(string name, MethodInfo? withText, MethodInfo? withoutArgument)
    {
        Name = name;
        this.withText = withText is null ? null : MethodInvoker.Create(withText);
        this.withoutArgument = withoutArgument is null ? null : MethodInvoker.Create(withoutArgument);
    }

    public string Name { get; }

    /// <summary>
    /// Calls the operation on <paramref name="target"/>: the one-string form when there is a text or
    /// no other form. A failure becomes the engine's error line and only this call is abandoned.
    /// </summary>
    public void Call(Component target, string? text, EngineLog log)
    {
        try
        {
            if (withText is not null && (text is not null || withoutArgument is null)) withText.Invoke(target, text ?? string.Empty);
            else withoutArgument!.Invoke(target);
        }
        catch (Exception failure)
        {
            log.Failure(Name, target, failure);
        }
    }
}

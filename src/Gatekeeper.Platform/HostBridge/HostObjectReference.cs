using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.HostBridge;

/// <summary>
/// A held reference to an object of the host (its current activity); released by
/// <see cref="Dispose"/>, after which it cannot be used.
/// </summary>
public sealed class HostObjectReference : IDisposable
{
    private readonly HostPlayerClass playerClass;
    private readonly object target;
    private bool released;

    internal HostObjectReference(HostPlayerClass playerClass, object target)
    {
        this.playerClass = playerClass;
        this.target = target;
    }

    /// <summary>
    /// Invokes the object's public instance method of that name whose parameters are exactly
    /// <paramref name="arguments"/>.Length strings and which returns nothing. No such method is a
    /// <see cref="MissingMethodException"/>; what the method throws comes out unwrapped.
    /// </summary>
    public void Call(string methodName, params string?[] arguments)
    {
        ObjectDisposedException.ThrowIf(released, this);
        var method = Find(target.GetType(), methodName, arguments.Length)
            ?? throw new MissingMethodException($"The host object {target.GetType().Name} has no public method void {methodName}({string.Join(", ", Enumerable.Repeat("string", arguments.Length))}).");
        var values = new object?[arguments.Length];
        Array.Copy(arguments, values, arguments.Length);
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    public void Dispose()
    {
        if (released) return;
        released = true;
        playerClass.Released();
    }

    // The activity is the host's object, set from outside the engine; a host keeps its public
    // methods with a DynamicDependency on ReachedByName.HostMethods where it sets it.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The host keeps its activity's public methods (ReachedByName.HostMethods).")]
    private static MethodInfo? Find(Type type, string methodName, int stringCount)
    {
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (method.Name != methodName || method.IsSpecialName || method.ContainsGenericParameters || method.ReturnType != typeof(void)) continue;
            var parameters = method.GetParameters();
            if (parameters.Length != stringCount) continue;
            var allStrings = true;
            foreach (var parameter in parameters) allStrings &= parameter.ParameterType == typeof(string);
            if (allStrings) return method;
        }
        return null;
    }
}

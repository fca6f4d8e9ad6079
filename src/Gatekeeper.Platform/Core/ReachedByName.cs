using System.Diagnostics.CodeAnalysis;

namespace Gatekeeper.Platform.Core;

/// <summary>The members the engine finds by name, kept by a trimmed build wherever a type is annotated with them.</summary>
public static class ReachedByName
{
    /// <summary>Of a component type: the constructor cloning calls, the methods (hooks, named operations) and the fields (scene fields), its bases' included.</summary>
    public const DynamicallyAccessedMemberTypes ComponentMembers =
        DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.AllMethods | DynamicallyAccessedMemberTypes.AllFields;

    /// <summary>Of a host's activity: the public methods the game calls on it.</summary>
    public const DynamicallyAccessedMemberTypes HostMethods = DynamicallyAccessedMemberTypes.PublicMethods;
}

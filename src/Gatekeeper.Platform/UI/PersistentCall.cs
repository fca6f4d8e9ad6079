using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// A listener bound in a scene: a parameterless operation, named, on a component. Unlike a
/// delegate it survives cloning: a target inside a cloned tree is remapped to its copy.
/// </summary>
[Serializable]
public sealed class PersistentCall
{
    public Component? target;

    public string operation = string.Empty;
}

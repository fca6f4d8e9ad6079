using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// Surface settings a renderer draws with. One material may be shared by many renderers, so a
/// change to it shows on all of them; <see cref="PrimitiveRenderer.material"/> gives a renderer
/// its own copy first.
/// </summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        this.name = name;
        this.color = color;
    }

    /// <summary>A copy of <paramref name="source"/>, named "<name> (Instance)".</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        name = source.name + " (Instance)";
        color = source.color;
    }

    public string name { get; set; }

    public Color color { get; set; }

    public override string ToString() => name;
}

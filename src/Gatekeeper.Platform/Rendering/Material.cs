using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// Surface settings a renderer draws with. One material may be shared by many renderers, so a
/// change to it shows on all of them; <see cref="PrimitiveRenderer.material"/> gives a renderer
/// its own copy first.
/// </summary>
public sealed class Material
{
    private float repeat = 1f;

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
        pattern = source.pattern;
        patternSize = source.patternSize;
    }

    public string name { get; set; }

    public Color color { get; set; }

    /// <summary>The surface detail drawn over the colour; none by default.</summary>
    public SurfacePattern pattern { get; set; }

    /// <summary>Metres one repeat of <see cref="pattern"/> covers.</summary>
    public float patternSize
    {
        get => repeat;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A pattern repeat is a positive, finite number of metres.");
            repeat = value;
        }
    }

    public override string ToString() => name;
}

using System.Globalization;
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// What a sale paid, floating up from where the item was sold ("+250"): the label turned to the
/// camera rises <see cref="Rise"/> metres and fades out over <see cref="Seconds"/> of game time.
/// </summary>
public sealed class FloatingPrice : Component
{
    public const float Seconds = 1.5f;
    public const float Rise = 0.6f;

    /// <summary>The label that shows the amount, set in the template.</summary>
    public WorldLabel label = null!;

    private Vector3 start;
    private float age;
    private float opacity = 1f;

    /// <summary>Starts the float from where the object is now, showing <paramref name="price"/> with its sign.</summary>
    public void Show(int price)
    {
        label.text = (price >= 0 ? "+" : string.Empty) + price.ToString(CultureInfo.InvariantCulture);
        opacity = label.color.a;
        start = transform.position;
        age = 0f;
    }

    protected override void OnFrame()
    {
        age += Time.deltaTime;
        var done = Math.Clamp(age / Seconds, 0f, 1f);
        transform.position = start + new Vector3(0f, Rise * done, 0f);
        label.color = label.color.WithAlpha(opacity * (1f - done * done));
    }
}

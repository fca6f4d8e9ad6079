using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// A horizontal control holding a value between <see cref="minValue"/> (left) and
/// <see cref="maxValue"/> (right). Setting <see cref="value"/> clamps it (and rounds it with
/// <see cref="wholeNumbers"/>) and notifies the listeners only when the stored value changes.
/// Dragging sets the value from the pointer's position along the slider's rect.
/// </summary>
public sealed class Slider : Selectable
{
    public float minValue;

    public float maxValue = 1f;

    public bool wholeNumbers;

    public UIEvent<float> onValueChanged = new();

    [SceneField]
    private float storedValue;

    public float value
    {
        get => Constrain(storedValue);
        set => Set(value, notify: true);
    }

    /// <summary>Sets the value (clamped, rounded) without running the listeners.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    /// <summary>Where the value lies between min and max, 0..1.</summary>
    public float normalizedValue
    {
        get
        {
            var span = maxValue - minValue;
            return span == 0f ? 0f : Math.Clamp((value - minValue) / span, 0f, 1f);
        }
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the value from a screen point along the slider's rect, as a drag does; notifies on change.</summary>
    public void SetValueFromScreenPoint(Vector2 screenPoint)
    {
        var rect = GetScreenRect();
        if (rect is not { width: > 0f } area) return;
        normalizedValue = (screenPoint.X - area.x) / area.width;
    }

    internal override void PointerDown(Vector2 screenPoint) => SetValueFromScreenPoint(screenPoint);

    internal override void PointerDrag(Vector2 screenPoint) => SetValueFromScreenPoint(screenPoint);

    private void Set(float newValue, bool notify)
    {
        var constrained = Constrain(newValue);
        if (constrained == value)
        {
            storedValue = constrained;
            return;
        }
        storedValue = constrained;
        if (!notify) return;
        using var scope = Engine.Enter();
        onValueChanged.Invoke(constrained);
    }

    private float Constrain(float raw)
    {
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        var result = float.IsNaN(raw) ? low : Math.Clamp(raw, low, high);
        return wholeNumbers ? MathF.Round(result) : result;
    }
}

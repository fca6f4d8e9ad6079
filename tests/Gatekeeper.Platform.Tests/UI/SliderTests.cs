/*
 * Checks when a slider notifies its listeners: a new value is clamped or rounded first, then
 * compared with the stored one, and only a difference is announced.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.UI;

public sealed class SliderTests
{
    [Fact]
    public void Listeners_hear_only_real_changes_of_the_clamped_value()
    {
        using var host = new HeadlessHost();
        var slider = new SceneObject("volume").AddComponent<Slider>();
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);

        slider.value = 0.25f;
        slider.value = 0.25f;
        slider.value = 7f;
        slider.value = 2f;
        slider.value = -3f;
        slider.SetValueWithoutNotify(0.6f);
        slider.value = 0.6f;
        // NaN is stored as 0, and it is heard only because the silent call above had left 0.6 in
        // place.
        slider.value = float.NaN;

        Assert.Equal(new[] { 0.25f, 1f, 0f, 0f }, heard);
        Assert.Equal(0f, slider.value);
    }

    [Fact]
    public void Whole_numbers_round_before_comparing()
    {
        using var host = new HeadlessHost();
        var slider = new SceneObject("count").AddComponent<Slider>();
        slider.maxValue = 10f;
        // Limits and rounding are set before subscribing, so setup cannot add to the heard values.
        slider.wholeNumbers = true;
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);

        slider.value = 3.4f;
        // Rounds to 3, which is already stored, so nothing is announced.
        slider.value = 2.6f;
        slider.value = 3.6f;

        Assert.Equal(new[] { 3f, 4f }, heard);
        Assert.Equal(0.4f, slider.normalizedValue, 5);
    }
}

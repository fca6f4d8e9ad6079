using System.Numerics;

namespace Gatekeeper.Content.Host;

/// <summary>Where the reward box's parts sit in its window, in reference pixels from the window's centre (its bottom for the tap button).</summary>
public sealed record RewardBoxLayout(string Name, Vector2 Window, float TitleSize, Vector2 Icon, Vector2 IconSize, Vector2 Bar, Vector2 BarSize, Vector2 BonusSize, float BonusFontSize, Vector2 TapSize)
{
    public static readonly RewardBoxLayout Landscape = new("CrazyBoxCanvas_hor", new(1100f, 680f), 52f, new(0f, -40f), new(240f, 190f), new(0f, 110f), new(700f, 44f), new(900f, 100f), 48f, new(380f, 100f));

    public static readonly RewardBoxLayout Portrait = new("CrazyBoxCanvas_ver", new(760f, 1000f), 44f, new(0f, -150f), new(300f, 240f), new(0f, 70f), new(600f, 44f), new(680f, 130f), 44f, new(420f, 110f));
}

/*
 * Holds the fixed colours that the head, headwear, jewellery and shirt builders pass to new
 * materials. The entries are read-only statics, so no setup is needed before use. Several serve
 * unrelated pieces, so check the uses before changing one.
 */
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>The colours characters are made of that do not depend on the template: skin, hair, eyes, lips, metals.</summary>
internal static class Palette
{
    /// <summary>
    /// Skin tones run from lightest to darkest. Porcelain is used by a male and a female head, so
    /// changing it alters both.
    /// </summary>
    public static readonly Color Porcelain = new(0.96f, 0.82f, 0.72f);
    public static readonly Color Rosy = new(0.93f, 0.74f, 0.64f);
    public static readonly Color Olive = new(0.82f, 0.64f, 0.47f);
    public static readonly Color Honey = new(0.72f, 0.52f, 0.35f);
    public static readonly Color Bronze = new(0.58f, 0.4f, 0.27f);
    public static readonly Color Umber = new(0.42f, 0.28f, 0.19f);
    public static readonly Color Ebony = new(0.3f, 0.2f, 0.14f);

    /// <summary>
    /// Hair tones also colour the brows, and through the brow material the lashes of female heads.
    /// </summary>
    public static readonly Color BlackHair = new(0.07f, 0.06f, 0.06f);
    public static readonly Color DarkBrownHair = new(0.22f, 0.14f, 0.09f);
    public static readonly Color BrownHair = new(0.4f, 0.25f, 0.13f);
    public static readonly Color BlondeHair = new(0.86f, 0.7f, 0.4f);
    public static readonly Color RedHair = new(0.62f, 0.24f, 0.1f);
    public static readonly Color GreyHair = new(0.66f, 0.66f, 0.66f);

    public static readonly Color EyeWhite = new(0.97f, 0.97f, 0.95f);
    public static readonly Color BrownEyes = new(0.3f, 0.18f, 0.1f);
    public static readonly Color BlueEyes = new(0.2f, 0.45f, 0.8f);
    public static readonly Color GreenEyes = new(0.25f, 0.55f, 0.3f);
    public static readonly Color DarkEyes = new(0.1f, 0.08f, 0.07f);

    /// <summary>
    /// The two plain lip tones serve both sexes; the lipsticks below go to female heads only.
    /// </summary>
    public static readonly Color Lips = new(0.7f, 0.36f, 0.36f);
    public static readonly Color DarkLips = new(0.45f, 0.22f, 0.2f);
    public static readonly Color RedLipstick = new(0.8f, 0.12f, 0.18f);
    public static readonly Color PinkLipstick = new(0.88f, 0.42f, 0.55f);

    public static readonly Color Gold = new(0.92f, 0.74f, 0.25f);
    public static readonly Color Silver = new(0.8f, 0.82f, 0.86f);
    public static readonly Color Pearl = new(0.95f, 0.93f, 0.88f);
    public static readonly Color Ruby = new(0.8f, 0.06f, 0.15f);
    /// <summary>
    /// Reaches far beyond one item: top hat, eye mask, glasses frames, signet band and jacket
    /// buttons all take it.
    /// </summary>
    public static readonly Color Charcoal = new(0.14f, 0.14f, 0.16f);
    public static readonly Color Leather = new(0.4f, 0.24f, 0.12f);
    /// <summary>
    /// Acts as a general off-white, for example for the shirt under the tie and the jacket's shirt
    /// front.
    /// </summary>
    public static readonly Color Rubber = new(0.95f, 0.95f, 0.93f);
    public static readonly Color ClownRed = new(0.95f, 0.1f, 0.1f);
}

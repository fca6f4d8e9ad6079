/*
 * Holds the fixed strings that ShowcaseHudLayout and ShowcaseScene display; each mixes Chinese
 * characters with Latin letters or digits, so the fonts drawing them need glyphs for both.
 */
namespace Gatekeeper.Content.Showcase;

/// <summary>The showcase's English and Chinese texts.</summary>
public static class ShowcaseTexts
{
    public const string Title = "Gatekeeper 边境检查站";
    public const string Subtitle = "Lit shapes, outlines, particles · 光照、轮廓与粒子";
    public const string WorldSign = "检查站 Checkpoint";
    public const string ShapeLabel = "可疑物品 Contraband";
    public const string Button = "通过 Approve";
    public const string Slider = "音量 Volume";
    public const string Money = "钱包：¥1,280";
    public const string Hint = "按 F1 查看操作说明 · Press F1 for controls";
}

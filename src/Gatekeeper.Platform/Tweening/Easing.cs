/*
 * Computes eased progress from a formula chosen by the Ease value, after clamping the input so
 * that progress outside 0..1 gives the end values.
 */
namespace Gatekeeper.Platform.Tweening;

/// <summary>The ease curves: each maps progress 0..1 to 0..1 (an overshooting curve may leave that range between the ends).</summary>
public static class Easing
{
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            // The halves meet at 0.5: 0.25 gives 0.125 and 0.75 gives 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic:
            {
                var u = 1f - t;
                return 1f - u * u * u;
            }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t);
            case Ease.InOutSine: return 0.5f - 0.5f * MathF.Cos(MathF.PI * t);
            case Ease.OutBack:
            {
                const float overshoot = 1.70158f;
                var u = t - 1f;
                // With u running from -1 to 0 this starts at 0, passes 1 (about 1.088 at t = 0.5)
                // and settles back to 1.
                return 1f + u * u * ((overshoot + 1f) * u + overshoot);
            }
            default: throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        }
    }
}

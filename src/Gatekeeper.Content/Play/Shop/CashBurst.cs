using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// What a sale shows: a template burst of banknote greens thrown up and drifting down where the
/// item was, and the price in gold floating up from there, which the play scene's
/// <see cref="GameEconomy"/> clones for each sale.
/// </summary>
public static class CashBurst
{
    public const string TemplateName = "Cash Burst";
    public const string PriceTemplateName = "Sale Price";

    private const float PriceSize = 0.16f;
    private static readonly Color PriceGold = new(1f, 0.84f, 0.2f);

    private static readonly Color NoteGreen = new(0.3f, 0.62f, 0.32f);
    private static readonly Color PaleNoteGreen = new(0.62f, 0.85f, 0.55f);

    /// <summary>The economy of the play scene with its cash-burst template.</summary>
    public static GameEconomy Build(Engine engine)
    {
        var template = SceneObject.CreateTemplate(engine, TemplateName);
        Notes(template, NoteGreen, count: 24, size: 0.07f);
        Notes(template.CreateChild("Pale notes"), PaleNoteGreen, count: 14, size: 0.055f);
        var economy = new SceneObject(engine, nameof(GameEconomy)).AddComponent<GameEconomy>();
        economy.cashParticles = template;
        economy.priceFloat = PriceFloat(engine);
        return economy;
    }

    // The amount, turned to the inspector wherever the bin is seen from.
    public static FloatingPrice PriceFloat(Engine engine)
    {
        var template = SceneObject.CreateTemplate(engine, PriceTemplateName);
        var label = template.AddComponent<WorldLabel>();
        label.fontSize = PriceSize;
        label.color = PriceGold;
        label.faceCamera = true;
        var price = template.AddComponent<FloatingPrice>();
        price.label = label;
        return price;
    }

    // Notes flutter: slow, wide and light on gravity, gone well before the clone is removed at 2 s.
    private static void Notes(SceneObject owner, Color colour, int count, float size)
    {
        var notes = owner.AddComponent<ParticleSystem>();
        notes.burstCount = count;
        notes.startColor = colour;
        notes.startSize = size;
        notes.startSpeed = 2.2f;
        notes.spreadAngle = 55f;
        notes.lifetime = 1.6f;
        notes.gravityModifier = 0.35f;
    }
}

using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// The sell bin on the booth's floor beside the counter: an open box with a "SELL" sign (in the
/// current language) turned toward the inspector's corner, and inside it the trigger volume named
/// "Sell Trigger" that sells the contraband dropped or thrown into it. The volume rises above the rim, so an item
/// thrown in is caught before it can bounce out.
/// </summary>
public static class SellCounter
{
    public const string Name = "Sell Counter";
    public const string SignText = "SELL";

    private const float WallThickness = 0.03f;
    private const float TriggerHeight = 1f;
    private static readonly Color BinColor = new(0.16f, 0.42f, 0.24f);
    private static readonly Color SignColor = new(0.98f, 0.84f, 0.2f);
    private static readonly Color SignTextColor = new(0.1f, 0.08f, 0.05f);
    private static readonly Vector3 SignSize = new(0.4f, 0.16f, 0.015f);

    /// <summary>Builds the bin at <see cref="ShopLayout.SellBinBase"/>; returns its sell trigger.</summary>
    public static BoxCollider Build(Engine engine)
    {
        var bin = new SceneObject(engine, Name);
        bin.transform.position = ShopLayout.SellBinBase;
        var size = ShopLayout.SellBinSize;
        Blocks.Box(bin, "Bottom", new Vector3(0f, WallThickness * 0.5f, 0f), new Vector3(size.X, WallThickness, size.Z), BinColor, solid: true);
        foreach (var side in new[] { -1f, 1f })
        {
            var offset = (size.X - WallThickness) * 0.5f * side;
            Blocks.Box(bin, "Side wall", new Vector3(offset, size.Y * 0.5f, 0f), new Vector3(WallThickness, size.Y, size.Z), BinColor, solid: true);
            Blocks.Box(bin, "End wall", new Vector3(0f, size.Y * 0.5f, offset), new Vector3(size.X - 2f * WallThickness, size.Y, WallThickness), BinColor, solid: true);
        }
        Sign(bin, size);

        var trigger = bin.CreateChild(IllegalItem.SellTriggerName).AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(size.X - 2f * WallThickness, TriggerHeight, size.Z - 2f * WallThickness);
        trigger.center = new Vector3(0f, WallThickness + TriggerHeight * 0.5f, 0f);
        return trigger;
    }

    // A placard standing on the far rim, facing the inspector's corner over the open bin.
    private static void Sign(SceneObject bin, Vector3 size)
    {
        var sign = bin.CreateChild("Sign");
        var toViewer = InspectorPlayer.EyePosition - ShopLayout.SellBinBase;
        var away = Vector3.Normalize(new Vector3(-toViewer.X, 0f, -toViewer.Z));
        sign.transform.localPosition = away * (size.X * 0.5f - WallThickness) + new Vector3(0f, size.Y + SignSize.Y * 0.5f, 0f);
        sign.transform.localRotation = Rotations.LookRotation(away, Vector3.UnitY);
        Blocks.Box(sign, "Placard", new Vector3(0f, 0f, SignSize.Z * 0.5f + 0.001f), SignSize, SignColor);
        WorldWords.Print(sign, SignText, SignSize.Y * 0.7f, SignTextColor);
    }
}

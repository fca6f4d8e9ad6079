using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// The tool rack: a tall pegboard on the near wall between the rules board and the back wall,
/// above the stamping desk, to the left of the board as seen from the inspector's corner and
/// straight ahead when the view faces yaw −180, holding the five tools one above another with a
/// name card under each, its words big enough to read from the corner. Each tool is
/// a usable item on the detection's layer with its outline, a box the sphere cast hits and a
/// kinematic body (a thrown tool falls where it lands and can be taken from there). The beard
/// spray is the rewarded one: taking it needs a video the first time, and its card says so.
/// </summary>
public static class ToolRack
{
    public const string Name = "Tool Rack";
    public const string ScannerName = "Scanner";
    public const string HairTrimmerName = "Hair Trimmer";
    public const string BeardSprayName = "Beard Spray";
    public const string WaterGunName = "Water Gun";
    public const string AutoGunName = "Automatic Gun";
    public const string CardSuffix = " card";

    /// <summary>The middle of the pegboard's face, on the near wall's inner face.</summary>
    public static readonly Vector3 BoardCentre = new(3.47f, 1.78f, BoothLayout.InnerNearZ + 0.02f);

    private static readonly Vector3 BoardSize = new(0.6f, 1.38f, 0.02f);
    private const float Mass = 0.5f;

    // Every tool's front lies this far off the board: the detection's wide sphere then finds the
    // tool nearest the crosshair, not one that merely sticks out further.
    private const float FrontStandOff = 0.12f;

    private static readonly Color Pegboard = new(0.62f, 0.5f, 0.36f);
    private static readonly Color Card = new(0.95f, 0.93f, 0.86f);
    private static readonly Color CardText = new(0.12f, 0.1f, 0.08f);
    private static readonly Color VideoCard = new(0.8f, 0.12f, 0.16f);
    // Cards and words big enough to read from the inspector's corner, 3 m away.
    private static readonly Vector3 CardSize = new(0.54f, 0.095f, 0.008f);

    // Pointing to the inspector's right as they face the rack, which hangs them flat on the board.
    private static readonly Quaternion Hanging = Rotations.FromEulerDegrees(0f, -90f, 0f);

    // A label reads from its −Z side; this turns that side away from the wall, into the booth.
    private static readonly Quaternion IntoBooth = Rotations.FromEulerDegrees(0f, 180f, 0f);

    private sealed record Slot(string Name, string Label, Action<SceneObject> Model, Func<SceneObject, Interactible> Kind, float Height, bool Rewarded = false);

    // Heights in metres from the board's middle, top to bottom.
    private static readonly Slot[] Slots =
    [
        new(ScannerName, "SCANNER", ToolModels.Scanner, o => o.AddComponent<Scanner>(), 0.52f),
        new(HairTrimmerName, "TRIMMER", ToolModels.HairTrimmer, o => o.AddComponent<HairTrimmer>(), 0.26f),
        new(BeardSprayName, "BEARD SPRAY", ToolModels.BeardSpray, o => o.AddComponent<BeardSpray>(), 0f, Rewarded: true),
        new(WaterGunName, "WATER GUN", ToolModels.WaterGun, o => o.AddComponent<WaterGunPicker>(), -0.26f),
        new(AutoGunName, "GUN", ToolModels.AutoGun, o => o.AddComponent<AutoGun>(), -0.52f),
    ];

    /// <summary>Builds the pegboard and the five tools.</summary>
    public static void Build(Engine engine)
    {
        var rack = new SceneObject(engine, Name);
        rack.transform.position = BoardCentre;
        Blocks.Box(rack, "Pegboard", new Vector3(0f, 0f, -BoardSize.Z * 0.5f), BoardSize, Pegboard, solid: true);
        foreach (var slot in Slots) Tool(engine, rack, slot);
    }

    private static void Tool(Engine engine, SceneObject rack, Slot slot)
    {
        var tool = new SceneObject(engine, slot.Name);
        var model = tool.CreateChild("Model");
        model.transform.localRotation = Hanging;
        slot.Model(model);
        var bounds = RendererBounds.Of(tool);
        var front = bounds.Center.Z + bounds.Size.Z * 0.5f;
        tool.transform.position = BoardCentre + new Vector3(-bounds.Center.X, slot.Height - bounds.Center.Y, FrontStandOff - front);
        var item = slot.Kind(tool);
        item.isRewarded = slot.Rewarded;
        AimTargets.Boxed(tool, PlayLayers.Usable, bounds);
        var body = tool.AddComponent<PhysicsBody>();
        body.mass = Mass;
        body.isKinematic = true;
        NameCard(rack, slot, new Vector3(0f, slot.Height - 0.105f, 0.005f));
    }

    // A card under the tool, printed toward the inspector; the rewarded tool's is red and says so.
    private static void NameCard(SceneObject rack, Slot slot, Vector3 position)
    {
        var card = rack.CreateChild(slot.Name + CardSuffix);
        card.transform.localPosition = position;
        card.transform.localRotation = IntoBooth;
        Blocks.Box(card, "Card", new Vector3(0f, 0f, CardSize.Z * 0.5f + 0.001f), CardSize, slot.Rewarded ? VideoCard : Card);
        Label(card, slot.Label, Vector3.Zero, slot.Rewarded ? Color.White : CardText);
        if (slot.Rewarded) Label(card.CreateChild("Video"), ShelfOffer.VideoTag, new Vector3(0f, -0.085f, 0f), VideoCard);
    }

    private static void Label(SceneObject holder, string text, Vector3 position, Color color)
    {
        holder.transform.localPosition += position;
        WorldWords.Print(holder, text, CardSize.Y * 0.75f, color);
    }
}

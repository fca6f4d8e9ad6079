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
/// straight ahead when the view faces yaw −180, holding the tools of the <see cref="ToolTable"/>
/// one above another, in its order, with a name card under each, its words big enough to read
/// from the corner. Each tool is
/// a usable item on the detection's layer with its outline, a box the sphere cast hits and a
/// kinematic body (a thrown tool falls where it lands and can be taken from there). A rewarded
/// tool (the beard spray) needs a video the first time it is taken, and its card says so.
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

    private const float BoardWidth = 0.6f;
    private const float BoardDepth = 0.02f;

    /// <summary>From one tool's middle to the next one's, and the board's margin past the top and bottom ones.</summary>
    private const float Spacing = 0.26f;
    private const float BoardMargin = 0.08f;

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
    private static readonly Vector3 VideoTagOffset = new(0.165f, 0.085f, 0f);

    // Pointing to the inspector's right as they face the rack, which hangs them flat on the board.
    private static readonly Quaternion Hanging = Rotations.FromEulerDegrees(0f, -90f, 0f);

    // A label reads from its −Z side; this turns that side away from the wall, into the booth.
    private static readonly Quaternion IntoBooth = Rotations.FromEulerDegrees(0f, 180f, 0f);

    /// <summary>Builds the pegboard, tall enough for every tool of the table, and the tools, evenly spaced about its middle.</summary>
    public static void Build(Engine engine)
    {
        var rack = new SceneObject(engine, Name);
        rack.transform.position = BoardCentre;
        var tools = ToolTable.All;
        var board = new Vector3(BoardWidth, tools.Count * Spacing + BoardMargin, BoardDepth);
        Blocks.Box(rack, "Pegboard", new Vector3(0f, 0f, -board.Z * 0.5f), board, Pegboard, solid: true);
        var top = (tools.Count - 1) * 0.5f;
        for (var i = 0; i < tools.Count; i++) Tool(engine, rack, tools[i], (top - i) * Spacing);
    }

    // Height is the tool's middle in metres above the board's middle.
    private static void Tool(Engine engine, SceneObject rack, ToolRow slot, float height)
    {
        var tool = new SceneObject(engine, slot.Name);
        var model = tool.CreateChild("Model");
        model.transform.localRotation = Hanging;
        slot.Model(model);
        var bounds = RendererBounds.Of(tool);
        var front = bounds.Center.Z + bounds.Size.Z * 0.5f;
        tool.transform.position = BoardCentre + new Vector3(-bounds.Center.X, height - bounds.Center.Y, FrontStandOff - front);
        var item = slot.WorldItem(tool);
        item.isRewarded = slot.Rewarded;
        AimTargets.Boxed(tool, PlayLayers.Usable, bounds);
        var body = tool.AddComponent<PhysicsBody>();
        body.mass = Mass;
        body.isKinematic = true;
        NameCard(rack, slot, new Vector3(0f, height - 0.105f, 0.005f));
    }

    // A card under the tool, printed toward the inspector; the rewarded tool's is red and says so.
    private static void NameCard(SceneObject rack, ToolRow slot, Vector3 position)
    {
        var card = rack.CreateChild(slot.Name + CardSuffix);
        card.transform.localPosition = position;
        card.transform.localRotation = IntoBooth;
        Blocks.Box(card, "Card", new Vector3(0f, 0f, CardSize.Z * 0.5f + 0.001f), CardSize, slot.Rewarded ? VideoCard : Card);
        WorldWords.Print(card, slot.Label, CardSize.Y * 0.75f, slot.Rewarded ? Color.White : CardText);
        if (!slot.Rewarded) return;
        // The tag sits just over the card's end, beside the tool's middle: under the card it would cover the next tool.
        var tag = card.CreateChild("Video");
        tag.transform.localPosition = VideoTagOffset;
        WorldWords.Print(tag, ShelfOffer.VideoTag, CardSize.Y * 0.65f, VideoCard);
    }
}

using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// The two stamps on the counter's far end, under the window beside the character at the
/// checkpoint: green approves, red rejects, each with its word on a card in front of it, turned
/// to the inspector's corner. Each is a usable item on the detection's layer; taking one starts
/// the stamp sequence, and the stamp is back in its place when the verdict lands.
/// </summary>
public static class CounterStamps
{
    public const string ApproveName = "Approve Stamp";
    public const string RejectName = "Reject Stamp";
    public const string ApproveWord = "APPROVED";
    public const string RejectWord = "REJECTED";

    public static readonly Color ApproveInk = new(0.16f, 0.62f, 0.28f);
    public static readonly Color RejectInk = new(0.8f, 0.14f, 0.12f);

    /// <summary>Where each stamp stands on the counter top; they sit side by side as seen from the corner.</summary>
    public static readonly Vector3 ApprovePlace = new(BoothLayout.InnerFrontX + BoothLayout.CounterDepth * 0.55f, BoothLayout.CounterHeight, 4.95f);
    public static readonly Vector3 RejectPlace = ApprovePlace + new Vector3(0f, 0f, 0.3f);

    private static readonly Vector3 CardSize = new(0.2f, 0.05f, 0.006f);
    private static readonly Color Card = new(0.95f, 0.93f, 0.86f);

    // A card reads from its −Z side: this turns that side toward the booth's back (+X).
    private static readonly Quaternion TowardBooth = Rotations.FromEulerDegrees(0f, -90f, 0f);

    public static (ApproveStamp Approve, RejectStamp Reject) Build(Engine engine)
    {
        var approve = Stamp(engine, ApproveName, ApprovePlace, ApproveInk, ApproveWord).AddComponent<ApproveStamp>();
        var reject = Stamp(engine, RejectName, RejectPlace, RejectInk, RejectWord).AddComponent<RejectStamp>();
        return (approve, reject);
    }

    private static SceneObject Stamp(Engine engine, string name, Vector3 place, Color ink, string word)
    {
        var stamp = new SceneObject(engine, name);
        stamp.transform.position = place;
        StampModel.Build(stamp, ink);
        AimTargets.AroundModel(stamp, PlayLayers.Usable);
        stamp.AddComponent<PhysicsBody>().isKinematic = true;
        WordCard(engine, name, place + new Vector3(0.09f, 0.03f, 0f), ink, word);
        return stamp;
    }

    private static void WordCard(Engine engine, string stampName, Vector3 place, Color ink, string word)
    {
        var card = new SceneObject(engine, stampName + " card");
        card.transform.position = place;
        card.transform.rotation = TowardBooth * Rotations.FromEulerDegrees(-60f, 0f, 0f);
        Blocks.Box(card, "Card", new Vector3(0f, 0f, CardSize.Z * 0.5f + 0.001f), CardSize, Card);
        WorldWords.Print(card, word, CardSize.Y * 0.7f, ink);
    }
}

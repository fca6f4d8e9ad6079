using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// The stamping spot: a standing desk against the booth's back wall, level ahead and a little to
/// the left of the inspector's corner when the view faces yaw −180 (pitch 0), which is where the
/// stamp sequence turns it. On it lie the character's document, open, and an ink pad; the hands
/// stamp the document there.
/// </summary>
public static class StampDesk
{
    public const string Name = "Stamping Desk";

    public const float Top = 1.05f;

    /// <summary>The desk's footprint: against the back wall, from the board's wall toward the corner.</summary>
    public const float NearX = 3.35f;
    public const float NearZ = 2.55f;
    public const float FarZ = 3.15f;

    /// <summary>The open document, the spot the stamp lands on.</summary>
    public static readonly Vector3 DocumentCentre = new(3.55f, Top + 0.006f, 2.85f);

    private static readonly Color Wood = new(0.46f, 0.33f, 0.22f);
    private static readonly Color DarkWood = new(0.36f, 0.26f, 0.17f);
    private static readonly Color Cover = new(0.12f, 0.22f, 0.48f);
    private static readonly Color Paper = new(0.96f, 0.94f, 0.86f);
    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    public static SceneObject Build(Engine engine)
    {
        var desk = new SceneObject(engine, Name);
        var farX = BoothLayout.BackX - BoothLayout.Wall * 0.5f;
        var middle = new Vector3((NearX + farX) * 0.5f, 0f, (NearZ + FarZ) * 0.5f);
        var width = farX - NearX;
        var depth = FarZ - NearZ;
        Blocks.Box(desk, "Top", middle + new Vector3(0f, Top - 0.02f, 0f), new Vector3(width, 0.04f, depth), Wood, solid: true);
        Blocks.Box(desk, "Body", middle + new Vector3(0f, (Top - 0.04f) * 0.5f, 0f), new Vector3(width - 0.06f, Top - 0.04f, depth - 0.06f), DarkWood, solid: true);
        var document = desk.CreateChild("Document");
        document.transform.localPosition = DocumentCentre;
        document.transform.localRotation = Rotations.FromEulerDegrees(0f, 8f, 0f);
        Blocks.Box(document, "Cover", Vector3.Zero, new Vector3(0.2f, 0.008f, 0.14f), Cover);
        Blocks.Box(document, "Left page", new Vector3(-0.048f, 0.006f, 0f), new Vector3(0.092f, 0.004f, 0.13f), Paper);
        Blocks.Box(document, "Right page", new Vector3(0.048f, 0.006f, 0f), new Vector3(0.092f, 0.004f, 0.13f), Paper);
        for (var line = 0; line < 4; line++)
            Blocks.Box(document, "Line " + (line + 1), new Vector3(-0.048f, 0.009f, -0.04f + line * 0.022f), new Vector3(0.07f, 0.001f, 0.004f), Ink);
        Blocks.Box(desk, "Ink pad", new Vector3(3.5f, Top + 0.01f, 2.66f), new Vector3(0.1f, 0.02f, 0.07f), Ink);
        return desk;
    }
}

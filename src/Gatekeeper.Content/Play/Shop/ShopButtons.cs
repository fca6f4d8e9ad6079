using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Shop;

/// <summary>
/// The shop's buttons: three plaques in a row on a sign high on the near wall above the rules board
/// (toward the window, clear of the tool rack), the sign turned to face the inspector's corner so
/// each plaque is as far from it as the others; each is a usable item on the detection's layer. "HATS" shows only the
/// shelf's upper board, "GEAR" only its lower one (the shop's selection panels, both shown at
/// first), and "SELL" closes both and shows the seller's sign over the sell bin. A pressed plaque
/// pops. The play scene's <see cref="SelectionSystem"/> holds the panels and the sign.
/// </summary>
public static class ShopButtons
{
    public const string HatsName = "Hats button";
    public const string GearName = "Gear button";
    public const string SellName = "Sell button";
    public const string SellerSignName = "Seller sign";
    public const string HatsText = "HATS";
    public const string GearText = "GEAR";
    public const string SellText = "SELL";
    public const string SellerText = "SELL HERE";

    /// <summary>The middle plaque's centre; the others stand <see cref="Spacing"/> to each side along the wall.</summary>
    public static readonly Vector3 Centre = new(BoothLayout.BoardCentre.X - 0.2f, 2.4f, BoothLayout.InnerNearZ + 0.25f);
    public const float Spacing = 0.45f;

    private static readonly Vector3 PlaqueSize = new(0.3f, 0.12f, 0.03f);

    // The plate stands this far behind its words, so they never share a plane with its face.
    private const float WordsLift = 0.004f;
    private static readonly Color HatsBlue = new(0.2f, 0.45f, 0.85f);
    private static readonly Color GearPurple = new(0.5f, 0.3f, 0.75f);
    private static readonly Color SellGreen = new(0.16f, 0.6f, 0.28f);
    private static readonly Color SignYellow = new(0.98f, 0.84f, 0.2f);
    private static readonly Color SignText = new(0.1f, 0.08f, 0.05f);


    /// <summary>Builds the three buttons, the seller's sign and the selection system over <paramref name="panels"/> (selection index order).</summary>
    public static SelectionSystem Build(Engine engine, SceneObject[] panels)
    {
        var shop = new SceneObject(engine, nameof(SelectionSystem)).AddComponent<SelectionSystem>();
        shop._selectionButtonsData = panels;
        shop.sellerShop = SellerSign(engine);
        // Printed on the −Z side toward the corner; seen from there the sign's +X runs to the left.
        var toSign = Centre - InspectorPlayer.EyePosition;
        var facing = Rotations.LookRotation(Vector3.Normalize(new Vector3(toSign.X, 0f, toSign.Z)), Vector3.UnitY);
        var along = Vector3.Transform(Vector3.UnitX, facing) * Spacing;
        Plaque(engine, HatsName, HatsText, Centre + along, facing, HatsBlue).AddComponent<SelectionButton>().WithIndex(0);
        Plaque(engine, GearName, GearText, Centre, facing, GearPurple).AddComponent<SelectionButton>().WithIndex(1);
        Plaque(engine, SellName, SellText, Centre - along, facing, SellGreen).AddComponent<SellButton>();
        return shop;
    }

    private static void WithIndex(this SelectionButton button, int index) => SceneFieldWriter.Set(button, "index", index);

    private static SceneObject Plaque(Engine engine, string name, string text, Vector3 centre, Quaternion facing, Color colour)
    {
        var plaque = new SceneObject(engine, name);
        plaque.transform.position = centre;
        plaque.transform.rotation = facing;
        Blocks.Box(plaque, "Plate", new Vector3(0f, 0f, PlaqueSize.Z * 0.5f + WordsLift), PlaqueSize, colour);
        WorldWords.Print(plaque, text, PlaqueSize.Y * 0.6f, Color.White);
        AimTargets.Boxed(plaque, PlayLayers.Usable, new RendererBounds(new Vector3(0f, 0f, PlaqueSize.Z * 0.5f), PlaqueSize));
        return plaque;
    }

    // A sign standing over the sell bin, toward the inspector's corner, with an arrow down into the bin; hidden until SELL is pressed.
    private static SceneObject SellerSign(Engine engine)
    {
        var sign = new SceneObject(engine, SellerSignName);
        var bin = ShopLayout.SellBinBase;
        sign.transform.position = bin + new Vector3(0f, 1.05f, 0f);
        var toCorner = InspectorPlayer.EyePosition - sign.transform.position;
        var away = Vector3.Normalize(new Vector3(-toCorner.X, 0f, -toCorner.Z));
        sign.transform.rotation = Rotations.LookRotation(away, Vector3.UnitY);
        Blocks.Box(sign, "Board", new Vector3(0f, 0f, 0.008f), new Vector3(0.5f, 0.14f, 0.015f), SignYellow);
        Blocks.Shape(sign, "Arrow", PrimitiveShape.Box, new Vector3(0f, -0.16f, 0f), Rotations.FromEulerDegrees(0f, 0f, 45f), new Vector3(0.1f, 0.1f, 0.015f), SignYellow);
        WorldWords.Print(sign, SellerText, 0.08f, SignText);
        sign.SetActive(false);
        return sign;
    }
}

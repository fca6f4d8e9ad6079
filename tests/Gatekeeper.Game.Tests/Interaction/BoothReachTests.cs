/*
 * Turns the booth's view towards one point per case and then reads the detection's target and the
 * USE button. One theory takes tools, stamps and shop buttons by name and expects the aimed item
 * itself to be the target, outlined and usable. The other aims at four sights and expects no
 * target and a disabled USE. xUnit builds a new fixture for each case and disposes it afterwards,
 * so no aim carries over.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>From the inspector's corner each usable item of the booth is the one the detection finds when aimed at.</summary>
public sealed class BoothReachTests : IDisposable
{
    private readonly BoothFixture booth = new();

    public void Dispose() => booth.Dispose();

    [Theory]
    [InlineData(ToolRack.ScannerName)]
    [InlineData(ToolRack.HairTrimmerName)]
    [InlineData(ToolRack.BeardSprayName)]
    [InlineData(ToolRack.WaterGunName)]
    [InlineData(ToolRack.AutoGunName)]
    [InlineData(CounterStamps.ApproveName)]
    [InlineData(CounterStamps.RejectName)]
    [InlineData(ShopButtons.HatsName)]
    [InlineData(ShopButtons.GearName)]
    [InlineData(ShopButtons.SellName)]
    public void Each_usable_item_aimed_at_from_the_corner_is_detected_highlighted_and_shows_USE(string name)
    {
        var item = booth.Item<Interactible>(name);
        booth.LookTowards(BoothFixture.CentreOf(item));

        Assert.Same(item, booth.Detection.Target);
        Assert.True(item._outline!.enabled);
        Assert.True(booth.Use.IsInteractable());
    }

    public enum Sight
    {
        StartView,
        CharacterAtTheCheckpoint,
        BoardMiddle,
        SellBin,
    }

    [Theory]
    [InlineData(Sight.StartView)]
    [InlineData(Sight.CharacterAtTheCheckpoint)]
    [InlineData(Sight.BoardMiddle)]
    [InlineData(Sight.SellBin)]
    public void Looking_at_what_the_inspector_watches_most_detects_no_usable_item(Sight sight)
    {
        // Every sight waits for the character, not just the one aimed at it, so the other three
        // are judged with somebody standing at the checkpoint too.
        var character = booth.ArrivedCharacter();
        // SellBin takes the default arm, so a new Sight value without its own arm would silently
        // aim at the bin.
        var point = sight switch
        {
            Sight.StartView => InspectorPlayer.LookTarget,
            Sight.CharacterAtTheCheckpoint => BoothFixture.Torso(character),
            Sight.BoardMiddle => BoothLayout.BoardCentre,
            _ => ShopLayout.SellBinBase + new Vector3(0f, 0.3f, 0f),
        };
        booth.LookTowards(point);

        Assert.Null(booth.Detection.Target);
        Assert.False(booth.Use.IsInteractable());
    }
}

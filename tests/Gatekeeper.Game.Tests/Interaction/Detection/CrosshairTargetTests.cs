using System.Numerics;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Interaction.Detection;

/// <summary>What the crosshair is on is the target: the ray through it first, the sphere cast only for a near miss.</summary>
public sealed class CrosshairTargetTests : IDisposable
{
    // The first character of this seed shows all of its contraband.
    private readonly BoothFixture booth = new(seed: 13);

    public void Dispose() => booth.Dispose();

    public enum Crosshair
    {
        RejectStampEdgeTowardApprove,
        ApproveStampEdgeTowardReject,
        CounterTopBetweenTheStamps,
        CounterFaceUnderTheStamps,
        BesideTheScannerOnTheRack,
        CharactersLegs,
        CharactersShownContraband,
    }

    // What the crosshair is on picks the target: the stamp under it, even at its edge beside the
    // other; where the ray meets no aimable the sphere cast's near miss, which never is a stamp;
    // a prop is the pickup's, with no target of the detection's.
    [Theory]
    [InlineData(Crosshair.RejectStampEdgeTowardApprove, CounterStamps.RejectName)]
    [InlineData(Crosshair.ApproveStampEdgeTowardReject, CounterStamps.ApproveName)]
    [InlineData(Crosshair.CounterTopBetweenTheStamps, null)]
    [InlineData(Crosshair.CounterFaceUnderTheStamps, null)]
    [InlineData(Crosshair.BesideTheScannerOnTheRack, ToolRack.ScannerName)]
    [InlineData(Crosshair.CharactersLegs, null)]
    [InlineData(Crosshair.CharactersShownContraband, null)]
    public void The_crosshair_picks_what_it_is_on_and_the_sphere_cast_only_a_near_miss_that_is_no_stamp(Crosshair spot, string? expected)
    {
        var character = booth.ArrivedCharacter();
        var approve = BoothFixture.CentreOf(booth.Tool(CounterStamps.ApproveName));
        var reject = BoothFixture.CentreOf(booth.Tool(CounterStamps.RejectName));
        var apart = Vector3.Normalize(approve - reject);
        // Most of the way from a stamp's middle to its side facing the other one.
        var edge = booth.Tool(CounterStamps.RejectName).GetComponent<BoxCollider>()!.size.Z * 0.4f;
        var scanner = booth.Tool(ToolRack.ScannerName);
        var shown = character.illegalItems.First(item => item.sceneObject.activeInHierarchy);
        var point = spot switch
        {
            Crosshair.RejectStampEdgeTowardApprove => reject + apart * edge,
            Crosshair.ApproveStampEdgeTowardReject => approve - apart * edge,
            Crosshair.CounterTopBetweenTheStamps => ((approve + reject) * 0.5f) with { Y = BoothLayout.CounterHeight },
            Crosshair.CounterFaceUnderTheStamps => new Vector3(BoothLayout.InnerFrontX + BoothLayout.CounterDepth, BoothLayout.CounterHeight - 0.25f, approve.Z),
            Crosshair.BesideTheScannerOnTheRack => BoothFixture.CentreOf(scanner) + new Vector3(scanner.GetComponent<BoxCollider>()!.size.X * 0.5f + 0.06f, 0f, 0f),
            Crosshair.CharactersLegs => character.transform.position + new Vector3(0f, 0.4f, 0f),
            _ => BoothFixture.CentreOf(shown),
        };
        booth.LookTowards(point);

        var target = booth.Detection.Target;
        Assert.Equal(expected, target ? target!.name : null);
        Assert.Equal(expected is not null, booth.Use.IsInteractable());
        // The outline shows exactly that target: no other usable item is lit.
        var lit = booth.Host.Engine.Scenes.activeScene.rootObjects
            .SelectMany(root => root.GetComponentsInChildren<Interactible>())
            .Where(item => item is not Wearable && item.highlight is { } outline && outline.enabled)
            .Select(item => item.name);
        Assert.Equal(expected is null ? [] : [expected], lit);
        Assert.Equal(spot == Crosshair.CharactersShownContraband, booth.Take.IsInteractable());
    }
}

using System.Numerics;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>The scanner in the hand lights by the verdict's rule of what a character still carries.</summary>
public sealed class ScannerTests : IDisposable
{
    // The first character of this seed carries three shown items and nothing hidden.
    private const int Seed = 13;

    private readonly BoothFixture booth = new(Seed);

    public void Dispose() => booth.Dispose();

    [Fact]
    public void Contraband_taken_off_and_left_unsold_still_lights_the_lamp_and_only_its_sale_puts_it_out()
    {
        var character = booth.ArrivedCharacter();
        var items = character.illegalItems.ToList();
        Assert.All(items, item => Assert.True(item.sceneObject.activeInHierarchy));
        // Every item off the character, as a take leaves it, lying on the floor unsold.
        foreach (var item in items)
        {
            item.transform.SetParent(null, worldPositionStays: true);
            item.transform.position = booth.Player.transform.position + new Vector3(0.5f, 0.05f, 0f);
        }
        var scanner = booth.Detection.scannerTester!.GetComponent<ContrabandScanner>()!;
        booth.UseItem(booth.Tool(ToolRack.ScannerName));

        booth.LookTowards(BoothFixture.Torso(character));
        Assert.True(scanner.detecting, "contraband taken off and not sold no longer counts");
        Assert.True(scanner.alertLight!.activeSelf);

        foreach (var item in items) EngineObject.Destroy(item.sceneObject);
        booth.Host.RunFrames(2);
        Assert.False(scanner.detecting);
        Assert.False(scanner.alertLight.activeSelf);
    }
}

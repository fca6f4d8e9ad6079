/*
 * Takes contraband off an arrived character in the real booth, moves the player to a chosen floor
 * spot, aims and throws. The first test expects the item to fall into the sell bin and pay its
 * price; the second throws at nearby surfaces and checks that the item comes to rest inside the
 * booth. BoothFixture supplies the view, the taps and the clock, and the fixed seed keeps the
 * character's items the same on each run.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Player;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>Contraband thrown with the crosshair on the sell bin's opening lands in it and sells, wherever in the booth the player stands.</summary>
public sealed class AimedThrowTests : IDisposable
{
    // The first character of this seed shows all of its contraband.
    private const int Seed = 13;

    /// <summary>
    /// The middle of the bin's top: its base raised by its full height.
    /// </summary>
    private static readonly Vector3 Opening = ShopLayout.SellBinBase + new Vector3(0f, ShopLayout.SellBinSize.Y, 0f);

    private readonly BoothFixture booth = new(Seed);

    public void Dispose() => booth.Dispose();

    /// <summary>
    /// Floor positions as X and Z, beginning with the place where the player starts.
    /// </summary>
    public static TheoryData<float, float> Spots => new()
    {
        { InspectorPlayer.Position.X, InspectorPlayer.Position.Z },
        { 2.1f, 5.3f },
        { 2.0f, 4.3f },
        { 2.8f, 3.8f },
        { 3.45f, 4.0f },
        { 2.6f, 2.5f },
        { 3.1f, 3.1f },
        { 2.7f, 3.4f },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void Contraband_thrown_at_the_bins_opening_from_a_standing_spot_sells(float x, float z)
    {
        var character = booth.ArrivedCharacter();
        var item = character.illegalItems.First(shown => shown.sceneObject.activeInHierarchy);
        booth.LookTowards(BoothFixture.CentreOf(item));
        booth.Tap(booth.Take);
        booth.Host.AdvanceSeconds(0.45f);
        // Makes sure the hand really holds the item; otherwise the throw below would test nothing.
        Assert.False(booth.Pickup.can_Pick);

        booth.StandAt(new Vector3(x, 0f, z));
        booth.LookTowards(Opening);
        booth.Host.AdvanceSeconds(0.3f);
        // Aims a second time because LookTowards computes its angles from where the view is at the
        // moment of the call, and that may have shifted during the wait.
        booth.LookTowards(Opening);
        var cash = booth.Cash;
        booth.Tap(booth.Throw);

        // A sold item is destroyed, which makes the reference test as false.
        Assert.True(booth.Host.RunUntil(() => !item, 150), $"the item thrown from ({x}, {z}) did not sell; it lies at {item.transform.position}");
        Assert.Equal(cash + item.price, booth.Cash);
    }

    // Close in front of a wall the throw starts short of it, and the item swept along its flight stays in the booth.
    [Theory]
    [InlineData(3.5f, 4.5f, BoothLayout.BackX, 1.2f, 4.5f)]
    [InlineData(2.2f, 5.5f, 2.2f, 1.2f, BoothLayout.FarZ)]
    [InlineData(2.0f, 4.9f, BoothLayout.InnerFrontX + BoothLayout.CounterDepth, 0.5f, 4.9f)]
    public void Contraband_thrown_hard_at_a_wall_or_the_counter_from_close_by_stays_in_the_booth(float x, float z, float atX, float atY, float atZ)
    {
        var character = booth.ArrivedCharacter();
        var item = character.illegalItems.First(shown => shown.sceneObject.activeInHierarchy);
        booth.LookTowards(BoothFixture.CentreOf(item));
        booth.Tap(booth.Take);
        booth.Host.AdvanceSeconds(0.45f);

        booth.StandAt(new Vector3(x, 0f, z));
        // The aim points lie on the back wall, the far wall and the counter's edge, in the order
        // of the rows.
        booth.LookTowards(new Vector3(atX, atY, atZ));
        booth.Host.AdvanceSeconds(0.3f);
        booth.Tap(booth.Throw);
        booth.Host.AdvanceSeconds(2f);

        var rest = item.transform.position;
        Assert.InRange(rest.X, BoothLayout.InnerFrontX, BoothLayout.BackX);
        Assert.InRange(rest.Z, BoothLayout.NearZ, BoothLayout.FarZ);
        // The small negative bound allows an item lying on the floor to sink in slightly.
        Assert.InRange(rest.Y, -0.05f, BoothLayout.Height);
    }
}

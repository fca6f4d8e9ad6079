/*
 * Takes the Cap of a ShelfFixture off its shelf and checks when a copy is handed out, what it
 * costs and what state the copy and the shelf item are left in. isAutorizated applies the take
 * rule, charges the wallet and returns the copy through its out parameter, while Cloner makes a
 * copy without asking the rule. GetProps lets a rewarded item be taken once more. Each test opens
 * its own fixture with a starting cash, and the scale tests step frames by hand because the shelf
 * item's scale is animated by tweens.
 */
using System.Numerics;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Tweening;

namespace Gatekeeper.Game.Tests.Interaction;

public sealed class WearableTakeTests
{
    /// <summary>
    /// With rewarded set, only the granted flag counts: the price of 200 is not charged, and
    /// without a grant even a purchased item at price 0 is refused. Without it, a price of 1 or
    /// more is charged whether or not the item is purchased, so 500 becomes 300, and a price of 0
    /// needs the purchased flag.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, false, 70, true, 70)]      // free
    [InlineData(false, 0, false, false, 70, false, 70)]    // price 0 but not purchased
    [InlineData(false, 200, false, false, 500, true, 300)] // bought
    [InlineData(false, 200, false, false, 200, true, 0)]   // the wallet just covers it
    [InlineData(false, 200, false, false, 150, false, 150)]
    [InlineData(false, -5, false, false, 500, false, 500)] // a price under 1 sells nothing
    [InlineData(true, 200, false, false, 500, true, 300)]  // purchased yet priced: charged
    [InlineData(true, 0, true, false, 500, false, 500)]    // rewarded, no video granted
    [InlineData(false, 200, true, true, 0, true, 0)]       // rewarded and granted: no charge
    public void The_take_rule_yields_a_copy_only_when_free_granted_or_paid_for(
        bool purchased, int price, bool rewarded, bool granted, int cash, bool taken, int cashAfter)
    {
        using var shop = new ShelfFixture(cash);
        var cap = shop.Cap;
        (cap.isPurchased, cap.price, cap.isOnRewarded, cap.isCloner) = (purchased, price, rewarded, granted);

        var result = cap.isAutorizated(out var cloned);

        Assert.Equal(taken, result);
        Assert.Equal(cashAfter, shop.Cash);
        // Both HUD texts must match the wallet after a refusal too, when they still show the
        // starting cash. The invariant culture keeps the expected digits independent of the
        // machine's settings.
        Assert.Equal(cashAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.Hud.currentCashTxt.text);
        Assert.Equal(cashAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.Hud.currentCoinsText.text);
        // The shelf item itself counts as one wearable, so a successful take gives 2.
        Assert.Equal(taken ? 2 : 1, shop.WearableCount());
        if (!taken)
        {
            Assert.Null(cloned);
            Assert.Equal(granted, cap.isCloner);
            return;
        }
        Assert.NotSame(cap, cloned);
        Assert.True(cloned!.isClone);
        // The copy drops the rewarded flag, while the shelf item keeps its own, as checked below.
        Assert.False(cloned.isOnRewarded);
        // A successful take uses up the grant, so the next one needs a new video.
        Assert.False(cap.isCloner);
        Assert.Equal((purchased, price, rewarded, false), (cap.isPurchased, cap.price, cap.isOnRewarded, cap.isClone));
    }

    [Fact]
    public void A_copy_takes_itself_free_and_makes_no_further_copy()
    {
        using var shop = new ShelfFixture(cash: 0);
        shop.Cap.isPurchased = true;
        Assert.True(shop.Cap.isAutorizated(out var copy));
        // With an empty wallet, a price of 200 would be refused by the shelf rule, so success
        // below shows that a copy skips the price check.
        copy!.price = 200;

        Assert.True(copy.isAutorizated(out var again));

        Assert.Same(copy, again);
        Assert.Equal(0, shop.Cash);
        Assert.Equal(2, shop.WearableCount());
    }

    [Fact]
    public void Each_granted_video_yields_exactly_one_copy()
    {
        using var shop = new ShelfFixture(cash: 1000);
        shop.Cap.isOnRewarded = true;

        // No grant yet, so this refusal must leave no copy behind; the final count of 3 is the
        // shelf item plus the two granted takes.
        Assert.False(shop.Cap.isAutorizated(out _));
        shop.Cap.GetProps();
        Assert.True(shop.Cap.isAutorizated(out _));
        Assert.False(shop.Cap.isAutorizated(out _));
        shop.Cap.GetProps();
        Assert.True(shop.Cap.isAutorizated(out _));

        Assert.Equal(3, shop.WearableCount());
        Assert.Equal(1000, shop.Cash);
        Assert.True(shop.Cap.isOnRewarded);
    }

    [Fact]
    public void The_copy_is_made_where_the_shelf_item_stands_then_detached_into_the_world()
    {
        using var shop = new ShelfFixture(cash: 0);
        var cap = shop.Cap;
        // Read before cloning and in world terms, because the copy ends up without a parent and
        // its local scale then has to equal the shelf item's world scale.
        var (position, rotation, worldScale) = (cap.transform.position, cap.transform.rotation, cap.transform.lossyScale);

        var copy = cap.Cloner();

        Assert.Equal("Cap(Clone)", copy.name);
        Assert.Null(copy.transform.parent);
        Assert.True(Vector3.Distance(position, copy.transform.position) < 1e-5f);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // this bound allows a difference of about half a degree.
        Assert.True(Quaternion.Dot(rotation, copy.transform.rotation) > 0.99999f);
        Assert.True(Vector3.Distance(worldScale, copy.transform.localScale) < 1e-5f);
        // The component's localScale field still holds the shelf value, whereas the copy's
        // transform holds the world scale.
        Assert.Equal(ShelfFixture.CapScale, copy.localScale);
        // The outline must be the one on the copy's own object, not a reference left pointing at
        // the shelf item's.
        Assert.Same(copy.GetComponent<Platform.Rendering.Outline>(), copy._outline);
        Assert.Same(shop.Shelf, cap.transform.parent);
        Assert.Equal(ShelfFixture.CapLocalPosition, cap.transform.localPosition);
    }

    [Fact]
    public void Cloning_a_copy_makes_its_body_kinematic_and_returns_it()
    {
        using var shop = new ShelfFixture(cash: 0);
        var copy = shop.Cap.Cloner();
        // The body is added after the first Cloner call, so only the second call, made on the copy
        // itself, can set isKinematic.
        var body = copy.sceneObject.AddComponent<PhysicsBody>();

        Assert.Same(copy, copy.Cloner());

        Assert.True(body.isKinematic);
        Assert.Equal(2, shop.WearableCount());
    }

    [Fact]
    public void A_take_shrinks_the_shelf_item_to_nothing_in_0_1_s_and_regrows_it_by_0_2_s()
    {
        // At 0.01 s a frame the checks fall at 0.05 s, halfway through the shrink, at 0.11 s, just
        // after the turning point, and at 0.22 s, when the regrowth is over.
        using var shop = new ShelfFixture(cash: 500, frameDelta: 0.01f);
        var scale = shop.Cap.transform;
        shop.Cap.price = 200;

        Assert.True(shop.Cap.isAutorizated(out _));
        shop.Host.RunFrames(5);
        Assert.InRange(scale.localScale.X, 0.001f, ShelfFixture.CapScale.X - 0.001f);
        shop.Host.RunFrames(6);
        Assert.True(scale.localScale.X < ShelfFixture.CapScale.X * 0.2f, $"scale {scale.localScale.X} 0.11 s after the take");
        shop.Host.RunFrames(11);

        // Compared exactly, without a tolerance: the tween has to end on the original scale, or
        // repeated takes could let the item's size drift.
        Assert.Equal(ShelfFixture.CapScale, scale.localScale);
        Assert.Equal(ShelfFixture.CapScale, shop.Cap.localScale);
        Assert.Equal(0, TweenRunner.Of(shop.Host.Engine).ActiveCount);
    }

    [Fact]
    public void A_refused_take_leaves_the_shelf_item_untouched()
    {
        using var shop = new ShelfFixture(cash: 150);
        shop.Cap.price = 200;

        Assert.False(shop.Cap.isAutorizated(out _));
        // A few frames pass so that a tween started by the refused take would show in the scale.
        shop.Host.RunFrames(3);

        Assert.Equal(ShelfFixture.CapScale, shop.Cap.transform.localScale);
        Assert.Equal(0, TweenRunner.Of(shop.Host.Engine).ActiveCount);
    }
}

using System.Collections;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// A contraband item carried by a character, of a <see cref="kind"/>: <see cref="index"/> is its
/// row on the rules board, <see cref="price"/> what it sells for, both the kind's unless set apart. Dropped into the trigger named "Sell Trigger" while it
/// may be sold, it rings the till, moves to <see cref="SellingLayer"/> and is sold a moment later.
/// </summary>
public class IllegalItem : Pickable, SellableItem, ITriggerEnterHandler
{
    public const string SellTriggerName = "Sell Trigger";

    /// <summary>The layer a sold item's objects are put on until it is removed.</summary>
    public const int SellingLayer = 8;

    private const float SaleDelaySeconds = 0.01f;

    public int index;
    public int price;

    /// <summary>Its kind, which the day's rules judge it by; none for an item given a board row alone.</summary>
    [field: SceneField]
    public ContrabandKind? kind { get; private set; }

    /// <summary>Its highlight: always the outline on its own object.</summary>
    public Outline? _outline;

    /// <summary>It may be sold; false while the player holds it.</summary>
    public bool isAllowed = true;

    // Set when a sale starts, so a second entry before the item is gone pays nothing more.
    private bool isSold;

    /// <summary>Its highlight, also for an item aimed at in the frame it appeared, before its own first frame.</summary>
    public Outline? highlight
    {
        get
        {
            if (_outline == null) _outline = GetComponent<Outline>();
            return _outline;
        }
    }

    /// <summary>Makes this an item of <paramref name="ofKind"/>: its board row and its price are the kind's.</summary>
    public void SetKind(ContrabandKind ofKind)
    {
        kind = ofKind;
        index = ofKind.Index;
        price = ofKind.Price;
    }

    protected override void OnFirstFrame() => _outline = GetComponent<Outline>();

    public virtual void SellItem()
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isAllowed || isSold || other.sceneObject.name != SellTriggerName) return;
        isSold = true;
        var sounds = SoundManager.Instance;
        sounds.PlaySound(sounds.cashSound);
        foreach (var part in GetComponentsInChildren<Transform>()) part.sceneObject.layer = SellingLayer;
        StartRoutine(loadingFramed());
    }

    private IEnumerator loadingFramed()
    {
        yield return Wait.Seconds(SaleDelaySeconds);
        GameEconomy.Instance.AddItemCash(this);
    }
}

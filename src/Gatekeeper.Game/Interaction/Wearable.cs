using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Tweening;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// An item a character can wear: thrown at a character, it shows alternative <see cref="index"/>
/// of the character's slot of kind <see cref="category"/>. The one on the shelf stays there; each
/// take (<see cref="isAutorizated"/>) hands the player a copy, paid from the wallet, free, or
/// earned with a rewarded video.
/// </summary>
public class Wearable : Interactible, SellableItem
{
    private const float ScaleStepSeconds = 0.1f;

    /// <summary>Copies of one shelf item that may lie about at once; a take beyond it removes the oldest.</summary>
    public const int MaxLooseCopies = 8;

    // This shelf item's copies still in the world, oldest first (fitted ones are destroyed and dropped).
    private readonly List<Wearable> copies = [];

    public CategoryNames category;
    public int index;

    /// <summary>Cost in wallet units of each take.</summary>
    public int price;

    /// <summary>With <see cref="price"/> 0: the item is free.</summary>
    public bool isPurchased;

    /// <summary>Each take needs a completed rewarded video.</summary>
    public bool isOnRewarded;

    /// <summary>The rest scale, taken on creation and at each <see cref="DoScale"/>.</summary>
    public Vector3 localScale;

    /// <summary>This is a copy made by <see cref="Cloner"/>.</summary>
    public bool isClone;

    /// <summary>One take granted by a completed rewarded video; the next take uses it up.</summary>
    public bool isCloner;

    protected override void OnCreate() => localScale = transform.localScale;

    public override void Execute()
    {
    }

    public void PurchaseIt()
    {
    }

    public void DropIt()
    {
    }

    public virtual void SellItem()
    {
    }

    /// <summary>Grants one take of a rewarded item.</summary>
    public void GetProps() => isCloner = true;

    public void WatchVideoGetProps()
    {
    }

    /// <summary>
    /// The take rule. A copy takes itself; a free item yields a copy; a rewarded one yields a copy
    /// only against a granted take; otherwise the price (at least 1) is paid from the wallet if it
    /// covers it. A refusal changes nothing and leaves <paramref name="cloned"/> empty.
    /// </summary>
    public bool isAutorizated(out Wearable? cloned)
    {
        cloned = null;
        if (isClone)
        {
            cloned = this;
            return true;
        }
        if (isPurchased && price == 0 && !isOnRewarded)
        {
            cloned = Cloner();
            return true;
        }
        if (isOnRewarded)
        {
            if (!isCloner) return false;
            isCloner = false;
            cloned = Cloner();
            return true;
        }
        if (price < 1 || Wallet.cash < price) return false;
        Wallet.Change(-price);
        ShiftDay.Running?.Ledger.Purchase(price);
        cloned = Cloner();
        return true;
    }

    /// <summary>
    /// A copy keeps still: its body turns kinematic and it is returned. The shelf item shrinks and
    /// regrows, and a copy made at its current placement (before the shrink starts) is detached
    /// into the world, marked a copy and free of the video. Copies that missed their character
    /// would pile up without end (a free hat takes any number of times), so beyond
    /// <see cref="MaxLooseCopies"/> the oldest one goes; the new copy is in the hand, so the one
    /// removed is never held.
    /// </summary>
    public override Wearable Cloner()
    {
        if (isClone)
        {
            GetComponent<PhysicsBody>()!.isKinematic = true;
            return this;
        }
        DoScale();
        var copy = Instantiate(sceneObject, transform.position, transform.rotation, transform.parent);
        var wearable = copy.GetComponent<Wearable>()!;
        wearable.isOnRewarded = false;
        wearable.isClone = true;
        copy.transform.SetParent(null);
        copies.RemoveAll(static c => !c);
        if (copies.Count == MaxLooseCopies)
        {
            Destroy(copies[0].sceneObject);
            copies.RemoveAt(0);
        }
        copies.Add(wearable);
        return wearable;
    }

    /// <summary>Shrinks the item to nothing in 0.1 s, then regrows it to its rest scale in 0.1 s.</summary>
    public void DoScale()
    {
        localScale = transform.localScale;
        transform.LocalScaleTo(Vector3.Zero, ScaleStepSeconds).OnComplete(Regrow);
    }

    private void Regrow() => transform.LocalScaleTo(localScale, ScaleStepSeconds);
}

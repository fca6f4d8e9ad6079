using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Contraband;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// The five body slots a character carries things in: right hand, left hand, right pocket, left
/// pocket and tummy. Each holds three kinds of contraband (an <see cref="IllegalItem"/> with its
/// board row and price) and, last, a harmless thing without one. Last matters: a hidden pick is
/// never the last entry, so a harmless thing only ever shows in plain sight. Contraband sits on
/// the pickable layer with a box around its model, so the aim can hit it while it shows; it has no
/// body of its own (its box moves with the limb) until the player takes it.
/// </summary>
internal static class ContrabandSlots
{
    /// <summary>Items are modelled at hand size; this makes every kind read from the booth's corner at 1280x720.</summary>
    private const float ItemScale = 1.6f;

    private static readonly Vector3 Hand = new(0f, -Proportions.HandDrop - 0.04f, 0.045f);
    // On the front of the thigh just below the hip, clear of trousers and most of a skirt, facing
    // the booth; toward the middle, so it never stands between the booth and what a hand holds.
    private static readonly Vector3 Pocket = new(-0.04f, -0.12f, 0.15f);

    public static SceneObject[] RightHand(CharacterSkeleton skeleton) => Slot(skeleton.RightArm, "Right hand", Hand,
        [(ContrabandKinds.Pistol, default), (ContrabandKinds.Knife, default), (ContrabandKinds.Bottle, default)], HarmlessItems.Phone);

    public static SceneObject[] LeftHand(CharacterSkeleton skeleton) => Slot(skeleton.LeftArm, "Left hand", Hand,
        [(ContrabandKinds.CashBundle, new Vector3(0f, 0f, 90f)), (ContrabandKinds.Cigarettes, default), (ContrabandKinds.Grenade, default)], HarmlessItems.Keys);

    public static SceneObject[] RightPocket(CharacterSkeleton skeleton) => Slot(skeleton.RightLeg, "Right pocket", Pocket,
        [(ContrabandKinds.Pills, default), (ContrabandKinds.Ammunition, default), (ContrabandKinds.Knife, new Vector3(90f, 0f, 90f))], HarmlessItems.Wallet);

    public static SceneObject[] LeftPocket(CharacterSkeleton skeleton) => Slot(skeleton.LeftLeg, "Left pocket", Pocket * new Vector3(-1f, 1f, 1f),
        [(ContrabandKinds.CashBundle, new Vector3(0f, 90f, 90f)), (ContrabandKinds.Cigarettes, default), (ContrabandKinds.Pills, default)], HarmlessItems.Phone);

    public static SceneObject[] Tummy(CharacterSkeleton skeleton) => Slot(skeleton.Figure, "Tummy", new Vector3(0f, 1.02f, 0.15f),
        [(ContrabandKinds.Pistol, new Vector3(-90f, 0f, 0f)), (ContrabandKinds.Grenade, default), (ContrabandKinds.Ammunition, default)], HarmlessItems.Wallet);

    private static SceneObject[] Slot(SceneObject owner, string slot, Vector3 position, (ContrabandKind Kind, Vector3 Tilt)[] contraband, (string Name, ModelPart[] Parts) harmless)
    {
        var entries = new SceneObject[contraband.Length + 1];
        for (var i = 0; i < contraband.Length; i++)
        {
            var kind = contraband[i].Kind;
            var holder = Holder(owner, $"{slot}: {kind.Name}", position, contraband[i].Tilt);
            var item = holder.AddComponent<IllegalItem>();
            item.SetKind(kind);
            ContrabandKinds.BuildModel(holder, kind, ItemScale);
            AimTargets.AroundModel(holder, PlayLayers.Pickable);
            entries[i] = holder;
        }
        var thing = Holder(owner, $"{slot}: {harmless.Name}", position, default);
        ContrabandKinds.BuildModel(thing, harmless.Name, harmless.Parts, ItemScale);
        entries[^1] = thing;
        return entries;
    }

    private static SceneObject Holder(SceneObject owner, string name, Vector3 position, Vector3 tiltDegrees)
    {
        var holder = Sculpt.Alternative(owner, name);
        holder.transform.localPosition = position;
        holder.transform.localRotation = Rotations.FromEulerDegrees(tiltDegrees.X, tiltDegrees.Y, tiltDegrees.Z);
        return holder;
    }
}

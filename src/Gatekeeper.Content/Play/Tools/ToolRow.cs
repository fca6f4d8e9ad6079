using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// One row of the tool table: the name the tool's world item goes by (its in-hand copy adds
/// <see cref="InHandTools.NameSuffix"/>), the label on its rack card, its model (built on the rack
/// and in the hand alike), its world item (which adds the item class to the rack's object), the
/// world items the detection takes as this tool, its in-hand behaviour (which adds and sets up the
/// component the copy is held as and returns it), whether its first take needs a rewarded video,
/// and what taking it does besides.
/// </summary>
public sealed record ToolRow(
    string Name,
    string Label,
    Action<SceneObject> Model,
    Func<SceneObject, Interactible> WorldItem,
    Func<Interactible, bool> Takes,
    Func<SceneObject, DetectionSystem, Component> InHand,
    bool Rewarded,
    TakeEffect Effect);

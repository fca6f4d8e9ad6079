using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// The booth's tools, in the rack's order from the top: the rack hangs their world items, the
/// hand gets their in-hand copies and the detection its tool table from these rows, so adding a
/// tool is one row here plus its model in <see cref="ToolModels"/>.
/// </summary>
public static class ToolTable
{
    public static IReadOnlyList<ToolRow> All { get; } =
    [
        Row<Scanner>(ToolRack.ScannerName, "SCANNER", ToolModels.Scanner, InHandTools.Scanner),
        Row<HairTrimmer>(ToolRack.HairTrimmerName, "TRIMMER", ToolModels.HairTrimmer, InHandTools.Trimmer),
        Row<BeardSpray>(ToolRack.BeardSprayName, "BEARD SPRAY", ToolModels.BeardSpray, InHandTools.BeardSpray, rewarded: true),
        Row<WaterGunPicker>(ToolRack.WaterGunName, "WATER GUN", ToolModels.WaterGun, InHandTools.WaterGun),
        Row<AutoGun>(ToolRack.AutoGunName, "GUN", ToolModels.AutoGun, InHandTools.Gun, effect: TakeEffect.ReadyGun),
    ];

    // A row whose world item is a TWorld, and which takes every TWorld (and derived kinds).
    private static ToolRow Row<TWorld>(string name, string label, Action<SceneObject> model, Func<SceneObject, DetectionSystem, Component> inHand,
        bool rewarded = false, TakeEffect effect = TakeEffect.None) where TWorld : Interactible, new() =>
        new(name, label, model, o => o.AddComponent<TWorld>(), item => item is TWorld, inHand, rewarded, effect);
}

using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Localization;

/// <summary>
/// Localizes each label of its scene object with the text the label carries as the key;
/// <see cref="LocalTextBase.textName"/> ends holding the key of the last label present. Running an
/// update again keys the label by its text afresh (by then usually a translation, which is no
/// key). A language switch uses the key each label was last localized with.
/// </summary>
public sealed class LocalText2 : LocalTextBase
{
    private string? localTextKey;
    private string? localTextMeshUIKey;
    private string? localTextMeshKey;

    public void UpdataLocalText() => localTextKey = LocalizeByOwnText(localText) ?? localTextKey;

    public void UpdatalocalTextMeshUI() => localTextMeshUIKey = LocalizeByOwnText(localTextMeshUI) ?? localTextMeshUIKey;

    public void UpdatalocalTextMesh() => localTextMeshKey = LocalizeByOwnText(localTextMesh) ?? localTextMeshKey;

    protected override void FillLabels()
    {
        UpdataLocalText();
        UpdatalocalTextMeshUI();
        UpdatalocalTextMesh();
    }

    protected override void RelabelLabels()
    {
        Localize(localText, localTextKey);
        Localize(localTextMeshUI, localTextMeshUIKey);
        Localize(localTextMesh, localTextMeshKey);
    }

    /// <summary>Localizes <paramref name="label"/> keyed by its own text; the key when the table has it, else null.</summary>
    private string? LocalizeByOwnText(Label? label)
    {
        if (!label) return null;
        textName = label!.text;
        return Localize(label, textName) ? textName : null;
    }
}

namespace Gatekeeper.Game.Localization;

/// <summary>Localizes the labels of its scene object with the object's name as the text key.</summary>
public sealed class LocalText : LocalTextBase
{
    public void UpdataLocalText() => Localize(localText, textName);

    public void UpdatalocalTextMeshUI() => Localize(localTextMeshUI, textName);

    public void UpdatalocalTextMesh() => Localize(localTextMesh, textName);

    protected override void FillLabels()
    {
        textName = sceneObject.name;
        RelabelLabels();
    }

    protected override void RelabelLabels()
    {
        UpdataLocalText();
        UpdatalocalTextMeshUI();
        UpdatalocalTextMesh();
    }
}

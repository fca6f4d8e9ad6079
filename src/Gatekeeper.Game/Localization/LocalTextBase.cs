using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Localization;

/// <summary>
/// What the two localized text components share: the label of each kind on their scene object,
/// the text key, their copy of the language switch, and the step that shows a key's text in the
/// current language in one label (group 0 of the localization table; a key the table lacks leaves
/// the label as it is). Every created one is known to its engine, so switching the language
/// relabels it (<see cref="LanguageSwitch"/>).
/// </summary>
public abstract class LocalTextBase : Component
{
    /// <summary>The group of the localization table that scene labels are looked up in.</summary>
    public const int SceneGroup = 0;

    public LegacyLabel? localText;
    public TextLabel? localTextMeshUI;
    public WorldLabel? localTextMesh;
    public string textName = string.Empty;
    public bool isChinesization;
    public bool isTextScal;

    public void UpdataUILabel()
    {
    }

    public void TextScal()
    {
    }

    /// <summary>Shows the labels in the language now chosen; the language switch runs it.</summary>
    public void Relabel()
    {
        isChinesization = Singleton2<CommonConst>.Instance.isChinesization;
        RelabelLabels();
    }

    protected override void OnCreate()
    {
        isChinesization = Singleton2<CommonConst>.Instance.isChinesization;
        localText = GetComponent<LegacyLabel>();
        localTextMeshUI = GetComponent<TextLabel>();
        localTextMesh = GetComponent<WorldLabel>();
        FillLabels();
        LocalTextRegistry.Of(Engine).Add(this);
    }

    protected override void OnDestroy() => LocalTextRegistry.Of(Engine).Remove(this);

    /// <summary>Localizes the labels when the component is created.</summary>
    protected abstract void FillLabels();

    /// <summary>Localizes the labels again with the keys they were localized with.</summary>
    protected abstract void RelabelLabels();

    /// <summary>Sets <paramref name="label"/> to the text of <paramref name="key"/> in the current language; false (label untouched) when there is no label, no key or no such entry.</summary>
    protected bool Localize(Label? label, string? key)
    {
        if (!label || key is null) return false;
        var texts = Singleton2<JsonDataManager>.Instance.FindLocalizationText(key, SceneGroup);
        if (texts is null) return false;
        label!.text = texts[isChinesization ? 0 : 1];
        return true;
    }
}

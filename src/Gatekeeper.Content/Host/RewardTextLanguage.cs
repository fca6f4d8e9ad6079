using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Content.Host;

/// <summary>
/// Gives the reward box on its object the reward text of <see cref="key"/> in the language shown
/// when the box appears; a key the localization table lacks leaves the box's own text.
/// </summary>
public sealed class RewardTextLanguage : Component
{
    public string key = string.Empty;

    protected override void OnActivate()
    {
        var texts = Singleton2<JsonDataManager>.Instance.FindLocalizationText(key, LocalTextBase.SceneGroup);
        if (texts is null) return;
        GetComponent<CrazyBox>()!.rewardText = texts[Singleton2<CommonConst>.Instance.isChinesization ? 0 : 1];
    }
}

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
        if (LocalizedText.TryOf(key, out var text)) GetComponent<CrazyBox>()!.rewardText = text;
    }
}

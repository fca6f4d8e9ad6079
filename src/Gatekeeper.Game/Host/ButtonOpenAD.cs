using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Host;

/// <summary>
/// Ad-point buttons: on creation every button of every group gets one click listener that raises
/// the group's ad point, named as the group names it at that moment. Listeners are only added, so
/// a button listed twice raises twice per click.
/// </summary>
public class ButtonOpenAD : Component
{
    public List<Buttons> buttons = [];

    protected override void OnCreate()
    {
        foreach (var group in buttons)
        {
            var adPointNames = group.adPointNames;
            foreach (var button in group.button) button.onClick.AddListener(() => OpenAD.Instance.ShowAdPoint(adPointNames, false, false));
        }
    }
}

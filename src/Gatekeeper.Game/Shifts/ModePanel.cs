using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// The mode panel PLAY opens in the menu: SHIFT, DAILY or ENDLESS, the one offered first marked.
/// A choice is remembered and starts play; BACK closes the panel.
/// </summary>
public class ModePanel : Component
{
    public MenuManager menu = null!;

    /// <summary>The mark beside each mode's button, in <see cref="PlayMode"/> order.</summary>
    public SceneObject[] marks = [];

    protected override void OnActivate()
    {
        var offered = (int)ModeChoice.Offered;
        for (var i = 0; i < marks.Length; i++) marks[i].SetActive(i == offered);
    }

    public void Open() => sceneObject.SetActive(true);

    public void Close() => sceneObject.SetActive(false);

    public void ChooseShift() => Choose(PlayMode.Shift);

    public void ChooseDaily() => Choose(PlayMode.Daily);

    public void ChooseEndless() => Choose(PlayMode.Endless);

    private void Choose(PlayMode mode)
    {
        ModeChoice.Remember(mode);
        menu.Play();
    }
}

using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The 30-second timer of play: game time adds up in <see cref="addAD"/>, and once it passes
/// <see cref="showTime"/> "Show30s" is raised and the count starts again from 0 (the excess is
/// dropped). The count stops while the time scale is 0 and keeps what it had over a deactivation.
/// </summary>
public class Add30AD : Component
{
    public float addAD;
    public bool open;
    public SceneObject? eyeProtection;
    public float showTime = 30f;

    protected override void OnFrame()
    {
        addAD += Time.deltaTime;
        if (addAD <= showTime) return;
        OpenAD.Instance.ShowAdPoint(nameof(Show30s), openBanner: false);
        addAD = 0f;
    }

    public void Show30s()
    {
    }
}

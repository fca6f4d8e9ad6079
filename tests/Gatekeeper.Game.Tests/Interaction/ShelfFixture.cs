using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>
/// The play HUD and a shelf (placed, turned and scaled 2) holding one wearable, a cap with its
/// own outline, at a local offset and scale of 0.5. The first frame has run.
/// </summary>
internal sealed class ShelfFixture : IDisposable
{
    public static readonly Vector3 CapLocalPosition = new(0.5f, 0.25f, 0f);
    public static readonly Vector3 CapScale = new(0.5f);

    public ShelfFixture(int cash, float frameDelta = 1f / 60f)
    {
        Host = new HeadlessHost(frameDelta: frameDelta);
        Prefs.SetInt(Wallet.CashKey, cash);
        Host.BuildScene(_ =>
        {
            Hud = PlayHud.Build(Host.Engine).Hud;
            Shelf = new SceneObject(Host.Engine, "Shelf").transform;
            Shelf.position = new Vector3(2f, 1f, -3f);
            Shelf.rotation = Rotations.FromEulerDegrees(0, 30, 0);
            Shelf.localScale = new Vector3(2f);
            var cap = Shelf.sceneObject.CreateChild("Cap");
            cap.transform.localPosition = CapLocalPosition;
            cap.transform.localScale = CapScale;
            cap.AddComponent<Outline>();
            Cap = cap.AddComponent<Wearable>();
        });
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public UIManager Hud { get; private set; } = null!;

    public Transform Shelf { get; private set; } = null!;

    public Wearable Cap { get; private set; } = null!;

    public int Cash => Prefs.GetInt(Wallet.CashKey);

    /// <summary>Every live wearable in the scene, shelf item included.</summary>
    public int WearableCount()
    {
        var count = 0;
        foreach (var root in Host.Engine.Scenes.activeScene.rootObjects) count += root.GetComponentsInChildren<Wearable>().Length;
        return count;
    }

    public void Dispose() => Host.Dispose();
}

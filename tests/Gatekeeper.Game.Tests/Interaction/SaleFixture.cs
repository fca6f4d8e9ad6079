using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Tests.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>
/// A sell counter: the play HUD, the play sounds (recorded), the economy with a cash-burst
/// template turned 90 degrees about Y, and a trigger volume named "Sell Trigger" around the
/// origin. Contraband is made on demand; the wallet starts at <see cref="StartingCash"/>.
/// </summary>
internal sealed class SaleFixture : IDisposable
{
    public const int StartingCash = 40;
    public const string BurstName = "Cash Burst";
    public static readonly Quaternion BurstRotation = Rotations.FromEulerDegrees(0, 90, 0);

    public SaleFixture(float frameDelta = 1f / 60f)
    {
        Host = new HeadlessHost(frameDelta: frameDelta);
        Prefs.SetInt(Wallet.CashKey, StartingCash);
        Host.BuildScene(_ =>
        {
            Hud = PlayHud.Build(Host.Engine).Hud;
            PlaySounds.Build(Host.Engine);
            Economy = new SceneObject(Host.Engine, nameof(GameEconomy)).AddComponent<GameEconomy>();
            var burst = SceneObject.CreateTemplate(Host.Engine, BurstName);
            burst.transform.rotation = BurstRotation;
            burst.AddComponent<ParticleSystem>();
            Economy.cashParticles = burst;
            SellTrigger = Trigger(IllegalItem.SellTriggerName);
        });
        Recorder = AudioRecorder.InstallOn(Host.Engine);
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public UIManager Hud { get; private set; } = null!;

    public GameEconomy Economy { get; private set; } = null!;

    public Collider SellTrigger { get; private set; } = null!;

    public AudioRecorder Recorder { get; }

    public int Cash => Prefs.GetInt(Wallet.CashKey);

    public int CashSounds => Recorder.Started.Count(name => name == SoundBank.Cash.name);

    /// <summary>A static trigger box of 2 units around the origin.</summary>
    public Collider Trigger(string name)
    {
        var volume = new SceneObject(Host.Engine, name);
        var collider = volume.AddComponent<BoxCollider>();
        collider.size = new Vector3(2f);
        collider.isTrigger = true;
        return collider;
    }

    /// <summary>A contraband item with one shown and one hidden part, at <paramref name="position"/>, without physics.</summary>
    public IllegalItem Item(int price, Vector3 position, string name = "Knife")
    {
        var item = new SceneObject(Host.Engine, name).AddComponent<IllegalItem>();
        item.price = price;
        item.transform.position = position;
        item.sceneObject.CreateChild("Blade");
        item.sceneObject.CreateChild("Sheath").SetActive(false);
        return item;
    }

    /// <summary>The cash bursts in the scene.</summary>
    public List<SceneObject> Bursts()
    {
        var found = new List<SceneObject>();
        foreach (var root in Host.Engine.Scenes.activeScene.rootObjects)
        {
            if (root.name == BurstName + "(Clone)" && root) found.Add(root);
        }
        return found;
    }

    public void AssertWallet(int expected)
    {
        Assert.Equal(expected, Cash);
        var shown = expected.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(shown, Hud.currentCashTxt.text);
        Assert.Equal(shown, Hud.currentCoinsText.text);
    }

    public void Dispose() => Host.Dispose();
}

using BenchmarkDotNet.Attributes;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Benchmarks.Game;

/// <summary>
/// One frame of the play scene with five dressed characters in line and the automatic gun held
/// with its FIRE button down, aimed at the rules board: the detection's sphere cast every frame,
/// and every shot's ray, sound, bullet and muzzle flash (about one frame in seven).
/// </summary>
[MemoryDiagnoser]
public class GunFireBenchmarks : FiveInLineBenchmark
{
    [GlobalSetup]
    public void Setup()
    {
        StartPlayScene();
        var player = Host.Find(InspectorPlayer.ObjectName)!;
        var controller = player.GetComponent<FirstPersonController>()!;
        var detection = player.GetComponent<DetectionSystem>()!;
        var gun = Host.Find(ToolRack.AutoGunName)!;
        controller.LookAt(gun.transform.TransformPoint(gun.GetComponent<BoxCollider>()!.center));
        Host.RunFrames(2);
        if (!UIManager.Instance.actionPickButton.Click()) throw new InvalidOperationException("USE does not show on the gun.");
        Host.AdvanceSeconds(0.5f);
        controller.LookAt(BoothLayout.BoardCentre);
        if (detection.InHand?.name != ToolRack.AutoGunName + " (in hand)") throw new InvalidOperationException("The gun is not in the hand.");
        if (!detection.Gunbtn!.GetComponent<TouchButton>()!.Press()) throw new InvalidOperationException("FIRE does not show.");
        // Long enough for the line to fill and for the bullet and flash pools to reach what a burst keeps alive.
        Host.AdvanceSeconds(6f);
        RequireDressedLine();
        if (!TouchInputLayer.Of(Host.Engine).GetButton(DetectionSystem.FireButton)) throw new InvalidOperationException("\"Fire1\" is not held.");
    }

    [Benchmark]
    public void FrameFiring() => Host.Engine.Tick(1f / 60f);
}

/*
 * Extends the in-hand detector with two references set in the scene and a flag that other code may
 * read but not set.
 */
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>The scanner held in the hand.</summary>
public class ScannerTester : InHandDetector
{
#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private AudioSource? beepAudioSource;
    [SceneField] private SceneObject? alertLight;
#pragma warning restore CS0169

    public bool objectDetected { get; private set; }
}

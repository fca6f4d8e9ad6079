using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>An in-hand tool with its own animator and working sound (hair trimmer, water gun, beard spray), set in the scene.</summary>
public abstract class SoundingInHandTool : InHandDetector
{
#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private Animator? animator;
    [SceneField] private AudioSource? _trimmerAudioSource;
#pragma warning restore CS0169
}

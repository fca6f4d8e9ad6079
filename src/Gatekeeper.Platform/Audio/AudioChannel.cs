namespace Gatekeeper.Platform.Audio;

/// <summary>What a source plays, for the host's output gain: the game's sounds, or the background music.</summary>
public enum AudioChannel
{
    Effects,
    Music,
}

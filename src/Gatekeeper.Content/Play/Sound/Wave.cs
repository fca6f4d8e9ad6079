namespace Gatekeeper.Content.Play.Sound;

/// <summary>The oscillator shapes the synthesised sounds are made of.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

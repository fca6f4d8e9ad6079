namespace Gatekeeper.Platform.Assets;

/// <summary>A text file from the game's asset folder.</summary>
public sealed class TextAsset(string name, string text)
{
    public string name { get; } = name;

    public string text { get; } = text;

    public override string ToString() => text;
}

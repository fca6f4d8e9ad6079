namespace Gatekeeper.Desktop.Recording;

/// <summary>The word that names each kind of input in a recording file.</summary>
public static class InputEventNames
{
    private static readonly string[] Names = ["button", "stick", "look", "move", "press", "release", "leave", "click", "size", "pause", "debug"];

    public static string Of(InputEventKind kind) => Names[(int)kind];

    public static bool TryParse(string name, out InputEventKind kind)
    {
        var index = Array.IndexOf(Names, name);
        kind = (InputEventKind)Math.Max(index, 0);
        return index >= 0;
    }
}

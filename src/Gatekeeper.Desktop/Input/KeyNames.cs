using Gatekeeper.Game.Settings;
using Raylib_cs;

namespace Gatekeeper.Desktop.Input;

/// <summary>The window library's keys by name: the key's own name ("E", "F5", "Tab", "Up"), "Esc" for Escape and the digits as digits; names are read back case-insensitively.</summary>
public sealed class KeyNames : IKeyNames
{
    // Before the instance, which reads it as it is made.
    private static readonly string[] Digits = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    public static readonly KeyNames Instance = new();

    private readonly Dictionary<int, string> byKey = [];
    private readonly Dictionary<string, int> byName = new(StringComparer.OrdinalIgnoreCase);

    private KeyNames()
    {
        foreach (var key in Enum.GetValues<KeyboardKey>())
        {
            if (key == KeyboardKey.Null) continue;
            var own = key.ToString();
            var shown = key == KeyboardKey.Escape ? "Esc" : Array.IndexOf(Digits, own) is var digit and >= 0 ? digit.ToString(System.Globalization.CultureInfo.InvariantCulture) : own;
            byKey[(int)key] = shown;
            byName[shown] = (int)key;
            byName.TryAdd(own, (int)key);
        }
    }

    public string Name(int key) => byKey.TryGetValue(key, out var name) ? name : "#" + key.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool TryParse(string name, out int key) => byName.TryGetValue(name, out key);
}

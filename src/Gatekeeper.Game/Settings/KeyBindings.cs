using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Settings;

/// <summary>
/// The keys of every gesture, one row per gesture in the host's order. The host defines the rows
/// and their default keys once (<see cref="Define"/>); the player's changes are the string
/// preference "keys", which holds only the rows that differ from their defaults
/// ("take=T;walkForward=Z,Up", key names as the host spells them). A key belongs to one gesture at
/// most: a rebinding to a key another gesture has is refused with a message. A stored table that
/// cannot be read is one warning and every key goes back to its default.
/// </summary>
public sealed class KeyBindings
{
    public const string PreferenceKey = "keys";
    public const int NoGesture = -1;

    /// <summary>The caption of a gesture without a key.</summary>
    public const string Unbound = "—";

    /// <summary>Shown while the panel waits for a key ({0}: the gesture).</summary>
    public const string ListenText = "Press the new key for {0}. Esc cancels.";

    /// <summary>Shown when a rebinding is refused ({0}: the key, {1}: the gesture that has it).</summary>
    public const string TakenText = "{0} is already the key of {1}.";

    private readonly Engine engine;
    private GestureKeys[] gestures = [];
    private int[][] keys = [];
    private string[] texts = [];
    private IKeyNames? names;

    private KeyBindings(Engine engine) => this.engine = engine;

    /// <summary>The engine's bindings, made on first use (without rows until the host defines them).</summary>
    public static KeyBindings Of(Engine engine) => engine.GetSystem(static e => new KeyBindings(e));

    public IReadOnlyList<GestureKeys> Gestures => gestures;

    /// <summary>Grows at every change of a key, of <see cref="Listening"/> or of <see cref="Message"/>, so a view knows when to refresh.</summary>
    public int Version { get; private set; }

    /// <summary>The gesture waiting for its new key, or <see cref="NoGesture"/>.</summary>
    public int Listening { get; private set; } = NoGesture;

    /// <summary>
    /// What the panel shows under the keys: the prompt while listening, the reason of a refusal, or
    /// nothing; put together when read, in the language shown then.
    /// </summary>
    public string Message => messageText is null ? string.Empty
        : LocalizedText.Of(messageText).Replace("{0}", messageKey ?? GestureLabel(), StringComparison.Ordinal).Replace("{1}", GestureLabel(), StringComparison.Ordinal);

    // The message's text, the key name it holds (a refusal) and the gesture it names.
    private string? messageText;
    private string? messageKey;
    private int messageGesture;

    /// <summary>Sets the rows and their default keys, then reads the player's keys from the preferences.</summary>
    public void Define(IReadOnlyList<GestureKeys> table, IKeyNames keyNames)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var defaults = new HashSet<int>();
        foreach (var gesture in table)
        {
            if (gesture.Name.Length == 0 || gesture.Name.IndexOfAny([';', '=', ',']) >= 0 || !seen.Add(gesture.Name))
                throw new ArgumentException($"Gesture name '{gesture.Name}' is empty, repeated or holds ';', '=' or ','.", nameof(table));
            foreach (var key in gesture.Defaults)
            {
                if (!defaults.Add(key)) throw new ArgumentException($"The default key {keyNames.Name(key)} of '{gesture.Name}' is another gesture's default too.", nameof(table));
            }
        }
        gestures = [.. table];
        names = keyNames;
        keys = DefaultKeys();
        Listening = NoGesture;
        messageText = null;
        Load();
        Changed();
    }

    /// <summary>The row of the gesture named <paramref name="name"/>, or <see cref="NoGesture"/>.</summary>
    public int IndexOf(string name) => Array.FindIndex(gestures, gesture => gesture.Name == name);

    public ReadOnlySpan<int> KeysOf(int gesture) => keys[gesture];

    /// <summary>The keys of a row as the player reads them ("W / Up", or <see cref="Unbound"/>); the same string until the keys change.</summary>
    public string KeyText(int gesture) => texts[gesture];

    /// <summary>The row whose keys hold <paramref name="key"/>, or <see cref="NoGesture"/>.</summary>
    public int OwnerOf(int key)
    {
        for (var g = 0; g < keys.Length; g++)
        {
            if (Array.IndexOf(keys[g], key) >= 0) return g;
        }
        return NoGesture;
    }

    /// <summary>Waits for the next key (<see cref="Offer"/>) to become the only key of <paramref name="gesture"/>.</summary>
    public void Listen(int gesture)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(gesture);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(gesture, gestures.Length);
        Listening = gesture;
        SetMessage(ListenText, null, gesture);
        Changed();
    }

    public void StopListening()
    {
        if (Listening == NoGesture && messageText is null) return;
        Listening = NoGesture;
        messageText = null;
        Changed();
    }

    /// <summary>The key the player pressed while <see cref="Listening"/>: binds it (true), or refuses it with a message. False too when nothing listens.</summary>
    public bool Offer(int key)
    {
        if (Listening == NoGesture) return false;
        var gesture = Listening;
        Listening = NoGesture;
        return Rebind(gesture, key);
    }

    /// <summary>
    /// Makes <paramref name="key"/> the only key of <paramref name="gesture"/> and stores the table;
    /// refused (false, with <see cref="Message"/> saying why) when another gesture has that key.
    /// </summary>
    public bool Rebind(int gesture, int key)
    {
        var owner = OwnerOf(key);
        if (owner != NoGesture && owner != gesture)
        {
            SetMessage(TakenText, names!.Name(key), owner);
            Changed();
            return false;
        }
        keys[gesture] = [key];
        messageText = null;
        Save();
        Changed();
        return true;
    }

    public void ResetToDefaults()
    {
        keys = DefaultKeys();
        Listening = NoGesture;
        messageText = null;
        Save();
        Changed();
    }

    /// <summary>The rows that differ from their defaults, as the preference stores them ("" when none do).</summary>
    public string Serialize()
    {
        var rows = new List<string>();
        for (var g = 0; g < gestures.Length; g++)
        {
            if (!keys[g].AsSpan().SequenceEqual(Defaults(g))) rows.Add(gestures[g].Name + "=" + string.Join(",", keys[g].Select(names!.Name)));
        }
        return string.Join(";", rows);
    }

    private int[] Defaults(int gesture) => [.. gestures[gesture].Defaults];

    private int[][] DefaultKeys()
    {
        var table = new int[gestures.Length][];
        for (var g = 0; g < table.Length; g++) table[g] = Defaults(g);
        return table;
    }

    private void Save()
    {
        var stored = Serialize();
        if (stored.Length == 0) engine.Preferences.DeleteKey(PreferenceKey);
        else engine.Preferences.SetString(PreferenceKey, stored);
    }

    /// <summary>Applies the stored rows over the defaults; a default key a stored row took goes from its row, with one warning.</summary>
    private void Load()
    {
        var store = engine.Preferences;
        if (!store.HasKey(PreferenceKey)) return;
        var problem = store.TryGetString(PreferenceKey, out var text) ? Parse(text, out var stored) : NotAString(out stored);
        if (problem is not null)
        {
            engine.Log.Warning($"Preference '{PreferenceKey}' is not a key table ({problem}); every key is back to its default.");
            store.DeleteKey(PreferenceKey);
            return;
        }
        var moved = new List<string>();
        foreach (var (gesture, bound) in stored)
        {
            foreach (var key in bound)
            {
                var owner = OwnerOf(key);
                if (owner == NoGesture || owner == gesture || stored.ContainsKey(owner)) continue;
                keys[owner] = [.. keys[owner].Where(k => k != key)];
                moved.Add($"{names!.Name(key)} left '{gestures[owner].Name}'");
            }
            keys[gesture] = bound;
        }
        if (moved.Count == 0) return;
        engine.Log.Warning($"Preference '{PreferenceKey}' gives keys that were other gestures' defaults: {string.Join(", ", moved)}.");
        Save();
    }

    /// <summary>Reads "name=key,key;..." into rows; the reason it cannot, or null.</summary>
    private string? Parse(string text, out Dictionary<int, int[]> stored)
    {
        stored = [];
        var taken = new Dictionary<int, int>();
        foreach (var row in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = row.Split('=');
            if (parts.Length != 2) return $"'{row}' is not name=keys";
            var gesture = IndexOf(parts[0].Trim());
            if (gesture == NoGesture) return $"there is no gesture '{parts[0].Trim()}'";
            if (stored.ContainsKey(gesture)) return $"'{gestures[gesture].Name}' is given twice";
            var bound = new List<int>();
            foreach (var name in parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (!names!.TryParse(name, out var key)) return $"there is no key '{name}'";
                if (!taken.TryAdd(key, gesture)) return $"{name} is given to '{gestures[taken[key]].Name}' and '{gestures[gesture].Name}'";
                bound.Add(key);
            }
            stored[gesture] = [.. bound];
        }
        return null;
    }

    private static string NotAString(out Dictionary<int, int[]> stored)
    {
        stored = [];
        return "it is not a string";
    }

    private void Changed()
    {
        texts = new string[gestures.Length];
        for (var g = 0; g < gestures.Length; g++) texts[g] = keys[g].Length == 0 ? Unbound : string.Join(" / ", keys[g].Select(names!.Name));
        Version++;
    }

    private void SetMessage(string text, string? keyName, int gesture)
    {
        messageText = text;
        messageKey = keyName;
        messageGesture = gesture;
    }

    private string GestureLabel() => LocalizedText.Of(gestures[messageGesture].Label);
}

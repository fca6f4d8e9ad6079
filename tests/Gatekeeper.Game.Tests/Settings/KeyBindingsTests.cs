/*
 * Checks the rebinding of keys to gestures: refusals, messages, listening for a key, and the table
 * stored as text in the preferences. Open starts a host on the test's preferences file and defines
 * a small table of gestures with letters as keys, and calling it again acts as the next run. By
 * the time it returns, the stored table has been read and any warning about it logged. Most tests
 * compare the whole table as one line made by Keys.
 */
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Settings;

public sealed class KeyBindingsTests : IDisposable
{
    // Keys are their letters' codes; the names are the letters.
    private sealed class Letters : IKeyNames
    {
        public string Name(int key) => ((char)key).ToString();

        public bool TryParse(string name, out int key)
        {
            // Only a single capital letter is a key, and 0 stands for none. "W" gives 87, while
            // "e" gives 0 and false, which is why the stored "take=e" is refused.
            key = name.Length == 1 && char.IsAsciiLetterUpper(name[0]) ? name[0] : 0;
            return key != 0;
        }
    }

    /// <summary>
    /// The table has a gesture with two default keys and one with none, so both forms of key text
    /// are covered.
    /// </summary>
    private static readonly GestureKeys[] Table =
    [
        new("walk", "Walk forward", ['W', 'U']),
        new("take", "Take what the crosshair is on", ['E']),
        new("throw", "Throw what you hold", ['Q']),
        new("fire", "Fire", []),
    ];

    /// <summary>
    /// Positions in Table, which is how the bindings address a gesture. They have to follow the
    /// order of its rows.
    /// </summary>
    private const int Walk = 0, Take = 1, Throw = 2, Fire = 3;

    private readonly string folder = Directory.CreateTempSubdirectory("gatekeeper-keys-").FullName;
    /// <summary>
    /// Holds at most one running host, the latest opened, so that Dispose can end it.
    /// </summary>
    private readonly List<HeadlessHost> hosts = [];

    private string PreferencesPath => Path.Combine(folder, "p.json");

    public void Dispose()
    {
        // The hosts end before the folder with their preferences file is deleted.
        foreach (var host in hosts) host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Without stored text the file is left as the last run wrote it, so a second call reads back
    /// what the first one saved.
    /// </summary>
    private (KeyBindings Bindings, HeadlessHost Host) Open(string? stored = null)
    {
        // The earlier host must be closed before the new one reads the same file.
        foreach (var old in hosts) old.Dispose();
        hosts.Clear();
        if (stored is not null) File.WriteAllText(PreferencesPath, stored);
        var host = new HeadlessHost(preferencesPath: PreferencesPath);
        hosts.Add(host);
        var bindings = KeyBindings.Of(host.Engine);
        bindings.Define(Table, new Letters());
        return (bindings, host);
    }

    /// <summary>
    /// The default table reads "W / U | E | Q | —", with the dash for a gesture without a key.
    /// </summary>
    private static string Keys(KeyBindings bindings) => string.Join(" | ", Enumerable.Range(0, Table.Length).Select(bindings.KeyText));

    [Fact]
    public void A_key_another_gesture_has_is_refused_with_a_message_and_changes_nothing()
    {
        var (bindings, host) = Open();

        Assert.False(bindings.Rebind(Take, 'Q'));

        Assert.Contains("Q", bindings.Message, StringComparison.Ordinal);
        // The test does not set the language, so either wording is accepted.
        Assert.Contains(bindings.Message, new[] { "Q is already the key of Throw what you hold.", "Q 已是“扔出手中的物品”的按键。" });
        Assert.Equal("W / U | E | Q | —", Keys(bindings));
        Assert.False(host.Engine.Preferences.HasKey(KeyBindings.PreferenceKey));
    }

    [Fact]
    public void The_message_speaks_the_language_shown_when_it_is_read_not_the_one_when_it_was_made()
    {
        var (bindings, _) = Open();
        var language = Singleton2<CommonConst>.Instance;
        language.isChinesization = false;
        Assert.False(bindings.Rebind(Take, 'Q'));
        Assert.Equal("Q is already the key of Throw what you hold.", bindings.Message);
        // Switched with no new Rebind in between: the text has to be built when Message is read,
        // not kept from the refusal.
        language.isChinesization = true;
        Assert.Equal("Q 已是“扔出手中的物品”的按键。", bindings.Message);
        bindings.Listen(Take);
        var prompt = bindings.Message;
        language.isChinesization = false;
        Assert.NotEqual(prompt, bindings.Message);
        Assert.Contains("Take what the crosshair is on", bindings.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_key_awaited_after_listen_becomes_the_only_key_and_the_table_round_trips_through_the_file()
    {
        var (bindings, _) = Open();
        var version = bindings.Version;
        bindings.Listen(Take);
        Assert.Equal(Take, bindings.Listening);
        Assert.NotEmpty(bindings.Message);

        // Offer hands over the key that Listen waits for. It replaces E and ends the listening.
        Assert.True(bindings.Offer('T'));
        // Rebinding replaces all of a gesture's keys, so both W and U are gone.
        Assert.True(bindings.Rebind(Walk, 'Z'));
        Assert.True(bindings.Rebind(Fire, 'F'));

        Assert.Equal(KeyBindings.NoGesture, bindings.Listening);
        Assert.Empty(bindings.Message);
        Assert.True(bindings.Version > version);
        // Only gestures that differ from their defaults are written, in table order. Throw still
        // has Q and is left out.
        Assert.Equal("walk=Z;take=T;fire=F", bindings.Serialize());
        // The freed key can go to another gesture.
        Assert.True(bindings.Rebind(Throw, 'E'));

        // E is the default of take but is stored for throw. Take has its own stored key T, so
        // there is no clash and no warning.
        var (reopened, host) = Open();
        Assert.Equal("Z | T | E | F", Keys(reopened));
        Assert.Empty(host.Log.Messages(LogLevel.Warning));

        reopened.ResetToDefaults();
        Assert.Equal("W / U | E | Q | —", Keys(reopened));
        Assert.False(host.Engine.Preferences.HasKey(KeyBindings.PreferenceKey));
    }

    /// <summary>
    /// One bad entry discards the whole table: in "take=T;take=R" the first part is fine by itself,
    /// yet take goes back to E.
    /// </summary>
    [Theory]
    [InlineData("{\"keys\": {\"int\": 3}}", "not a string")]
    [InlineData("{\"keys\": {\"string\": \"take\"}}", "not name=keys")]
    [InlineData("{\"keys\": {\"string\": \"jump=J\"}}", "no gesture 'jump'")]
    [InlineData("{\"keys\": {\"string\": \"take=e\"}}", "no key 'e'")]
    [InlineData("{\"keys\": {\"string\": \"take=T;throw=T\"}}", "T is given to 'take' and 'throw'")]
    [InlineData("{\"keys\": {\"string\": \"take=T;take=R\"}}", "'take' is given twice")]
    public void A_stored_table_that_cannot_be_read_is_one_warning_and_every_default(string file, string reason)
    {
        var (bindings, host) = Open(file);

        var warning = Assert.Single(host.Log.Messages(LogLevel.Warning));
        Assert.Contains(reason, warning, StringComparison.Ordinal);
        Assert.Equal("W / U | E | Q | —", Keys(bindings));
        Assert.False(host.Engine.Preferences.HasKey(KeyBindings.PreferenceKey));
    }

    [Fact]
    public void A_stored_key_that_is_another_gestures_default_leaves_that_gesture_with_one_warning()
    {
        // Throw is not in the stored text, so its default Q gives way to the stored choice and it
        // ends with no key. E, given up by take, belongs to nobody.
        var (bindings, host) = Open("{\"keys\": {\"string\": \"take=Q\"}}");

        Assert.Contains("Q left 'throw'", Assert.Single(host.Log.Messages(LogLevel.Warning)), StringComparison.Ordinal);
        Assert.Equal("W / U | Q | — | —", Keys(bindings));
        Assert.Equal(Take, bindings.OwnerOf('Q'));
    }
}

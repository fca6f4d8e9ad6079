/*
 * Checks typed access to stored preferences through PlayerPref and PlayerPref1, which work on the
 * same store. Tests write through one class and read through the other, or through Prefs directly,
 * to see the raw keys and text. Objects are kept as JSON under the key plus "class", apart from
 * plain values of the same name. The host is created before each test and disposed after it.
 */
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.Framework;

public sealed class Profile
{
    public string name = "";
    public int level;
}

public sealed class PlayerPrefTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Defaults_are_written_back_only_when_given()
    {
        Assert.Equal(0, PlayerPref.GetInt("lives"));
        Assert.Equal("", PlayerPref.GetString("title"));
        Assert.Equal(0f, PlayerPref.GetFloat("volume"));
        Assert.False(PlayerPref.GetBool("muted"));
        // Reading without a default must leave no key behind.
        Assert.False(Prefs.HasKey("lives") || Prefs.HasKey("title") || Prefs.HasKey("volume") || Prefs.HasKey("muted"));

        Assert.Equal(5, PlayerPref.GetInt("lives", 5));
        Assert.Equal("Guard", PlayerPref.GetString("title", "Guard"));
        Assert.Equal(0.5f, PlayerPref.GetFloat("volume", 0.5f));
        Assert.True(PlayerPref.GetBool("muted", true));

        // These reads pass no default, so the values can come only from what the calls above wrote
        // back.
        Assert.Equal(5, PlayerPref.GetInt("lives"));
        Assert.Equal("Guard", PlayerPref.GetString("title"));
        Assert.Equal(0.5f, PlayerPref.GetFloat("volume"));
        Assert.Equal(1, Prefs.GetInt("muted"));
        // A stored value beats a new default: 5 stays, 9 is ignored.
        Assert.Equal(5, PlayerPref.GetInt("lives", 9));
    }

    [Fact]
    public void Booleans_are_true_only_for_an_integer_one()
    {
        Prefs.SetInt("flag", 2);
        Assert.False(PlayerPref.GetBool("flag"));
        // The key exists with the value 2, so the default of true is not used and the 2 is not
        // overwritten.
        Assert.False(PlayerPref.GetBool("flag", true));
        Assert.Equal(2, Prefs.GetInt("flag"));

        PlayerPref1.SetBool("flag", true);
        Assert.True(PlayerPref.GetBool("flag"));
    }

    [Fact]
    public void Both_classes_share_one_store()
    {
        PlayerPref.SetInt("shared", 42);
        Assert.Equal(42, PlayerPref1.GetInt("shared"));
        PlayerPref1.DeleteKey("shared");
        Assert.False(PlayerPref.HasKey("shared"));
    }

    [Fact]
    public void Objects_live_under_the_class_suffix_as_compact_field_json()
    {
        PlayerPref.SetClass("player", new Profile { name = "Ann", level = 3 });
        Assert.Equal("""{"name":"Ann","level":3}""", Prefs.GetString("playerclass"));

        // Removes the key "player" only; the object lives under "playerclass" and can still be
        // read below.
        PlayerPref.DeleteKey("player");
        var read = PlayerPref1.GetClass<Profile>("player");

        Assert.NotNull(read);
        Assert.Equal(("Ann", 3), (read.name, read.level));
        Assert.Contains("""{"name":"Ann","level":3}""", host.Log.Messages(LogLevel.Info));
        Assert.Null(PlayerPref.GetClass<Profile>("nobody"));
    }

    [Fact]
    public void Object_defaults_are_stored_when_missing_and_stored_objects_win()
    {
        var fallback = new Profile { name = "New", level = 1 };
        Assert.Same(fallback, PlayerPref.GetClass("hero", fallback));
        Assert.Equal("""{"name":"New","level":1}""", Prefs.GetString("heroclass"));

        // This JSON has no name, which tells a fresh object from an overlay on an existing one.
        Prefs.SetString("heroclass", """{"level":7}""");
        var stored = PlayerPref.GetClass("hero", fallback);
        Assert.NotSame(fallback, stored);
        Assert.Equal(7, stored!.level);
        Assert.Equal("""{"level":7}""", Prefs.GetString("heroclass"));

        PlayerPref.GetClassValues("hero", fallback);
        // The stored fields are written into the given object: level becomes 7, while name keeps
        // "New" because the JSON lacks it.
        Assert.Equal(("New", 7), (fallback.name, fallback.level));

        var untouched = new Profile { name = "Keep" };
        PlayerPref.GetClassValues("ghost", untouched);
        Assert.Equal("Keep", untouched.name);
        // Unlike GetClass with a default, a missing key here changes neither the object nor the
        // store.
        Assert.False(Prefs.HasKey("ghostclass"));
    }
}

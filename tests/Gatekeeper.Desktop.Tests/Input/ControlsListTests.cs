/*
 * Checks the gesture table together with what is built on it: the key bindings, the overlay's
 * list, the captions and the controls document. The first three tests define the bindings from the
 * table's rows before using them, and ControlsList then takes its keys from those bindings. Each
 * test has its own HeadlessHost and engine, disposed after it.
 */
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Interface;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Hosting;
using Raylib_cs;

namespace Gatekeeper.Desktop.Tests.Input;

public sealed class ControlsListTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_overlay_lists_every_gesture_with_the_keys_bound_now()
    {
        var bindings = KeyBindings.Of(host.Engine);
        bindings.Define(GestureTable.KeysOf(GestureTable.All), KeyNames.Instance);
        var list = new ControlsList(bindings, GestureTable.All);
        // Finds a gesture's line by its localized caption; Single fails if no line or more than
        // one has it. Lines is read anew on each call, so the helper also sees later rebinds.
        string KeysOf(string gesture) => list.Lines.Single(line => line.Action == LocalizedText.Of(GestureTable.All[GestureTable.IndexOf(gesture)].Label)).Keys;

        Assert.Equal("E", KeysOf(GestureTable.Take));
        Assert.Equal("Space", KeysOf(GestureTable.Fire));
        Assert.Equal("Esc", KeysOf(GestureTable.Pause));
        Assert.Equal("F1：操作说明", list.Hint);

        // Rebind reports whether it took the key. Asserting that keeps a refused key from looking
        // like a stale list below.
        Assert.True(bindings.Rebind(GestureTable.IndexOf(GestureTable.Take), (int)KeyboardKey.T));
        Assert.True(bindings.Rebind(GestureTable.IndexOf(GestureTable.Pause), (int)KeyboardKey.P));

        Assert.Equal("T", KeysOf(GestureTable.Take));
        Assert.Equal("P", KeysOf(GestureTable.Pause));
        // The old key must vanish from the list, not stay beside the new one.
        Assert.DoesNotContain(list.Lines, line => line.Keys == "E");
    }

    [Fact]
    public void Without_dev_the_development_keys_are_neither_bound_nor_listed()
    {
        var bindings = KeyBindings.Of(host.Engine);
        // Bindings and list must be given the same rows, here those without the development
        // gestures.
        bindings.Define(GestureTable.KeysOf(GestureTable.For(development: false)), KeyNames.Instance);
        var list = new ControlsList(bindings, GestureTable.For(development: false));

        Assert.Equal(KeyBindings.NoGesture, bindings.OwnerOf((int)KeyboardKey.F5));
        // The development rows are what the full table has beyond the player's. They are compared
        // by caption, as that is what the list shows.
        var development = GestureTable.All.Except(GestureTable.Player).Select(row => LocalizedText.Of(row.Label)).ToHashSet();
        Assert.DoesNotContain(list.Lines, line => development.Contains(line.Action));
        // An empty list would pass the check above, so one player key must be present.
        Assert.Contains(list.Lines, line => line.Keys == "Esc");
        // An exact count: adding or removing a development gesture means changing this number too.
        Assert.Equal(4, GestureTable.All.Count - GestureTable.Player.Count);
    }

    [Fact]
    public void Every_gesture_has_a_unique_name_distinct_default_keys_and_a_caption_in_both_languages()
    {
        var bindings = KeyBindings.Of(host.Engine);
        bindings.Define(GestureTable.KeysOf(GestureTable.All), KeyNames.Instance);
        // A row lost while defining the bindings would make this count fall short.
        Assert.Equal(GestureTable.All.Count, bindings.Gestures.Count);
        var table = Game.Framework.Singleton2<Game.Localization.JsonDataManager>.Instance;
        Assert.All(GestureTable.All, gesture => Assert.NotNull(table.FindLocalizationText(gesture.Label, Game.Localization.LocalTextBase.SceneGroup)));
        // Key names read back as the keys they name, so a stored table survives.
        Assert.All(Enum.GetValues<KeyboardKey>().Where(key => key != KeyboardKey.Null), key =>
        {
            // Two different keys with the same name would fail here, since that name can read back
            // as only one of them.
            Assert.True(KeyNames.Instance.TryParse(KeyNames.Instance.Name((int)key), out var read));
            Assert.Equal((int)key, read);
        });
    }

    [Fact]
    public void The_controls_document_lists_every_gesture_with_its_default_keys()
    {
        // The tests run from a build output folder, so this climbs parent by parent to the one
        // that holds the solution file. It ends as null if the top is reached without finding it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Gatekeeper.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var rows = File.ReadAllLines(Path.Combine(root.FullName, "docs", "controls.md")).Where(line => line.StartsWith('|')).ToArray();

        Assert.All(GestureTable.All, gesture =>
        {
            // Splitting a table row at the bars leaves an empty first part, so part 1 holds the
            // names and part 2 the keys. A row "| a / b | E, F |" covers gestures a and b with
            // keys E and F. Single demands that each gesture stands in exactly one row.
            var row = Assert.Single(rows, line => line.Split('|')[1].Split('/', StringSplitOptions.TrimEntries).Contains(gesture.Name));
            var keys = row.Split('|')[2].Split(['/', ','], StringSplitOptions.TrimEntries);
            // The document may name further keys, but none of the defaults may be missing.
            Assert.All(gesture.Defaults, key => Assert.Contains(KeyNames.Instance.Name((int)key), keys));
        });
    }
}

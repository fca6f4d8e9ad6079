/*
 * Checks how JsonDataManager turns the JSON localization table into lookups by key and group
 * number, and what it does with a table it cannot use. Each test passes its JSON to a
 * TableFixture, calls Read and then inspects both the lookups and the warnings that were logged. A
 * bad table or entry never throws here: it costs one warning, and the affected lookups return null
 * so that labels keep their own text.
 */
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Tests.Localization;

public sealed class JsonDataManagerTests
{
    /// <summary>
    /// The group names run against their positions, with Second at index 0 and First at index 1, so
    /// numbering by name would fail. Play occurs twice in one group to test duplicates, and Shared
    /// occurs in both to test that groups stay apart.
    /// </summary>
    private const string TwoGroups = """
        {"AllData":[
          {"ScenceName":"Second","Data":[
            {"TextName":"Play","TextLanguage":["开始","Play"]},
            {"TextName":"Shared","TextLanguage":["甲","First group"]},
            {"TextName":"Play","TextLanguage":["重复","Duplicate"]}]},
          {"ScenceName":"First","Data":[
            {"TextName":"Shared","TextLanguage":["乙","Second group"]},
            {"TextName":"Home","TextLanguage":["主页","Home"]}]}]}
        """;

    [Fact]
    public void Groups_are_numbered_by_position_and_the_first_entry_of_a_key_wins()
    {
        using var fixture = new TableFixture(TwoGroups);
        var table = fixture.Read();

        Assert.Equal<string[]?>(["开始", "Play"], table.FindLocalizationText("Play", 0));
        Assert.Equal<string[]?>(["甲", "First group"], table.FindLocalizationText("Shared", 0));
        Assert.Equal<string[]?>(["乙", "Second group"], table.FindLocalizationText("Shared", 1));
        Assert.Equal<string[]?>(["主页", "Home"], table.FindLocalizationText("Home", 1));
        Assert.Same(table.FindLocalizationText("Play", 0), table.FindLocalizationText("Play", 0));
        // The lookup hands out the array held by LocalizationData, not a copy, so a caller that
        // changed an element would change the table.
        Assert.Same(table.LocalizationData.AllData![0]!.Data![0]!.TextLanguage, table.FindLocalizationText("Play", 0));
        Assert.Empty(fixture.Warnings);
    }

    /// <summary>
    /// Covers a key that exists only in the other group, group numbers past the end and below zero,
    /// a key in the wrong case, and an empty key; all return null without throwing.
    /// </summary>
    [Theory]
    [InlineData("Home", 0)]
    [InlineData("Play", 1)]
    [InlineData("Play", 5)]
    [InlineData("Play", -1)]
    [InlineData("play", 0)]
    [InlineData("", 0)]
    public void A_key_or_group_the_table_lacks_answers_absent(string key, int group)
    {
        using var fixture = new TableFixture(TwoGroups);
        Assert.Null(fixture.Read().FindLocalizationText(key, group));
    }

    /// <summary>
    /// Each row gives a label, the JSON (null for no file) and part of the expected warning. A
    /// valid table nests 6 levels, from the root object to a TextLanguage array, so it fits the
    /// depth limit of 8. The last two rows hide their excess in an unknown Padding member, which
    /// shows that the limits cover ignored content too.
    /// </summary>
    public static TheoryData<string, string?, string> UnusableTables => new()
    {
        { "no file", null, "is missing" },
        { "an empty file", "", "is not a readable table" },
        { "not JSON", "Play = 开始", "is not a readable table" },
        { "a truncated object", "{\"AllData\":[{\"Data\":[", "is not a readable table" },
        { "a list at the root", "[]", "is not a readable table" },
        { "null at the root", "null", "has no \"AllData\" list of groups" },
        { "no groups", "{\"Groups\":[]}", "has no \"AllData\" list of groups" },
        { "groups that are text", "{\"AllData\":\"UI\"}", "is not a readable table" },
        { "languages that are text", "{\"AllData\":[{\"Data\":[{\"TextName\":\"Play\",\"TextLanguage\":\"开始\"}]}]}", "is not a readable table" },
        { "a key that is a number", "{\"AllData\":[{\"Data\":[{\"TextName\":7,\"TextLanguage\":[\"开始\",\"Play\"]}]}]}", "is not a readable table" },
        { "a language that is a number", "{\"AllData\":[{\"Data\":[{\"TextName\":\"Play\",\"TextLanguage\":[\"开始\",2]}]}]}", "is not a readable table" },
        { "deep nesting", "{\"AllData\":[],\"Padding\":" + new string('[', 100_000) + new string(']', 100_000) + "}", "maximum configured depth of 8" },
        { "a huge file", "{\"AllData\":[],\"Padding\":\"" + new string('x', JsonDataManager.MaxTableLength) + "\"}", "is over 4194304 characters long" },
    };

    [Theory]
    [MemberData(nameof(UnusableTables))]
    public void An_unusable_table_is_one_warning_and_an_empty_table(string what, string? json, string reason)
    {
        using var fixture = new TableFixture(json);

        var table = fixture.Read();

        // Exactly one warning for the whole table, however many entries it spoils.
        var warning = Assert.Single(fixture.Warnings);
        Assert.StartsWith("Localization table 'UILanguageTextConfig' ", warning, StringComparison.Ordinal);
        Assert.Contains(reason, warning, StringComparison.Ordinal);
        Assert.EndsWith(": every label keeps its own text.", warning, StringComparison.Ordinal);
        Assert.True(table.FindLocalizationText("Play", 0) is null, $"a table from {what} answered a lookup");
        // LocalizationData stays non-null even after a failure, so code that reads it directly
        // does not need a null check for this case.
        Assert.NotNull(table.LocalizationData);
    }

    [Fact]
    public void A_template_at_the_table_path_is_not_a_table()
    {
        using var fixture = new TableFixture(TwoGroups);
        // The readable TwoGroups table is set up as well, so the null lookup below shows that the
        // registered template is what the manager gets for this path.
        fixture.Host.Engine.Assets.Register(JsonDataManager.TablePath, SceneObject.CreateTemplate(fixture.Host.Engine, "Table"));

        var table = fixture.Read();

        Assert.Contains("is not a text asset", Assert.Single(fixture.Warnings), StringComparison.Ordinal);
        Assert.Null(table.FindLocalizationText("Play", 0));
    }

    [Fact]
    public void Incomplete_entries_are_left_out_with_one_warning_and_the_rest_is_kept_in_place()
    {
        // Eight items are dropped: the one-language Short, Empty, Gap, Unlisted, the entry without
        // a key, the null entry, the group without Data and the null group.
        using var fixture = new TableFixture("""
            {"AllData":[
              {"ScenceName":"UI","Data":[
                {"TextName":"Short","TextLanguage":["短"]},
                {"TextName":"Short","TextLanguage":["短","Short"]},
                {"TextName":"Empty","TextLanguage":[]},
                {"TextName":"Gap","TextLanguage":["空",null]},
                {"TextName":"Unlisted"},
                {"TextLanguage":["无名","Nameless"]},
                null,
                {"TextName":"Play","TextLanguage":["开始","Play","Jouer"]}]},
              {"ScenceName":"No texts"},
              null,
              {"ScenceName":"Last","Data":[{"TextName":"Home","TextLanguage":["主页","Home"]}]}]}
            """);

        var table = fixture.Read();

        // A text with fewer than two languages counts as absent, so a later complete entry of its key is the one kept.
        Assert.Equal<string[]?>(["短", "Short"], table.FindLocalizationText("Short", 0));
        Assert.Null(table.FindLocalizationText("Empty", 0));
        Assert.Null(table.FindLocalizationText("Gap", 0));
        Assert.Null(table.FindLocalizationText("Unlisted", 0));
        // Languages beyond the second are kept, not cut off or counted as an error.
        Assert.Equal<string[]?>(["开始", "Play", "Jouer"], table.FindLocalizationText("Play", 0));
        // Dropped groups keep their number: UI is 0, the group without texts 1, the null group 2,
        // so the last one is still found at 3.
        Assert.Equal<string[]?>(["主页", "Home"], table.FindLocalizationText("Home", 3));
        Assert.Equal(
            "Localization table 'UILanguageTextConfig': 8 entries lack a key, their texts or a Chinese and an English text and are left out; their labels keep their own text.",
            Assert.Single(fixture.Warnings));
    }
}

/*
 * Covers the --lang option from parsing to what the player sees. The first two tests check the
 * parser's result and its exact error messages. The last one starts several game sessions in a row
 * on one preference file, to tell a language stored by the in-game switch from one chosen for a
 * single run.
 */
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Tests.CommandLine;

public sealed class LanguageOptionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for a test case, so the preference file is shared
    /// between the sessions of one test but not between tests.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-lang-");

    private string PrefsPath => Path.Combine(folder.FullName, "p.json");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Without the option the language is null rather than a default, which leaves the choice to
    /// the stored preference.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--lang", "zh" }, "zh")]
    [InlineData(new[] { "--lang=en", "--headless", "--frames", "1" }, "en")]
    public void The_language_option_is_zh_or_en(string[] args, string? expected)
    {
        var outcome = LaunchParser.Parse(args);

        Assert.Null(outcome.Error);
        Assert.Equal(expected, outcome.Options!.Language);
    }

    [Theory]
    [InlineData(new[] { "--lang", "fr" }, "--lang is zh or en, not 'fr'.")]
    [InlineData(new[] { "--lang", "EN" }, "--lang is zh or en, not 'EN'.")]
    [InlineData(new[] { "--lang" }, "--lang needs a value.")]
    [InlineData(new[] { "--lang", "en", "--lang", "zh" }, "--lang is given more than once.")]
    public void Other_languages_are_refused(string[] args, string reason) => Assert.Equal(reason, LaunchParser.Parse(args).Error);

    /// <summary>
    /// The order of the runs matters. The first shows Chinese and then stores English, the second
    /// shows English, the third is forced to Chinese by the option, and the fourth shows English
    /// again because the third stored nothing.
    /// </summary>
    [Fact]
    public void A_session_shows_the_stored_language_unless_the_option_chooses_one_for_the_run()
    {
        Assert.Equal(("现金", "zh"), Run(null, switchTo: false));
        // The switch stored English; the next run shows it.
        Assert.Equal(("CASH", "en"), Run(null));
        Assert.Equal(("现金", "zh"), Run("zh"));
        // The option chose for its run only.
        Assert.Equal(("CASH", "en"), Run(null));
    }

    /// <summary>Starts a play session on the test's preference file: the HUD's cash caption and the language figure, after an optional press of the switch.</summary>
    private (string Caption, object? Figure) Run(string? language, bool? switchTo = null)
    {
        var session = new GameSession(new LaunchOptions { Host = HostMode.None, Prefs = PrefsPath, Seed = 1, Language = language });
        try
        {
            session.Start("Play");
            session.Engine.Tick(1f / 60f);
            // Read before the switch is pressed, so the returned pair tells what the session
            // started with; the effect of the switch shows in the next run.
            var shown = (session.Engine.Scenes.Find("CashCaption")!.GetComponent<TextLabel>()!.text, session.Engine.Summary.Take().Single(f => f.Key == "language").Value);
            if (switchTo is { } chinese) LanguageSwitch.Set(chinese);
            return shown;
        }
        finally
        {
            session.Shutdown();
        }
    }
}

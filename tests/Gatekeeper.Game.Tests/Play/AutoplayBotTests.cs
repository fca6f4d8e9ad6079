/*
 * Runs the autoplay bot and the confiscation key on a headless engine and checks the result in the
 * verdict counts, the wallet, the run summary and the error log. The constructor registers the
 * scenes and then loads the play scene, so a test begins at the checkpoint unless it loads another
 * scene itself. xUnit builds a new instance for each test, so every test has its own engine,
 * started from the same seed. Game time moves on when a test advances the host by seconds, by
 * frames or until a condition holds.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Autoplay;
using Gatekeeper.Content.Start;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.Play;

public sealed class AutoplayBotTests : IDisposable
{
    private readonly HeadlessHost host = new(seed: 5);

    public AutoplayBotTests()
    {
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_bot_decides_every_character_right_and_the_wallet_grows_by_200_a_decision()
    {
        var bot = AutoplayBot.Start(host.Engine);

        host.AdvanceSeconds(120f);

        var queue = NPCQueueSystem.Instance;
        Assert.InRange(bot.Decisions, 8, int.MaxValue);
        Assert.Equal(bot.Decisions, queue.RightVerdicts);
        Assert.Equal(0, queue.WrongVerdicts);
        // An exact match needs a wallet that starts at 0 and gains nothing from elsewhere: 8
        // decisions must leave 1600.
        Assert.Equal(200 * bot.Decisions, Prefs.GetInt(Wallet.CashKey));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void From_the_start_scene_the_bot_waits_out_the_splash_presses_play_in_the_menu_and_plays()
    {
        // Replaces the play scene loaded by the constructor, and comes before the bot starts so
        // that its list of visited scenes begins with "Start".
        host.LoadScene(StartScene.Name);
        var bot = AutoplayBot.Start(host.Engine);

        // Half a second past the splash is long enough to reach the menu but too short for the bot
        // to have pressed play there.
        host.AdvanceSeconds(StartScene.SplashSeconds + 0.5f);
        Assert.Equal(["Start", "Home"], bot.ScenesVisited);
        Assert.Equal(0, bot.Decisions);
        host.AdvanceSeconds(60f);

        Assert.Equal(["Start", "Home", "Play"], bot.ScenesVisited);
        Assert.Equal("Start,Home,Play", host.Engine.Summary.Take().Single(f => f.Key == "scenesVisited").Value);
        Assert.InRange(bot.Decisions, 3, int.MaxValue);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Confiscating_takes_only_visible_contraband_and_turns_its_rows_green()
    {
        // Both lists are rebuilt for each character, so the loop ends early only when one
        // character has both sorts. The first try looks at whoever comes first, and each later try
        // rejects the current character to call up the next.
        IllegalItem[] visible = [], hidden = [];
        // The first character at the checkpoint that carries contraband both in sight and hidden.
        for (var tries = 0; tries < 30 && (visible.Length == 0 || hidden.Length == 0); tries++)
        {
            if (tries > 0) NPCQueueSystem.Instance.Rejected();
            Assert.True(host.RunUntil(() => NPCQueueSystem.Instance.CurrentCharacter is { } c && c.HasArrivedToPose, 900));
            host.RunFrames(1);
            var items = NPCQueueSystem.Instance.CurrentCharacter!.illegalItems;
            // Sorted into arrays before the confiscation, because visibility could not be asked in
            // the same way afterwards.
            visible = [.. items.Where(item => item.sceneObject.activeInHierarchy)];
            hidden = [.. items.Where(item => !item.sceneObject.activeInHierarchy)];
        }
        Assert.NotEmpty(visible);
        Assert.NotEmpty(hidden);

        host.Find(DebugDecisionKeys.ObjectName)!.GetComponent<DebugDecisionKeys>()!.ConfiscateCurrent();
        host.RunFrames(1);

        // An item converts to bool: a taken one has become false, a hidden one still counts as
        // true.
        Assert.All(visible, item => Assert.False(item));
        Assert.All(hidden, item => Assert.True(item));
        var rows = RulesSystem.Instance._itemsData;
        Assert.All(visible, item => Assert.Equal(RulesSystem.TakenColor, rows[item.index].image!.color));
    }
}

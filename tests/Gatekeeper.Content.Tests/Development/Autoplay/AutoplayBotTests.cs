/*
 * Runs the autoplay bot in a headless host and compares the bot's own counters with the wallet,
 * the queue's verdicts, the button presses and the state of the scene. The constructor registers
 * the scenes and loads the play scene, so each test begins there. Tests that need contraband call
 * ArrivedCarrier first, which sends characters away until a fitting one stands at the checkpoint
 * and then sets the cash to zero. They take their baselines and add their listeners after that,
 * start the bot, and run frames until a condition holds.
 */
using System.Numerics;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Development.Autoplay;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Content.Start;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.UI;
using Gatekeeper.Game.Tests.Checkpoint;

namespace Gatekeeper.Content.Tests.Development.Autoplay;

public sealed class AutoplayBotTests : IDisposable
{
    private readonly HeadlessHost host = new(seed: 5);

    public AutoplayBotTests()
    {
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Lets the bot play for 120 seconds and then balances its books against the queue and the
    /// wallet. The bounds are loose where the number of characters or items varies, and exact where
    /// two counts must agree.
    /// </summary>
    [Fact]
    public void The_bot_decides_every_character_right_and_the_wallet_grows_by_200_a_decision_and_the_sales()
    {
        var bot = AutoplayBot.Start(host.Engine);

        host.AdvanceSeconds(120f);

        var queue = NPCQueueSystem.Instance;
        Assert.InRange(bot.Decisions, 8, int.MaxValue);
        Assert.Equal(bot.Decisions, queue.RightVerdicts);
        Assert.Equal(0, queue.WrongVerdicts);
        // One confiscation can yield several items, so the items sold may outnumber the
        // confiscations but not fall below them.
        Assert.InRange(bot.ItemsSold, bot.Confiscations, int.MaxValue);
        // The character at the checkpoint when the time runs out may be confiscated from and not yet stamped.
        Assert.InRange(bot.Confiscations, 1, bot.Decisions + 1);
        Assert.Equal(bot.Decisions, bot.Stamps);
        // For example, 10 decisions, 350 from sales and 100 spent in the shop must leave 2000 +
        // 350 - 100 = 2250.
        Assert.Equal(200 * bot.Decisions + bot.SalesCash - bot.ShopSpent, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal(bot.HatsThrown, bot.HatsWorn);
        // Every press acted on what the crosshair was on, and the throws aimed at the bin's opening sold.
        Assert.Equal(0, bot.WrongTargets);
        Assert.InRange(bot.BinThrows, bot.ItemsSold, int.MaxValue);
        // The division is on integers: fewer than 20 throws allow no miss, and 45 throws allow
        // two.
        Assert.InRange(bot.ThrowsMissed, 0, bot.BinThrows / 20);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_bot_takes_visible_contraband_with_the_pick_button_and_sells_it_into_the_bin_for_its_price()
    {
        var character = ArrivedCarrier(hiddenToo: false);
        // Taken as an array before the bot starts, because an item's active state and the
        // character's list may change as items are confiscated.
        var visible = character.illegalItems.Where(item => item.sceneObject.activeInHierarchy).ToArray();
        var prices = visible.Sum(item => item.price);
        var pickup = host.Find(InspectorPlayer.ObjectName)!.GetComponent<PhysicsPickup>()!;
        var view = pickup.GetComponent<FirstPersonController>()!;
        var (startYaw, startPitch) = (view.yaw, view.pitch);
        var presses = 0;
        // Counts presses on the real pick button, which shows that the bot goes through the button
        // and doesn't take the items directly.
        pickup.actionPickButton!.onClick.AddListener(() => presses++);
        var rows = RulesSystem.Instance._itemsData;
        var greenWhileHeld = 0;
        // Read after ArrivedCarrier, because sending earlier characters away may already have
        // changed the count.
        var rightBefore = NPCQueueSystem.Instance.RightVerdicts;

        var bot = AutoplayBot.Start(host.Engine);
        Assert.True(host.RunUntil(() =>
        {
            // Counts the frames in which an item is held, detached from its parent, while its row
            // already has the taken colour. A destroyed item tests as false, so that test comes
            // before its transform is read.
            if (!pickup.can_Pick && Array.Exists(visible, item => item && item.transform.parent is null && rows[item.index].image!.color == RulesSystem.TakenColor)) greenWhileHeld++;
            return Array.TrueForAll(visible, item => !item);
        }, 60 * 30));

        Assert.Equal(prices, Prefs.GetInt(Wallet.CashKey));
        // The items are destroyed by now but their fields can still be read, so this sees the last
        // layer each one had.
        Assert.All(visible, item => Assert.Equal(IllegalItem.SellingLayer, item.sceneObject.layer));
        Assert.All(visible, item => Assert.Equal(RulesSystem.TakenColor, rows[item.index].image!.color));
        Assert.InRange(greenWhileHeld, 1, int.MaxValue);
        Assert.InRange(presses, visible.Length, int.MaxValue);
        Assert.NotEqual((startYaw, startPitch), (view.yaw, view.pitch));
        // No verdict has been given yet, which is why the wallet above could be compared with the
        // item prices alone.
        Assert.Equal(0, bot.Decisions);
        // The bot sees the last sale in the frame after it.
        host.RunFrames(1);
        Assert.Equal(visible.Length, bot.ItemsSold);
        Assert.Equal(prices, bot.SalesCash);

        // Then the scanner and a stamp: the sold items no longer count, so the verdict is right.
        Assert.True(host.RunUntil(() => bot.Decisions == 1, 60 * 15));
        Assert.Equal(1, bot.Scans);
        Assert.Equal(1, bot.Stamps);
        Assert.Equal(rightBefore + 1, NPCQueueSystem.Instance.RightVerdicts);
        // The decision adds its 200 to the sales, and whatever the bot has spent in the shop by
        // then comes off.
        Assert.Equal(prices + 200 - bot.ShopSpent, Prefs.GetInt(Wallet.CashKey));
    }

    [Fact]
    public void The_bot_learns_hidden_contraband_only_from_the_scanners_lamp_and_rejects_with_the_reject_stamp()
    {
        var character = ArrivedCarrier(hiddenToo: true);
        var detection = host.Find(InspectorPlayer.ObjectName)!.GetComponent<DetectionSystem>()!;
        var scanner = detection.scannerTester!.GetComponent<ContrabandScanner>()!;
        var (litInHand, rejectInHand, approveInHand) = (false, false, false);
        // Despite its name this holds the count of right verdicts, so the rise by one below shows
        // that the rejection was judged right.
        var rejectsBefore = NPCQueueSystem.Instance.RightVerdicts;

        var bot = AutoplayBot.Start(host.Engine);
        Assert.True(host.RunUntil(() =>
        {
            // The flags are latched with |= because a lamp or stamp seen in one frame may be put
            // away again before the assertions run.
            litInHand |= scanner.sceneObject.activeInHierarchy && scanner.alertLight!.activeSelf;
            rejectInHand |= detection.rejectStamp!.sceneObject.activeSelf;
            approveInHand |= detection.aproveStamp!.sceneObject.activeSelf;
            // A character that has already been destroyed also ends the wait, so a rejection
            // followed by a quick removal isn't missed.
            return character.isRejected || !character;
        }, 60 * 30));

        // The bot counts the verdict once the stamp is back on the table.
        Assert.True(host.RunUntil(() => bot.Decisions == 1, 60));
        Assert.True(litInHand);
        Assert.True(rejectInHand);
        Assert.False(approveInHand);
        // In order: one scan, one find of hidden contraband, one stamp and one decision, so the
        // bot neither scanned twice nor stamped twice.
        Assert.Equal((1, 1, 1, 1), (bot.Scans, bot.HiddenFound, bot.Stamps, bot.Decisions));
        Assert.Equal(rejectsBefore + 1, NPCQueueSystem.Instance.RightVerdicts);
        Assert.InRange(bot.ToolsUsed, 1, int.MaxValue);
    }

    [Fact]
    public void While_something_covers_the_game_the_bot_presses_nothing_and_then_plays_on()
    {
        var character = ArrivedCarrier(hiddenToo: false);
        var cover = new SceneObject(host.Engine, "Cover");
        // The high sorting order puts this canvas above the game's own, so its blocker lies
        // between the pointer and the buttons beneath.
        cover.AddComponent<Canvas>().sortingOrder = 1000;
        HudWidgets.Blocker(cover, "Window", new Color(0f, 0f, 0f, 0.7f));
        var pickup = host.Find(InspectorPlayer.ObjectName)!.GetComponent<PhysicsPickup>()!;
        var presses = 0;
        pickup.actionPickButton!.onClick.AddListener(() => presses++);
        // Both pick buttons feed the same counter, so a press on either one during the covered
        // time would show.
        UIManager.Instance.actionPickButton.onClick.AddListener(() => presses++);

        var bot = AutoplayBot.Start(host.Engine);
        host.AdvanceSeconds(12f);
        Assert.Equal(0, presses);
        // The character must still be there and unjudged, so the bot didn't act on it by some way
        // other than the buttons.
        Assert.True(character);
        Assert.False(character.isApproved || character.isRejected);

        cover.SetActive(false);
        // Either ending will do: a stamp raises Decisions and a shot raises Shots, and the wait
        // ends at the first of them.
        Assert.True(host.RunUntil(() => bot.Decisions + bot.Shots == 1, 60 * 30));
        Assert.InRange(presses, 2, int.MaxValue);
        // The cover stood for 12 seconds, and the bot may have noticed it up to two seconds after
        // the start.
        Assert.InRange(bot.CoveredSeconds, 10f, 12f);
        Assert.Equal(0, NPCQueueSystem.Instance.WrongVerdicts);
    }

    [Fact]
    public void A_cover_that_stays_is_closed_with_its_own_button_once_the_bot_has_waited_long_enough()
    {
        ArrivedCarrier(hiddenToo: false);
        var cover = new SceneObject(host.Engine, "Cover");
        cover.AddComponent<Canvas>().sortingOrder = 1000;
        var window = HudWidgets.Blocker(cover, "Window", new Color(0f, 0f, 0f, 0.7f));
        HudWidgets.Button(window, "Close", new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(300f, 80f), Color.White, "Close", 40f, localized: false)
            .onClick.AddListener(() => cover.SetActive(false));

        var bot = AutoplayBot.Start(host.Engine);
        // The two waits bracket the moment of closing: half a second before inspection time plus
        // patience the cover must still be open, and half a second after it must be gone.
        host.AdvanceSeconds(AutoplayBot.InspectSeconds + AutoplayBot.CoverPatienceSeconds - 0.5f);
        Assert.True(cover.activeSelf);
        host.AdvanceSeconds(1f);

        Assert.False(cover.activeSelf);
        Assert.Equal(1, bot.CoversClosed);
    }

    [Fact]
    public void Where_no_stamp_can_be_right_the_bot_shoots_the_character_with_the_gun_and_no_verdict_falls()
    {
        var character = ArrivedCarrier(hiddenToo: false);
        // Contraband the bot cannot take: the aim passes through it, so it stays on the character.
        foreach (var item in character.illegalItems) item.GetComponent<BoxCollider>()!.enabled = false;
        var detection = host.Find(InspectorPlayer.ObjectName)!.GetComponent<DetectionSystem>()!;
        var fired = false;
        var queue = NPCQueueSystem.Instance;
        var (right, wrong) = (queue.RightVerdicts, queue.WrongVerdicts);

        var bot = AutoplayBot.Start(host.Engine);
        Assert.True(host.RunUntil(() =>
        {
            // A press on the fire button counts only while the automatic gun is in hand, so a
            // press with another tool or with empty hands wouldn't satisfy the test.
            fired |= TouchInput.GetButton(DetectionSystem.FireButton) && detection.InHand == detection.autoGun!.sceneObject;
            return !character;
        }, 60 * 90));

        Assert.True(fired);
        Assert.Equal(1, bot.Shots);
        Assert.Equal(0, bot.Decisions);
        // Compared with the counts from before the bot started, since ArrivedCarrier's rejections
        // may have left them above zero.
        Assert.Equal((right, wrong), (queue.RightVerdicts, queue.WrongVerdicts));
        Assert.Equal(0, Prefs.GetInt(Wallet.CashKey));
        // The gun goes back down and the inspector back to the corner.
        Assert.True(host.RunUntil(() => detection.InHand is null, 60 * 10));
        Assert.True(Vector3.Distance(InspectorPlayer.Position, host.Find(InspectorPlayer.ObjectName)!.transform.position) < 0.1f);
    }

    [Fact]
    public void From_the_start_scene_the_bot_waits_out_the_splash_presses_play_in_the_menu_and_plays()
    {
        // Replaces the play scene from the constructor before the bot starts, so the start scene
        // is the first one the bot records.
        host.LoadScene(StartScene.Name);
        var bot = AutoplayBot.Start(host.Engine);

        // Half a second past the splash is enough to reach the menu but too short for a decision.
        host.AdvanceSeconds(StartScene.SplashSeconds + 0.5f);
        Assert.Equal(["Start", "Home"], bot.ScenesVisited);
        Assert.Equal(0, bot.Decisions);
        host.AdvanceSeconds(60f);

        Assert.Equal(["Start", "Home", "Play"], bot.ScenesVisited);
        // The run summary must report the same visits as the bot, joined with commas in the order
        // they happened.
        Assert.Equal("Start,Home,Play", host.Engine.Summary.Take().Single(f => f.Key == "scenesVisited").Value);
        Assert.InRange(bot.Decisions, 3, int.MaxValue);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Exercises the debug confiscation on its own, without a bot, on a character that carries both
    /// visible and hidden contraband.
    /// </summary>
    [Fact]
    public void Confiscating_takes_only_visible_contraband_and_turns_its_rows_green()
    {
        var items = ArrivedCarrier(hiddenToo: true).illegalItems;
        // Both groups are copied into arrays before confiscating. Left as lazy queries, they would
        // be evaluated afterwards, when the items' state has changed.
        IllegalItem[] visible = [.. items.Where(item => item.sceneObject.activeInHierarchy)];
        IllegalItem[] hidden = [.. items.Where(item => !item.sceneObject.activeInHierarchy)];

        host.Find(DebugDecisionKeys.ObjectName)!.GetComponent<DebugDecisionKeys>()!.ConfiscateCurrent();
        host.RunFrames(1);

        Assert.All(visible, item => Assert.False(item));
        Assert.All(hidden, item => Assert.True(item));
        var rows = RulesSystem.Instance._itemsData;
        Assert.All(visible, item => Assert.Equal(RulesSystem.TakenColor, rows[item.index].image!.color));
    }

    /// <summary>The first character at the checkpoint that carries contraband in sight (and hidden too, if asked); those before it are sent away.</summary>
    private NPC ArrivedCarrier(bool hiddenToo)
    {
        for (var tries = 0; tries < 30; tries++)
        {
            // The first pass takes whoever comes first. Each later pass rejects the character that
            // didn't fit, so up to 29 rejections can precede the one returned.
            if (tries > 0) NPCQueueSystem.Instance.Rejected();
            host.RunUntilCurrentArrives(900);
            host.RunFrames(1);
            var character = NPCQueueSystem.Instance.CurrentCharacter!;
            var items = character.illegalItems;
            // Visible contraband is required in both modes; hidden contraband is an extra demand,
            // so with hiddenToo false the character may still carry some.
            if (items.Any(item => item.sceneObject.activeInHierarchy) && (!hiddenToo || items.Any(item => !item.sceneObject.activeInHierarchy)))
            {
                // Clears whatever the rejections did to the wallet, so callers can compare the
                // cash with their own sales and verdicts alone.
                Prefs.SetInt(Wallet.CashKey, 0);
                return character;
            }
        }
        throw new InvalidOperationException("No character of 30 carries the contraband asked for.");
    }
}

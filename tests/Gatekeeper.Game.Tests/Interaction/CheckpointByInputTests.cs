using System.Numerics;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>
/// One character inspected from the booth's corner the way a player does it, through the look
/// input and the HUD's buttons only: the visible contraband taken and thrown into the sell bin,
/// the scanner taken from the rack and pointed at the character, the reject stamp pressed.
/// </summary>
public sealed class CheckpointByInputTests : IDisposable
{
    // The first character of this seed carries one shown item and three hidden ones.
    private const int Seed = 10;

    // Looking this far above the sell bin's floor from the corner lobs a held item into the bin.
    private const float BinLobHeight = 0.9f;

    private readonly BoothFixture booth = new(Seed);

    public void Dispose() => booth.Dispose();

    [Fact]
    public void Selling_the_shown_item_scanning_for_the_hidden_ones_and_rejecting_pays_the_price_and_200_and_sends_the_character_off()
    {
        var queue = NPCQueueSystem.Instance;
        var board = RulesSystem.Instance._itemsData;
        var character = booth.ArrivedCharacter();
        var shown = Assert.Single(character.illegalItems, item => item.sceneObject.activeInHierarchy);
        Assert.Contains(character.illegalItems, item => !item.sceneObject.activeInHierarchy);
        booth.Host.RunFrames(1);
        Assert.Equal(RulesSystem.CarriedColor, board[shown.index].image!.color);

        // Take the shown item and lob it into the sell bin.
        booth.LookTowards(BoothFixture.CentreOf(shown));
        booth.Tap(booth.Take);
        booth.Host.AdvanceSeconds(0.45f);
        Assert.Equal(RulesSystem.TakenColor, board[shown.index].image!.color);
        booth.LookTowards(ShopLayout.SellBinBase + new Vector3(0f, BinLobHeight, 0f));
        booth.Host.AdvanceSeconds(0.5f);
        booth.Tap(booth.Throw);
        Assert.True(booth.Host.RunUntil(() => !shown, 200), "the thrown item was not sold");
        Assert.Equal(shown.price, booth.Cash);

        // The scanner still finds contraband on the character: what is left is hidden.
        var scanner = booth.Detection.scannerTester!.GetComponent<ContrabandScanner>()!;
        booth.LookTowards(BoothFixture.CentreOf(booth.Tool(ToolRack.ScannerName)));
        booth.TapUse();
        Assert.False(scanner.alertLight!.activeSelf);
        Assert.Equal(string.Empty, scanner.answer!.text);
        booth.LookTowards(BoothFixture.Torso(character));
        Assert.True(scanner.detecting);
        Assert.True(scanner.alertLight.activeSelf);
        Assert.Equal(LocalizedText.Of(ContrabandScanner.HiddenText), scanner.answer.text);
        Assert.NotEqual(ContrabandScanner.HiddenText, scanner.answer.text);
        Assert.Contains(SoundBank.Beep.name, booth.Recorder.Started);
        booth.Tap(booth.ThrowTool);
        // The scanner flies out past the stamps: reach for one once it has gone by.
        booth.Host.AdvanceSeconds(1f);

        // Stamp the rejection.
        booth.LookTowards(BoothFixture.CentreOf(booth.Tool(CounterStamps.RejectName)));
        booth.Tap(booth.Use);
        booth.Host.AdvanceSeconds(1.85f);

        Assert.True(character.isRejected);
        Assert.False(character.isApproved);
        Assert.Equal((1, 0), (queue.RightVerdicts, queue.WrongVerdicts));
        Assert.Equal(shown.price + 200, booth.Cash);
        var wallet = booth.Cash.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((wallet, wallet), (UIManager.Instance.currentCashTxt.text, UIManager.Instance.currentCoinsText.text));
        Assert.True(UIManager.Instance.YES.activeSelf);
        Assert.False(UIManager.Instance.NO.activeSelf);
        Assert.All(board, row => Assert.Equal(RulesSystem.NeutralColor, row.image!.color));
        var next = queue.CurrentCharacter!;
        Assert.NotSame(character, next);
        Assert.False(next.isApproved || next.isRejected);

        // The rejected character walks off and is gone; the next one walks up and is read on the board.
        Assert.True(booth.Host.RunUntil(() => !character, 1200), "the rejected character never left");
        Assert.True(booth.Host.RunUntil(() => next.HasArrivedToPose, 900));
        booth.Host.RunFrames(1);
        Assert.All(next.illegalItems, item => Assert.Equal(RulesSystem.CarriedColor, board[item.index].image!.color));
        Assert.Equal(shown.price + 200, booth.Cash);
        Assert.Empty(booth.Host.Log.Messages(LogLevel.Error));
    }
}

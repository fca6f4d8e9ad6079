using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>The scanner's answer in words, read in the hand from the booth's corner.</summary>
public sealed class ScannerAnswerTests : IDisposable
{
    // The first character of this seed carries contraband, some of it hidden.
    private readonly BoothFixture booth = new(seed: 10);

    public void Dispose()
    {
        // The language is the process's: the next test starts in the game's own, Chinese.
        Singleton2<CommonConst>.Instance.isChinesization = true;
        booth.Dispose();
    }

    [Theory]
    [InlineData(true, true, "藏有违禁品")]
    [InlineData(true, false, "无违禁品")]
    [InlineData(false, true, "HIDDEN CONTRABAND")]
    [InlineData(false, false, "CLEAN")]
    public void Pointed_at_a_character_the_scanner_names_what_it_finds_in_the_language_shown(bool chinese, bool carrying, string answer)
    {
        LanguageSwitch.Show(chinese);
        var character = booth.ArrivedCharacter();
        if (!carrying)
        {
            foreach (var item in character.illegalItems) EngineObject.Destroy(item.sceneObject);
        }
        var scanner = booth.Detection.scannerTester!.GetComponent<ContrabandScanner>()!;
        booth.LookTowards(BoothFixture.CentreOf(booth.Tool(ToolRack.ScannerName)));
        booth.TapUse();

        booth.LookTowards(BoothFixture.Torso(character));

        Assert.Equal((answer, carrying), (scanner.answer!.text, scanner.alertLight!.activeSelf));
        booth.Tap(booth.ThrowTool);
        booth.Host.RunFrames(1);
        Assert.Equal(string.Empty, scanner.answer.text);
    }
}

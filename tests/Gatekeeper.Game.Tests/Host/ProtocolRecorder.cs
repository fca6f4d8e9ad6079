/*
 * Records host calls as text that tests compare literally. Methods without parameters add their
 * bare name, and the four Set methods add their name with the three arguments in order. Tests read
 * the list through Take, which empties it, so successive reads never overlap.
 */
namespace Gatekeeper.Game.Tests.Host;

/// <summary>A host activity that takes every ad point, page opening and compliance request of the protocol and records it.</summary>
public sealed class ProtocolRecorder
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The bridge finds methods by name, so renaming one here stops its calls from arriving; nameof
    /// keeps the recorded text equal to the method's name.
    /// </summary>
    public void OpenPlayScene() => Calls.Add(nameof(OpenPlayScene));

    public void OpenPaus() => Calls.Add(nameof(OpenPaus));

    public void HomePage() => Calls.Add(nameof(HomePage));

    public void OpenGameUI() => Calls.Add(nameof(OpenGameUI));

    public void PlayerDeath() => Calls.Add(nameof(PlayerDeath));

    public void OpenSet() => Calls.Add(nameof(OpenSet));

    public void OpenQuit() => Calls.Add(nameof(OpenQuit));

    public void OpenChapter() => Calls.Add(nameof(OpenChapter));

    public void OpenWin() => Calls.Add(nameof(OpenWin));

    public void OpenLose() => Calls.Add(nameof(OpenLose));

    public void OpenDifficultySelect() => Calls.Add(nameof(OpenDifficultySelect));

    public void ReturnHomePage() => Calls.Add(nameof(ReturnHomePage));

    public void Show30s() => Calls.Add(nameof(Show30s));

    public void MoreGame() => Calls.Add(nameof(MoreGame));

    public void Policy() => Calls.Add(nameof(Policy));

    public void Zhuxiao() => Calls.Add(nameof(Zhuxiao));

    /// <summary>
    /// Arguments are joined with a comma and a space, as in "SetEmail(Item, setEmail, 1)"; changing
    /// the format breaks the expected strings in the tests.
    /// </summary>
    public void SetEmail(string objectName, string operation, string testValue) => Calls.Add($"SetEmail({objectName}, {operation}, {testValue})");

    public void SetMoreGame(string objectName, string operation, string testValue) => Calls.Add($"SetMoreGame({objectName}, {operation}, {testValue})");

    public void SetPolicy(string objectName, string operation, string testValue) => Calls.Add($"SetPolicy({objectName}, {operation}, {testValue})");

    public void SetZhuxiao(string objectName, string operation, string testValue) => Calls.Add($"SetZhuxiao({objectName}, {operation}, {testValue})");

    /// <summary>The calls since the last look, then forgets them.</summary>
    public string[] Take()
    {
        // The copy has to come before Clear, or the caller would get an empty result.
        var taken = Calls.ToArray();
        Calls.Clear();
        return taken;
    }
}

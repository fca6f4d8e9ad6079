namespace Gatekeeper.Game.Tests.Host;

/// <summary>A host activity that offers a few methods of each form and records every call it takes.</summary>
public class FakeActivity
{
    public List<string> Calls { get; } = [];

    public void OpenWin() => Calls.Add("OpenWin()");

    public void HomePage() => Calls.Add("HomePage()");

    public void WatchVideoGetCash() => Calls.Add("WatchVideoGetCash()");

    public void WatchVideoGetCashPanel() => Calls.Add("WatchVideoGetCashPanel()");

    public void WatchVideoGetProps(string objectName) => Calls.Add($"WatchVideoGetProps({objectName})");

    public void WatchVideoGetOtherProps(string objectName) => Calls.Add($"WatchVideoGetOtherProps({objectName})");

    public void SetPolicy(string objectName, string operation, string testValue) => Calls.Add($"SetPolicy({objectName}, {operation}, {testValue})");

    // Not host methods: a result, an argument that is not text, a static method.
    public bool OpenLose() => Calls.Remove("never");

    public void OpenQuit(int reason) => Calls.Add($"OpenQuit({reason})");

    public static void OpenSet() => throw new InvalidOperationException("static methods are not the activity's");
}

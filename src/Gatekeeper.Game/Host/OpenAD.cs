using System.Globalization;
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The host bridge: raises ad points and requests rewarded videos through <see cref="HostCall"/>,
/// and keeps fifteen reward slots. It never grants a reward itself: the host does, by sending the
/// reward operation to the requesting scene object, so the callbacks handed to
/// <see cref="ADVideo(string, Action)"/> are neither kept nor run.
/// </summary>
public sealed class OpenAD : Singleton2<OpenAD>
{
    private const int SlotCount = 15;

    private readonly bool[] ADLock;

    private OpenAD() => ADLock = new bool[SlotCount];

    public void ShowAdPoint(string actionName)
    {
        Log.Info(actionName + " 播放广告");
        HostCall.Send(actionName);
    }

    public void ShowAdPoint(string actionName, bool openBanner) => HostCall.Send(actionName);

    public void ShowAdPoint(string actionName, bool noMask, bool openBanner) => HostCall.Send(actionName);

    public void ADVideo(string actionName, Action action) => HostCall.Send(actionName);

    public void ADVideo(string actionName, Action action, int index) => HostCall.Send(actionName);

    public void ADVideo(string actionName, Action action, string objectName) => HostCall.Send(actionName, objectName);

    public void ADVideo(string actionName, Action action, string objectName, int index) => HostCall.Send(actionName, objectName);

    /// <summary>Unlocks slot <paramref name="index"/> and locks every other; an index out of range fails after all are locked.</summary>
    public void UnLock(int index)
    {
        Array.Clear(ADLock);
        ADLock[index] = true;
        Log.Info("锁" + Decimal(index) + "解锁");
    }

    public bool IsUnLock(int index)
    {
        if (!ADLock[index]) return false;
        Log.Info("锁" + Decimal(index) + "已经解锁");
        return true;
    }

    public void Lock(int index)
    {
        ADLock[index] = false;
        Log.Info("锁" + Decimal(index) + "锁住");
    }

    private static string Decimal(int index) => index.ToString(CultureInfo.InvariantCulture);
}

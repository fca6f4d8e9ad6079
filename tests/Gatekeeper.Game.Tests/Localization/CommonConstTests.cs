/*
 * Pins the texts of CommonConst in both languages, along with their order and the starting
 * language. One table, Texts, feeds both tests: the theory reads each property by name and
 * compares it under either setting of isChinesization, and the fact compares the table's names
 * with the properties the class declares. A text added to the class therefore needs a row here at
 * the same position.
 */
using System.Reflection;
using Gatekeeper.Game.Localization;

namespace Gatekeeper.Game.Tests.Localization;

/// <summary>
/// Comparisons are exact, and the blanks need not agree between the two languages of a row: RPM has
/// a leading blank in Chinese and none in English.
/// </summary>
public sealed class CommonConstTests
{
    /// <summary>Every bilingual text in declaration order: property, Chinese, English (blanks and line breaks are part of the texts).</summary>
    public static TheoryData<string, string, string> Texts => new()
    {
        { "Notenoughfunds", "没有足够的资金! ", "Not enough funds! " },
        { "Notruck", "没有卡车", "No truck" },
        { "YouDontvehicle", "你不是这辆车的所有者！", "You don't own this vehicle!" },
        { "TransactionFailedTryAgain", "交易失败，请稍后再试!", "Transaction failed, please try again later!" },
        { "DynamicDayNight", "动态昼/夜循环。", "Dynamic day/night cycle" },
        { "AlwaysDay", "总是白天", "Always day" },
        { "AlwaysNight", "总是黑夜", "Always night" },
        { "TrafficOff", "交通 '关闭'", "Traffic 'Off'" },
        { "TrafficOn", "交通 '开启'", "Traffic 'On'" },
        { "FIRES", "火灾", "FIRES" },
        { "Buy", "购买", "Buy" },
        { "Owned", "已拥有", "Owned" },
        { "HP", "生命值", "HP" },
        { "Nm", "纳米", "Nm" },
        { "gears", " 零部件", " gears" },
        { "fire", " 火灾", " fire" },
        { "fires", " 火灾", " fires" },
        { "km", " 千米", " km" },
        { "LPS", " 升压泵系统", " LPS" },
        { "Requires", "需要", "Requires" },
        { "Enable", "激活", "Enable" },
        { "Disable", "不激活", "Disable" },
        { "fuelConsumption", "燃油消耗", "fuel consumption" },
        { "finalDrive", " 最终传动", " fuel consumption" },
        { "shifttime", " 轮班时间", " shift time" },
        { "RPM", " 转速", "RPM" },
        { "YouBought", "你购买了", "You bought" },
        { "YouSellYour", "你卖掉你的", "You sell your" },
        { "ForceMirrorsOn", "强制开启外部后视镜", "Force Mirrors On" },
        { "ForceMirrorsOff", "强制关闭外部后视镜", "Force Mirrors Off" },
        { "DefaultMirrors", "默认的镜子", "Default Mirrors" },
        { "ForceShadowsOn", "强制开启阴影", "Force Shadows On" },
        { "ForceShadowsOff", "强制关闭阴影", "Force Shadows Off" },
        { "DefaultShadows", "默认的阴影", "Default Shadows" },
        { "Dynamicrainsnow", "动态雨雪", "Dynamic rain & snow" },
        { "Norainnosnow", "没有雨也没有雪", "No rain & no snow" },
        { "NotenoughFund", "没有足够的资金!", "Not enough funds!" },
        { "Saved", "保存", " Saved" },
        { "FuelAdded", "燃料添加!", "Fuel added!" },
        { "Viewadtoreceivefreefuel", "查看广告可获得免费燃料!", "View ad to receive free fuel!" },
        { "Freefuelnotavailable", "免费燃料不可用!", "Free fuel not available!" },
        { "Viewthisadaddfuel", "观看视频添加燃料", "View this ad & add fuel" },
        { "SuppressantAdded", "灭火剂已添加!", "Suppressant added!" },
        { "ViewAdAddSuppressant", "观看视频添加灭火剂", "View Ad & Add Suppressant" },
        { "Freesuppressantnotavailable", "没有免费灭火剂!", "Free suppressant not available!" },
        { "Viewaddtoreceivefreesuppressant", "观看视频添加免费灭火剂!", "View add to receive free suppressant!" },
        { "Loading", " 加载中...", "Loading..." },
        { "YouhavetoStop", "你必须停下来!", "You have to Stop!" },
        { "Extinguished", "熄灭", "Extinguished!" },
        { "Slowdown", "减速!", "Slow down!" },
        { "Viewadtoreceivefreehelp", "观看视频获得免费帮助!", "View ad to receive free help!" },
        { "Freehelpnotavailable", " 免费帮助不可用!", "Free help not available!" },
        { "Unabletofindpathtofuelstation", "无法找到通往加油站的路径!", "Unable to find path to fuel station!" },
        { "Deleteyourlocalandcloudsavegame", " 删除本地和云保存的游戏?", "Delete your local and cloud save game?" },
        { "Warning", " 警示", "Warning" },
        { "Youhavenofuelcallforhelp", "你没有燃料了，快求救!", "You have no fuel, call for help!" },
        { "Info", "信息", "Info" },
        { "Error", "错误", "Error" },
        { "Yoursessionhasexpired", "您的会话已过期!\n让我们重新开始游戏。", "Your session has expired!\nLet's restart the game." },
        { "Unabletofindpathtofiredepot", "找不到通往火库的路径!", "Unable to find path to fire depot!" },
        { "Yourvehicleisclean", "你的车很干净!", "Your vehicle is clean!" },
        { "Nomorewater", "没有更多水", "No more water!" },
        { "needed", " 所需", " needed" },
        { "firesadded", " 火灾已添加!", " fires added!" },
        { "Pleasewait", "请稍等...", "Please wait..." },
        { "Preparing", "准备中...", "Preparing..." },
        { "Pay", "支付", "Pay" },
        { "Freeticket", "免费票!", "Free ticket!" },
        { "Freeticketnotavailable", "免费票不可用!", "Free ticket not available!" },
        { "ToContinueOnFerryYou", "要继续乘渡轮，你必须付船票!", " To continue on ferry you have to pay ticket fee!" },
        { "Tocontinueonhighwayyou", "要继续在高速公路上行驶，你必须付过路费!", "To continue on highway you have to pay toll fee!" },
        { "LOW", "近", "LOW" },
        { "HIGH", "远", "HIGH" },
    };

    /// <summary>
    /// Each row becomes a test case of its own, so one wrong text does not hide the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void Each_text_follows_the_switch_and_is_the_same_string_on_every_read(string property, string chinese, string english)
    {
        // A new object for each case, so switching the language below cannot leak into another
        // row.
        var texts = new CommonConst();
        // Properties are found by the name in the row; one that was renamed in the class alone
        // gives null here, and the case fails at the first GetValue.
        var read = typeof(CommonConst).GetProperty(property)!;

        // No language has been set yet, so this also relies on Chinese being the default.
        Assert.Equal(chinese, (string)read.GetValue(texts)!);
        // Assert.Same compares references, not characters: a getter that builds a new string on
        // each read, by joining parts for instance, would fail even with the right text.
        Assert.Same(read.GetValue(texts), read.GetValue(texts));
        // The same object is switched after its Chinese text has been read, so a getter that
        // stored its first answer would return Chinese on the next read and fail.
        texts.isChinesization = false;
        Assert.Equal(english, (string)read.GetValue(texts)!);
    }

    [Fact]
    public void The_texts_are_exactly_these_in_this_order_and_start_in_Chinese()
    {
        // Only public instance properties are listed. isChinesization has no row in Texts, so it
        // must not become one of them, or the lists would differ.
        var declared = typeof(CommonConst).GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(p => p.Name);
        // Compares two sequences, so a property that is missing, extra, renamed or moved fails,
        // and the theory above cannot silently skip a text that has no row.
        Assert.Equal(Texts.Select(row => (string)row[0]), declared);
        Assert.True(new CommonConst().isChinesization);
        // Splitting at the line feed alone proves the break is a single character: with a carriage
        // return before it, the first part would end in that character and differ.
        Assert.Equal(["Your session has expired!", "Let's restart the game."], new CommonConst { isChinesization = false }.Yoursessionhasexpired.Split('\n'));
    }
}

/*
 * Chooses between two literals compiled into each property, testing the instance's flag on every
 * read. Flipping the flag changes only later reads: a label that has already copied a string keeps
 * the old language until its code reads the property again, since nothing here announces the
 * change. The texts are independent of the table JsonDataManager loads, so an edit there does not
 * alter them. Spaces at the ends are part of the strings, which matters when a text is joined to a
 * number or a name.
 */
using Gatekeeper.Game.Framework;

namespace Gatekeeper.Game.Localization;

/// <summary>
/// The language switch and a fixed set of bilingual message texts: each property yields its
/// Chinese text while <see cref="isChinesization"/> is true and its English text otherwise, the
/// same string instance on every read. The switch starts true; the language switch component
/// (<see cref="LanguageSwitch"/>) is what changes it.
/// </summary>
public sealed class CommonConst : Singleton2<CommonConst>
{
    /// <summary>True: the game shows Chinese (element 0 of a localized text); false: English (element 1).</summary>
    public bool isChinesization;

    /// <summary>
    /// A bool field starts false, which would select English, so the constructor sets it. The flag
    /// belongs to the instance: an object made directly with new has its own, and switching that
    /// one leaves the texts read through Instance unchanged.
    /// </summary>
    public CommonConst() => isChinesization = true;

    /// <summary>
    /// Both texts end in a space, unlike NotenoughFund below, whose words are the same; exchanging
    /// the two changes the spacing before anything appended.
    /// </summary>
    public string Notenoughfunds => isChinesization ? "没有足够的资金! " : "Not enough funds! ";
    public string Notruck => isChinesization ? "没有卡车" : "No truck";
    public string YouDontvehicle => isChinesization ? "你不是这辆车的所有者！" : "You don't own this vehicle!";
    public string TransactionFailedTryAgain => isChinesization ? "交易失败，请稍后再试!" : "Transaction failed, please try again later!";
    public string DynamicDayNight => isChinesization ? "动态昼/夜循环。" : "Dynamic day/night cycle";
    public string AlwaysDay => isChinesization ? "总是白天" : "Always day";
    public string AlwaysNight => isChinesization ? "总是黑夜" : "Always night";
    public string TrafficOff => isChinesization ? "交通 '关闭'" : "Traffic 'Off'";
    public string TrafficOn => isChinesization ? "交通 '开启'" : "Traffic 'On'";
    /// <summary>
    /// Differs from fires below in letter case, which C# treats as a separate name, and in having
    /// no leading space to set it off from a number.
    /// </summary>
    public string FIRES => isChinesization ? "火灾" : "FIRES";
    public string Buy => isChinesization ? "购买" : "Buy";
    public string Owned => isChinesization ? "已拥有" : "Owned";
    public string HP => isChinesization ? "生命值" : "HP";
    public string Nm => isChinesization ? "纳米" : "Nm";
    /// <summary>
    /// The leading space separates the text from a value put before it: "6" + gears gives "6 gears"
    /// in English, and trimming it would run the two together.
    /// </summary>
    public string gears => isChinesization ? " 零部件" : " gears";
    public string fire => isChinesization ? " 火灾" : " fire";
    /// <summary>
    /// English needs a plural where the Chinese text stays the same, so the caller has to pick by
    /// count: "1" + fire gives "1 fire", "3" + fires gives "3 fires".
    /// </summary>
    public string fires => isChinesization ? " 火灾" : " fires";
    public string km => isChinesization ? " 千米" : " km";
    public string LPS => isChinesization ? " 升压泵系统" : " LPS";
    public string Requires => isChinesization ? "需要" : "Requires";
    public string Enable => isChinesization ? "激活" : "Enable";
    public string Disable => isChinesization ? "不激活" : "Disable";
    public string fuelConsumption => isChinesization ? "燃油消耗" : "fuel consumption";
    public string finalDrive => isChinesization ? " 最终传动" : " fuel consumption";
    public string shifttime => isChinesization ? " 轮班时间" : " shift time";
    public string RPM => isChinesization ? " 转速" : "RPM";
    /// <summary>
    /// Neither language ends in a space, so code that appends a name must add its own separator:
    /// "You bought" + "X" gives "You boughtX".
    /// </summary>
    public string YouBought => isChinesization ? "你购买了" : "You bought";
    public string YouSellYour => isChinesization ? "你卖掉你的" : "You sell your";
    public string ForceMirrorsOn => isChinesization ? "强制开启外部后视镜" : "Force Mirrors On";
    public string ForceMirrorsOff => isChinesization ? "强制关闭外部后视镜" : "Force Mirrors Off";
    public string DefaultMirrors => isChinesization ? "默认的镜子" : "Default Mirrors";
    public string ForceShadowsOn => isChinesization ? "强制开启阴影" : "Force Shadows On";
    public string ForceShadowsOff => isChinesization ? "强制关闭阴影" : "Force Shadows Off";
    public string DefaultShadows => isChinesization ? "默认的阴影" : "Default Shadows";
    public string Dynamicrainsnow => isChinesization ? "动态雨雪" : "Dynamic rain & snow";
    public string Norainnosnow => isChinesization ? "没有雨也没有雪" : "No rain & no snow";
    public string NotenoughFund => isChinesization ? "没有足够的资金!" : "Not enough funds!";
    public string Saved => isChinesization ? "保存" : " Saved";
    public string FuelAdded => isChinesization ? "燃料添加!" : "Fuel added!";
    public string Viewadtoreceivefreefuel => isChinesization ? "查看广告可获得免费燃料!" : "View ad to receive free fuel!";
    public string Freefuelnotavailable => isChinesization ? "免费燃料不可用!" : "Free fuel not available!";
    public string Viewthisadaddfuel => isChinesization ? "观看视频添加燃料" : "View this ad & add fuel";
    public string SuppressantAdded => isChinesization ? "灭火剂已添加!" : "Suppressant added!";
    public string ViewAdAddSuppressant => isChinesization ? "观看视频添加灭火剂" : "View Ad & Add Suppressant";
    public string Freesuppressantnotavailable => isChinesization ? "没有免费灭火剂!" : "Free suppressant not available!";
    public string Viewaddtoreceivefreesuppressant => isChinesization ? "观看视频添加免费灭火剂!" : "View add to receive free suppressant!";
    public string Loading => isChinesization ? " 加载中..." : "Loading...";
    public string YouhavetoStop => isChinesization ? "你必须停下来!" : "You have to Stop!";
    public string Extinguished => isChinesization ? "熄灭" : "Extinguished!";
    public string Slowdown => isChinesization ? "减速!" : "Slow down!";
    public string Viewadtoreceivefreehelp => isChinesization ? "观看视频获得免费帮助!" : "View ad to receive free help!";
    public string Freehelpnotavailable => isChinesization ? " 免费帮助不可用!" : "Free help not available!";
    public string Unabletofindpathtofuelstation => isChinesization ? "无法找到通往加油站的路径!" : "Unable to find path to fuel station!";
    public string Deleteyourlocalandcloudsavegame => isChinesization ? " 删除本地和云保存的游戏?" : "Delete your local and cloud save game?";
    public string Warning => isChinesization ? " 警示" : "Warning";
    public string Youhavenofuelcallforhelp => isChinesization ? "你没有燃料了，快求救!" : "You have no fuel, call for help!";
    public string Info => isChinesization ? "信息" : "Info";
    public string Error => isChinesization ? "错误" : "Error";
    /// <summary>
    /// The escape is a real line break in both languages, so a label showing this needs room for
    /// two lines.
    /// </summary>
    public string Yoursessionhasexpired => isChinesization ? "您的会话已过期!\n让我们重新开始游戏。" : "Your session has expired!\nLet's restart the game.";
    public string Unabletofindpathtofiredepot => isChinesization ? "找不到通往火库的路径!" : "Unable to find path to fire depot!";
    public string Yourvehicleisclean => isChinesization ? "你的车很干净!" : "Your vehicle is clean!";
    public string Nomorewater => isChinesization ? "没有更多水" : "No more water!";
    public string needed => isChinesization ? " 所需" : " needed";
    /// <summary>
    /// Brings its own space and exclamation mark, so a count goes directly in front: "2" +
    /// firesadded gives "2 fires added!".
    /// </summary>
    public string firesadded => isChinesization ? " 火灾已添加!" : " fires added!";
    public string Pleasewait => isChinesization ? "请稍等..." : "Please wait...";
    public string Preparing => isChinesization ? "准备中..." : "Preparing...";
    public string Pay => isChinesization ? "支付" : "Pay";
    public string Freeticket => isChinesization ? "免费票!" : "Free ticket!";
    public string Freeticketnotavailable => isChinesization ? "免费票不可用!" : "Free ticket not available!";
    public string ToContinueOnFerryYou => isChinesization ? "要继续乘渡轮，你必须付船票!" : " To continue on ferry you have to pay ticket fee!";
    public string Tocontinueonhighwayyou => isChinesization ? "要继续在高速公路上行驶，你必须付过路费!" : "To continue on highway you have to pay toll fee!";
    /// <summary>
    /// The Chinese texts here and in HIGH mean near and far, not low and high, so the pair would
    /// misread as a general level setting.
    /// </summary>
    public string LOW => isChinesization ? "近" : "LOW";
    public string HIGH => isChinesization ? "远" : "HIGH";
}

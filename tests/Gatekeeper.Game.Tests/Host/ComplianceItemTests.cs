/*
 * Runs the four compliance items (email, more games, policy and zhuxiao) against a headless host
 * whose current activity is a ProtocolRecorder. A test builds an inactive item with Item, sets its
 * fields, then activates it, which sends the item's request to the recorder. Answer plays the
 * host's reply by posting a message to the object's name. Requests and clicks are read back with
 * activity.Take(), which also clears them, so each assertion covers only the calls since the one
 * before.
 */
using Gatekeeper.Content.Building;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Host;

public sealed class ComplianceItemTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ProtocolRecorder activity = new();

    public ComplianceItemTests()
    {
        // The recorder has to be current before an item is activated, because activation is the
        // moment the request goes out.
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        host.BuildScene(_ => { });
    }

    public void Dispose() => host.Dispose();

    // An item as the menu has it: an object with a button and a label below it, inactive until asked.
    private T Item<T>(string name, bool withButton = true) where T : ComplianceItem, new()
    {
        // The object is made inactive before the component is added, so a test can still set
        // fields such as TestValue or mailDomain before the first activation reads them.
        var item = new SceneObject(host.Engine, name);
        item.SetActive(false);
        if (withButton) item.AddComponent<Button>();
        item.CreateChild("Label").AddComponent<TextLabel>().text = "scene text";
        return item.AddComponent<T>();
    }

    private void Answer(ComplianceItem item, string operation, string value)
    {
        // The reply is addressed by object name, so the name given to Item must match; the frame
        // run afterwards lets the posted message arrive before the caller asserts.
        host.Engine.Messages.Post(item.name, operation, value);
        host.RunFrames(1);
    }

    /// <summary>
    /// Pairs the host method an item calls with the operation name it passes along, which is also
    /// the operation the host's answer must use.
    /// </summary>
    public static TheoryData<string, string> Members => new()
    {
        { "SetEmail", "setEmail" },
        { "SetMoreGame", "setMoreGame" },
        { "SetPolicy", "setPolicy" },
        { "SetZhuxiao", "setZhuxiao" },
    };

    private ComplianceItem Member(string request)
    {
        // Each item is named "Item", which the expected request text and the logged line both
        // contain. The last arm serves "SetZhuxiao".
        ComplianceItem item = request switch
        {
            "SetEmail" => Item<EmailManager>("Item"),
            "SetMoreGame" => Item<MoreGameManager>("Item"),
            "SetPolicy" => Item<PolicyManager>("Item"),
            _ => Item<ZhuxiaoManager>("Item"),
        };
        // Reset is how the email item finds its label, and that item writes answers other than -1
        // into the label. It also logs a line of its own.
        if (item is EmailManager email) email.Reset();
        return item;
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Every_activation_asks_the_host_and_exactly_minus_one_hides_the_item_with_its_line(string request, string answer)
    {
        var item = Member(request);
        // An item left alone sends "-1" as its third argument, so a different value here shows
        // that the field is what gets sent.
        item.TestValue = "1";

        item.sceneObject.SetActive(true);
        Assert.Equal([$"{request}(Item, {answer}, 1)"], activity.Take());
        // Near misses of "-1": empty, a space before, a space after, and the positive number. The
        // item stays active after all four, so the comparison is exact and nothing is trimmed.
        foreach (var keeps in new[] { "", " -1", "-1 ", "1" }) Answer(item, answer, keeps);
        Assert.True(item.sceneObject.activeSelf);

        Answer(item, answer, "-1");
        Assert.False(item.sceneObject.activeSelf);
        Assert.Contains("隐藏Item", host.Log.Messages(LogLevel.Info));
        // Hiding is not remembered: activating the item again shows it and sends the same request
        // a second time.
        item.sceneObject.SetActive(true);
        Assert.Equal([$"{request}(Item, {answer}, 1)"], activity.Take());
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_address_label_shows_the_mailbox_the_host_names_before_the_mail_domain_and_the_item_is_no_button()
    {
        var email = Item<EmailManager>("Email");
        email.mailDomain = "@mail.test";
        email.Reset();
        var label = email.GetComponentInChildren<TextLabel>(includeInactive: true)!;

        email.sceneObject.SetActive(true);
        // Activation only asks; the scene's text stays until the host has answered.
        Assert.Equal("scene text", label.text);
        Assert.False(email.GetComponent<Button>()!.enabled);
        Answer(email, "setEmail", "desk");
        Assert.Equal("desk@mail.test", label.text);
        Answer(email, "setEmail", "");
        Assert.Equal("@mail.test", label.text);
    }

    [Fact]
    public void Reactivating_a_button_asks_again_but_one_click_is_still_one_call_to_the_host()
    {
        var more = Item<MoreGameManager>("More");
        more.sceneObject.SetActive(true);
        more.sceneObject.SetActive(false);
        more.sceneObject.SetActive(true);
        Assert.Equal(["SetMoreGame(More, setMoreGame, -1)", "SetMoreGame(More, setMoreGame, -1)"], activity.Take());

        more.GetComponent<Button>()!.Click();
        // The item has been activated twice by now. If each activation added another click
        // listener, this one click would record "MoreGame" twice.
        Assert.Equal(["MoreGame"], activity.Take());
    }

    [Fact]
    public void Each_button_forwards_its_click_as_its_own_page()
    {
        var policy = Item<PolicyManager>("Policy");
        var zhuxiao = Item<ZhuxiaoManager>("Zhuxiao");
        policy.sceneObject.SetActive(true);
        zhuxiao.sceneObject.SetActive(true);
        // Throws away the two requests sent on activation, so the last assertion sees nothing but
        // the clicks.
        activity.Take();

        policy.GetComponent<Button>()!.Click();
        zhuxiao.GetComponent<Button>()!.Click();
        Assert.Equal(["Policy", "Zhuxiao"], activity.Take());
    }

    [Fact]
    public void A_button_item_without_a_button_fails_once_after_its_request_and_later_only_asks()
    {
        var policy = Item<PolicyManager>("Policy", withButton: false);

        policy.sceneObject.SetActive(true);
        policy.sceneObject.SetActive(false);
        policy.sceneObject.SetActive(true);

        // Both activations reached the host, so the missing button does not hold back the request.
        // The single error shows that the button is looked up on the first activation and not
        // again on the second.
        Assert.Equal(2, activity.Take().Length);
        Assert.Single(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Added_in_the_editor_each_item_logs_that_it_is_ready_and_the_address_finds_its_label()
    {
        var email = Item<EmailManager>("Email");
        email.Reset();
        Item<MoreGameManager>("More").Reset();
        Item<PolicyManager>("Policy").Reset();
        Item<ZhuxiaoManager>("Zhuxiao").Reset();
        // This second label is assigned to the field directly. The Reset that follows must keep it
        // and not go back to the child "Label", which the answer "desk" landing in it confirms.
        var own = email.sceneObject.CreateChild("Own").AddComponent<TextLabel>();
        SceneFieldWriter.Set(email, "EmailNum", own);
        email.Reset();

        // Five lines for four items, because the email item is reset twice and logs each time.
        Assert.Equal(["邮箱检测器已就绪", "更多精彩检测器已就绪", "隐私政策检测器已就绪", "注销账号检测器已就绪", "邮箱检测器已就绪"], host.Log.Messages(LogLevel.Info));
        email.sceneObject.SetActive(true);
        Answer(email, "setEmail", "desk");
        Assert.Equal("desk", own.text);
    }

    [Fact]
    public void Without_a_host_an_item_keeps_its_scene_state()
    {
        // Takes away the recorder the constructor installed, so the request has no receiver and no
        // answer follows.
        HostPlayerClass.Of(host.Engine).currentActivity = null;
        var email = Item<EmailManager>("Email");
        email.Reset();

        email.sceneObject.SetActive(true);
        host.RunFrames(2);

        Assert.True(email.sceneObject.activeSelf);
        Assert.Equal("scene text", email.GetComponentInChildren<TextLabel>()!.text);
        // References opened while looking for the host must be released even when there is none.
        Assert.Equal(0, HostPlayerClass.Of(host.Engine).openReferences);
    }
}

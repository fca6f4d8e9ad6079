/*
 * Runs two play scenes side by side in one process and proves that static access to managers is
 * answered per engine. Managers collects what each engine returns, and the test then compares the
 * two sets, the owning engine of each component, the language setting and the queue's current
 * character. Static reads must happen inside an Enter scope, because the scope decides which
 * engine answers.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Tests.Framework;

public sealed class ManagersPerEngineTests : IDisposable
{
    private readonly HeadlessHost first = PlayHost(seed: 1);
    private readonly HeadlessHost second = PlayHost(seed: 2);

    public void Dispose()
    {
        first.Dispose();
        second.Dispose();
    }

    /// <summary>
    /// Scenes must be registered before LoadNow can find one by its build index. The seeds differ,
    /// so the two games need not play out alike.
    /// </summary>
    private static HeadlessHost PlayHost(int seed)
    {
        var host = new HeadlessHost(seed);
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        return host;
    }

    /// <summary>Every manager, service and registry the game reaches through a static door, as the running engine answers.</summary>
    private static object?[] Managers(Engine engine)
    {
        // The array is filled before the scope ends, so all the static reads below are answered by
        // the given engine.
        using var scope = engine.Enter();
        return
        [
            NPCQueueSystem.Instance, RulesSystem.Instance, PhysicsPickup.Instance, DetectionSystem.Instance,
            SelectionSystem.Instance, SoundManager.Instance, GameEconomy.Instance, UIManager.Instance,
            GameManager.Instance, PlayerManager.Instance, ToolsManager.Instance, AnimationEvents.instance,
            JsonDataManager.Instance, AssetsManager.Instance, CommonConst.Instance, EventCenter.Instance, OpenAD.Instance,
        ];
    }

    [Fact]
    public void Two_engines_stepped_in_turn_share_no_manager_and_no_language()
    {
        // Alternating single frames makes each engine run between two frames of the other, where
        // state shared through statics would show.
        for (var frame = 0; frame < 300; frame++)
        {
            first.RunFrames(1);
            second.RunFrames(1);
        }

        var mine = Managers(first.Engine);
        var theirs = Managers(second.Engine);
        for (var i = 0; i < mine.Length; i++)
        {
            Assert.NotNull(mine[i]);
            // Each manager is compared with the whole other set, not just its counterpart.
            Assert.DoesNotContain(mine[i], theirs);
            // Entries that are not components have no Engine to ask here, so for them only being
            // distinct is checked.
            if (mine[i] is Component component) Assert.Same(first.Engine, component.Engine);
            if (theirs[i] is Component other) Assert.Same(second.Engine, other.Engine);
        }

        // Switching the first engine away from Chinese must leave the second one still on it.
        using (first.Engine.Enter()) LanguageSwitch.Show(chinese: false);
        using (first.Engine.Enter()) Assert.False(CommonConst.Instance.isChinesization);
        using (second.Engine.Enter()) Assert.True(CommonConst.Instance.isChinesization);

        // Each queue serves its own scene, and neither scene lacked a manager it reached for.
        using (first.Engine.Enter()) Assert.Same(first.Engine, NPCQueueSystem.Instance.CurrentCharacter!.Engine);
        using (second.Engine.Enter()) Assert.Same(second.Engine, NPCQueueSystem.Instance.CurrentCharacter!.Engine);
        Assert.Empty(first.Log.Messages(LogLevel.Warning).Concat(second.Log.Messages(LogLevel.Warning)));
    }
}

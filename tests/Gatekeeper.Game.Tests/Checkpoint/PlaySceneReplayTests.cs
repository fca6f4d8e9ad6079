/*
 * Checks that a seed alone decides how the play scene unfolds. Each Run builds its own engine,
 * rejects four characters at fixed times and returns the names and positions of those present as
 * text, which is then compared between seeds. The host is disposed before Run returns, so two
 * engines never overlap.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>Whole runs of the play scene, one engine at a time (managers are process-wide singletons).</summary>
public sealed class PlaySceneReplayTests
{
    [Fact]
    public void The_same_seed_replays_the_same_line()
    {
        static string Run(int seed)
        {
            using var run = new HeadlessHost(seed);
            SceneCatalog.RegisterAll(run.Engine);
            run.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
            for (var decision = 0; decision < 4; decision++)
            {
                run.AdvanceSeconds(4f);
                NPCQueueSystem.Instance.Rejected();
            }
            run.AdvanceSeconds(2f);
            var roots = run.Engine.Scenes.activeScene.rootObjects;
            // Root order is part of the text, so a different spawn order would also show up as a
            // difference.
            return string.Join(";", roots.Where(r => r.GetComponent<NPC>() is not null).Select(r => $"{r.name}@{r.transform.position}"));
        }

        Assert.Equal(Run(11), Run(11));
        Assert.NotEqual(Run(11), Run(12));
    }
}

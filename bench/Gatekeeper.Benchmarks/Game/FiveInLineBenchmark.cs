using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;

namespace Gatekeeper.Benchmarks.Game;

/// <summary>A benchmark of the play scene with a line of five characters, or as many as a derived benchmark asks for.</summary>
public abstract class FiveInLineBenchmark : HostedBenchmark
{
    /// <summary>Characters in line.</summary>
    protected virtual int LineLength => 5;

    /// <summary>Loads the play scene on a new host and sets the line's length; the characters come with the frames.</summary>
    protected void StartPlayScene()
    {
        StartHost(seed: 7);
        SceneCatalog.RegisterAll(Host.Engine);
        Host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        NPCQueueSystem.Instance.queueSize = LineLength;
    }

    /// <summary>Fails the setup unless the whole line stands dressed.</summary>
    protected void RequireDressedLine()
    {
        var dressed = Host.Engine.Scenes.activeScene.rootObjects.Count(root => root.GetComponent<CharacterMaker>() is { IsDressed: true });
        if (dressed != LineLength) throw new InvalidOperationException($"{dressed} dressed characters are in line, not {LineLength}.");
    }
}

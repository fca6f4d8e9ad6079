using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Checkpoint;

/// <summary>A rules board of eight rows, each with its own image, and characters made to carry given kinds.</summary>
internal sealed class BoardFixture : IDisposable
{
    public const int RowCount = 8;

    public HeadlessHost Host { get; } = new();

    public RulesSystem Board { get; private set; } = null!;

    public BoardFixture()
    {
        Host.BuildScene(_ => Board = Build(Host.Engine));
        Host.RunFrames(1);
    }

    /// <summary>A board of <see cref="RowCount"/> rows in the engine's active scene.</summary>
    public static RulesSystem Build(Engine engine)
    {
        var board = new SceneObject(engine, "Board").AddComponent<RulesSystem>();
        board._itemsData = new ItemsData[RowCount];
        for (var i = 0; i < RowCount; i++)
        {
            var image = board.sceneObject.CreateChild("Row " + i).AddComponent<Image>();
            board._itemsData[i] = new ItemsData { index = i, image = image };
        }
        return board;
    }

    /// <summary>A character carrying one item of each of <paramref name="kinds"/>, in that order.</summary>
    public NPC Carrying(params int[] kinds)
    {
        var npc = new SceneObject(Host.Engine, "Character").AddComponent<NPC>();
        foreach (var kind in kinds)
        {
            var item = npc.sceneObject.CreateChild("Item " + kind).AddComponent<IllegalItem>();
            item.index = kind;
            npc.illegalItems.Add(item);
        }
        return npc;
    }

    public Color Row(int index) => Board._itemsData[index].image!.color;

    /// <summary>The rows in colour order: W white, R red, G green, ? anything else.</summary>
    public string Rows()
    {
        var shown = new char[RowCount];
        for (var i = 0; i < RowCount; i++)
        {
            var color = Row(i);
            shown[i] = color == RulesSystem.NeutralColor ? 'W' : color == RulesSystem.CarriedColor ? 'R' : color == RulesSystem.TakenColor ? 'G' : '?';
        }
        return new string(shown);
    }

    public void Dispose() => Host.Dispose();
}

using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>One tool of the tool registry: its in-hand object, its template, its detection object and its kind.</summary>
[Serializable]
public sealed class ToolsData
{
    public SceneObject? toolInHand;
    public SceneObject? prefebTool;
    public SceneObject? detectionObject;
    public ToolsTitles tool;
}

namespace Gatekeeper.Game.Localization;

/// <summary>A display name for a field in editing tools; the game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RenameAttribute : Attribute
{
    public string name;

    public RenameAttribute(string name) => this.name = name;
}

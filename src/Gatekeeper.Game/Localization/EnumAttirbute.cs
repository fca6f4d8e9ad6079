namespace Gatekeeper.Game.Localization;

/// <summary>A display name for an enumeration field in editing tools; the game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
#pragma warning disable CA1710 // The game's own spelling of the name.
public sealed class EnumAttirbute : Attribute
{
    public string name;

    public EnumAttirbute(string name) => this.name = name;
}
#pragma warning restore CA1710

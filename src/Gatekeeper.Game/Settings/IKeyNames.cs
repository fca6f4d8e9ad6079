namespace Gatekeeper.Game.Settings;

/// <summary>The host's names of its key codes, as the player reads them and the preference file stores them.</summary>
public interface IKeyNames
{
    string Name(int key);

    bool TryParse(string name, out int key);
}

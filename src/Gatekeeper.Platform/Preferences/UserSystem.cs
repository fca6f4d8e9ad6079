namespace Gatekeeper.Platform.Preferences;

/// <summary>The kinds of system whose settings folders differ.</summary>
public enum UserSystem
{
    Unix,
    Windows,
    MacOS,
}

using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// What sets one character template apart: its name, its size (1 is about 1.8 m) and the colours
/// its shirts and trousers come in. Every template can dress either sex.
/// </summary>
public sealed record CharacterBuild(string Name, float Scale, Color[] ShirtColours, Color[] TrouserColours);

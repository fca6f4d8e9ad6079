using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// An item a character can wear: thrown at a character, it shows alternative <see cref="index"/>
/// of the character's slot of kind <see cref="category"/>.
/// </summary>
public class Wearable : Component
{
    public CategoryNames category;
    public int index;
}

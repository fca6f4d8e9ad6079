using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// One row of the rules board, showing <see cref="kind"/> (its <see cref="index"/> is the kind's);
/// the board addresses a row by its position, and colours its image.
/// </summary>
[Serializable]
public class ItemsData
{
    public int index;
    public Image? image;
    public bool isApproved;
    public ContrabandKind? kind;
}

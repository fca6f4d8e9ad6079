/*
 * Numbers the slot kinds that a CategoryData component stores in its category field.
 */
namespace Gatekeeper.Game.Checkpoint;

/// <summary>The wearable slots of a character.</summary>
public enum CategoryNames
{
    /// <summary>
    /// Zero is the enum default, so a category left unset reads as Bags.
    /// </summary>
    Bags = 0,
    Earring = 1,
    Hat = 2,
    Headset = 3,
    Helmet = 4,
    Mask = 5,
    Necklace = 6,
    Piercing = 7,
    ClownNose = 8,
    Glasses = 9,
    Pant = 10,
    Ring = 11,
    Shirt = 12,
    Gloves = 13,
    Shoe = 14,
    Watch = 15,
}

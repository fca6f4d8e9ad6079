namespace Gatekeeper.Platform.UI;

/// <summary>Simple images fill their rect; filled images show the part that <see cref="Image.fillAmount"/> selects.</summary>
public enum ImageType
{
    Simple,
    Filled,
}

namespace Zorodes.Engine.UI;

/// <summary>How an image covers its rect; tiled draws as simple.</summary>
public enum ImageType
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}

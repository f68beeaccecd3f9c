namespace Zorodes.Engine.UI;

/// <summary>Counts from a text's last layout.</summary>
public sealed class TextInfo
{
    public int lineCount { get; internal set; }

    /// <summary>Visible characters after tags are removed, spaces and sprites included, line breaks not.</summary>
    public int characterCount { get; internal set; }

    public int spriteCount { get; internal set; }
    public int linkCount { get; internal set; }
    public bool isTruncated { get; internal set; }
}

namespace Zorodes.Engine.UI;

/// <summary>Something that tells layout how big it wants to be; a negative value means "no opinion".</summary>
public interface ILayoutElement
{
    /// <summary>Bottom-up pass: compute the horizontal values from children already calculated.</summary>
    void CalculateLayoutInputHorizontal();

    /// <summary>Runs after the horizontal pass set widths, so heights may depend on them (wrapped text).</summary>
    void CalculateLayoutInputVertical();

    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }

    /// <summary>When several elements on one object answer, the highest priority wins.</summary>
    int layoutPriority { get; }
}

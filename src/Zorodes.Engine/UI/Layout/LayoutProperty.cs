namespace Zorodes.Engine.UI;

/// <summary>One of the six values an <see cref="ILayoutElement"/> reports.</summary>
public enum LayoutProperty
{
    MinWidth,
    PreferredWidth,
    FlexibleWidth,
    MinHeight,
    PreferredHeight,
    FlexibleHeight,
}

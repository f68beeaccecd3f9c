/*
 * Names the parent edge that SetInsetAndSizeFromParentEdge anchors to and insets from.
 */
namespace Zorodes.Engine.UI;

public partial class RectTransform
{
    public enum Edge
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }
}

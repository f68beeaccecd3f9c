/*
 * Picks whether SetSizeWithCurrentAnchors changes the width or the height.
 */
namespace Zorodes.Engine.UI;

public partial class RectTransform
{
    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }
}

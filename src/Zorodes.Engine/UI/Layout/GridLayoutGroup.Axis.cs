namespace Zorodes.Engine.UI;

public partial class GridLayoutGroup
{
    /// <summary>Which way cells fill first: along rows or down columns.</summary>
    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }
}

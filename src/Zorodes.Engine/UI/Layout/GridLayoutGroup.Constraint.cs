namespace Zorodes.Engine.UI;

public partial class GridLayoutGroup
{
    /// <summary>How many columns or rows: as many as fit, or a fixed count.</summary>
    public enum Constraint
    {
        Flexible = 0,
        FixedColumnCount = 1,
        FixedRowCount = 2,
    }
}

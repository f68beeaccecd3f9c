namespace Zorodes.Engine.UI;

public partial class ScrollRect
{
    /// <summary>What happens at the content's edges.</summary>
    public enum MovementType
    {
        /// <summary>The content moves freely past its edges.</summary>
        Unrestricted = 0,

        /// <summary>The content may be pulled past an edge and springs back.</summary>
        Elastic = 1,

        /// <summary>The content stops at its edges.</summary>
        Clamped = 2,
    }
}

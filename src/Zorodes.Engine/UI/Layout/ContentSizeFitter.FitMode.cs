namespace Zorodes.Engine.UI;

public partial class ContentSizeFitter
{
    /// <summary>What size to fit an axis to.</summary>
    public enum FitMode
    {
        /// <summary>Leave the axis alone.</summary>
        Unconstrained = 0,
        MinSize = 1,
        PreferredSize = 2,
    }
}

namespace Zorodes.Engine.UI;

public partial class ScrollRect
{
    public enum ScrollbarVisibility
    {
        /// <summary>Shown whenever its axis scrolls.</summary>
        Permanent = 0,

        /// <summary>Hidden while the content fits the view.</summary>
        AutoHide = 1,

        /// <summary>Hidden while the content fits, and the viewport grows into its place.</summary>
        AutoHideAndExpandViewport = 2,
    }
}

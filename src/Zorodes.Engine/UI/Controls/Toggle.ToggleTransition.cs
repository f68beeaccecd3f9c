namespace Zorodes.Engine.UI;

public partial class Toggle
{
    /// <summary>How the on-graphic appears and disappears.</summary>
    public enum ToggleTransition
    {
        None = 0,
        Fade = 1,
    }
}

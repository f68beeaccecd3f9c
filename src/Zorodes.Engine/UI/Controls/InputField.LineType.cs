namespace Zorodes.Engine.UI;

public partial class InputField
{
    public enum LineType
    {
        /// <summary>Enter submits.</summary>
        SingleLine = 0,

        /// <summary>Enter starts a new line; the field ends only when it loses focus.</summary>
        MultiLineNewline = 1,
    }
}

/*
 * Names the buttons an event can carry; PointerInputModule sets Left.
 */
namespace Zorodes.Engine.UI;

public partial class PointerEventData
{
    public enum InputButton
    {
        Left = 0,
        Right = 1,
        Middle = 2,
    }
}

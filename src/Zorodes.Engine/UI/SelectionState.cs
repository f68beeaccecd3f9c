/*
 * Names the state a Selectable shows; member order is not precedence.
 */
namespace Zorodes.Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

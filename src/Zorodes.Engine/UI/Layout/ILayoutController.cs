namespace Zorodes.Engine.UI;

/// <summary>Sets sizes and positions during the top-down pass, width first.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

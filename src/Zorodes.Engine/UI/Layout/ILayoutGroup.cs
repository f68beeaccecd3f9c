namespace Zorodes.Engine.UI;

/// <summary>A controller that drives its children's rectangles.</summary>
public interface ILayoutGroup : ILayoutController
{
}

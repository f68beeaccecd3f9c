namespace Zorodes.Engine.UI;

/// <summary>A controller that drives its own rectangle; runs before the groups on the same object.</summary>
public interface ILayoutSelfController : ILayoutController
{
}

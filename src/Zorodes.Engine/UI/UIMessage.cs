namespace Zorodes.Engine.UI;

/// <summary>Notices a rect transform passes to the UI components on its object.</summary>
internal enum UIMessage
{
    DimensionsChanged,
    ParentChanged,
    ChildrenChanged,
    CanvasGroupChanged,
}

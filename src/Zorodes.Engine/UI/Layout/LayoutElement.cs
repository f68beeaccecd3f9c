namespace Zorodes.Engine.UI;

/// <summary>Overrides the layout values of its object, or takes it out of its parent's layout.</summary>
public class LayoutElement : LayoutBehaviour, ILayoutElement, ILayoutIgnorer
{
    public bool ignoreLayout { get; set => Set(ref field, value); }

    /// <summary>Values below zero leave the size to the other elements on the object.</summary>
    public float minWidth { get; set => Set(ref field, value); } = -1f;
    public float minHeight { get; set => Set(ref field, value); } = -1f;
    public float preferredWidth { get; set => Set(ref field, value); } = -1f;
    public float preferredHeight { get; set => Set(ref field, value); } = -1f;
    public float flexibleWidth { get; set => Set(ref field, value); } = -1f;
    public float flexibleHeight { get; set => Set(ref field, value); } = -1f;
    public int layoutPriority { get; set => Set(ref field, value); } = 1;

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    // The old parent's group is told by the rect transform (children changed); the new one gets the same notice.
    protected override void OnTransformParentChanged() => SetDirty();
}

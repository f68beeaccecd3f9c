namespace Zorodes.Engine.UI;

/// <summary>Sizes its own rectangle to the min or preferred size of its layout (a group or a text).</summary>
public partial class ContentSizeFitter : LayoutBehaviour, ILayoutSelfController
{
    public FitMode horizontalFit { get; set => Set(ref field, value); } = FitMode.Unconstrained;
    public FitMode verticalFit { get; set => Set(ref field, value); } = FitMode.Unconstrained;

    public void SetLayoutHorizontal() => Fit(0);

    public void SetLayoutVertical() => Fit(1);

    // Someone else resized us: fit again. Our own fitting happens inside a rebuild and is ignored.
    protected override void OnRectTransformDimensionsChange()
    {
        if (!LayoutRebuilder.IsRebuilding) SetDirty();
    }

    private void Fit(int axis)
    {
        var mode = axis == 0 ? horizontalFit : verticalFit;
        if (mode == FitMode.Unconstrained) return;
        var rect = rectTransform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        rect.SetSizeWithCurrentAnchors(axis == 0 ? RectTransform.Axis.Horizontal : RectTransform.Axis.Vertical, size);
    }
}

namespace Zorodes.Engine.UI;

/// <summary>
/// A layout part on a rectangle (an element's overrides, a fitter): switching it on or off, or changing one of its
/// values, marks the rectangle's layout for the next rebuild.
/// </summary>
public abstract class LayoutBehaviour : UIBehaviour
{
    protected override void OnEnable()
    {
        base.OnEnable();
        SetDirty();
    }

    protected override void OnDisable()
    {
        SetDirty();
        base.OnDisable();
    }

    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    protected void SetDirty()
    {
        if (!IsDestroyed) LayoutRebuilder.MarkLayoutForRebuild(rectTransform);
    }
}

namespace Zorodes.Engine.UI;

/// <summary>
/// Base of the UI components: makes sure the object has a rect transform and receives its notices.
/// Subclasses overriding OnEnable or OnDisable must call the base.
/// </summary>
public abstract class UIBehaviour : MonoBehaviour
{
    /// <summary>The object's rect transform; a plain transform is swapped for one on first use.</summary>
    public RectTransform rectTransform => transform as RectTransform ?? gameObject.AddComponent<RectTransform>();

    public bool IsActive() => isActiveAndEnabled;

    /// <summary>The rect's size or pivot changed.</summary>
    protected virtual void OnRectTransformDimensionsChange() { }

    /// <summary>This object or one above it got a new parent.</summary>
    protected virtual void OnTransformParentChanged() { }

    /// <summary>A child was added, removed or reordered.</summary>
    protected virtual void OnTransformChildrenChanged() { }

    /// <summary>A canvas group above (or on) this object changed its flags.</summary>
    protected virtual void OnCanvasGroupChanged() { }

    internal void Receive(UIMessage message)
    {
        switch (message)
        {
            case UIMessage.DimensionsChanged: OnRectTransformDimensionsChange(); break;
            case UIMessage.ParentChanged: OnTransformParentChanged(); break;
            case UIMessage.ChildrenChanged: OnTransformChildrenChanged(); break;
            case UIMessage.CanvasGroupChanged: OnCanvasGroupChanged(); break;
        }
    }
}

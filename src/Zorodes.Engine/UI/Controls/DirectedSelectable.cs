namespace Zorodes.Engine.UI;

/// <summary>What a scrollbar and a slider share: a value along one axis of their track, redrawn when anything changes.</summary>
public abstract class DirectedSelectable : Selectable
{
    protected RectTransform? _handleRect;

    /// <summary>The handle; its parent is the track.</summary>
    public RectTransform? handleRect
    {
        get => _handleRect;
        set => Redraw(ref _handleRect, value);
    }

    /// <summary>True when the value runs along the width.</summary>
    protected abstract bool Horizontal { get; }

    /// <summary>True when the value grows towards the left or the bottom.</summary>
    protected abstract bool ReverseValue { get; }

    protected int Axis => Horizontal ? 0 : 1;

    protected bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.button == PointerEventData.InputButton.Left;

    protected override void OnEnable()
    {
        base.OnEnable();
        ClampStoredValue();
        UpdateVisuals();
    }

    protected override void OnRectTransformDimensionsChange() => UpdateVisuals();

    /// <summary>Brings the stored value back inside its range without telling the listeners.</summary>
    protected abstract void ClampStoredValue();

    protected abstract void UpdateVisuals();

    protected void Redraw<T>(ref T field, T value)
    {
        field = value;
        UpdateVisuals();
    }
}

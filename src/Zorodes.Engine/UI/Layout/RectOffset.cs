/*
 * Holds four whole-number edge insets and tells its owner when one changes. The setters go through
 * Set, which stores the value before calling Changed, so the callback already reads the new inset.
 */
namespace Zorodes.Engine.UI;

/// <summary>Edge insets (padding); a layout group owning one re-lays out when an edge changes.</summary>
public sealed class RectOffset
{
    private int _left;
    private int _right;
    private int _top;
    private int _bottom;

    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        _left = left;
        _right = right;
        _top = top;
        _bottom = bottom;
    }

    internal Action? Changed { get; set; }

    public int left { get => _left; set => Set(ref _left, value); }
    public int right { get => _right; set => Set(ref _right, value); }
    public int top { get => _top; set => Set(ref _top, value); }
    public int bottom { get => _bottom; set => Set(ref _bottom, value); }

    public int horizontal => _left + _right;
    public int vertical => _top + _bottom;

    /// <summary>
    /// Changed is not copied: the clone stays silent until its owner hooks it, as
    /// LayoutGroup.OnCloned does.
    /// </summary>
    public RectOffset Clone() => new(_left, _right, _top, _bottom);

    private void Set(ref int field, int value)
    {
        // Writing the same value again asks for no rebuild.
        if (field == value) return;
        field = value;
        Changed?.Invoke();
    }

    public override string ToString() => $"RectOffset (l:{_left} r:{_right} t:{_top} b:{_bottom})";
}

namespace ScrollViews.Interfaces;

/// <summary>A cell of <c>MGridLayout</c>; a disabled element keeps no place in the grid.</summary>
public interface IGridElement : IRectTransform
{
    RectTransform rectTRef { get; }
    bool gridEnabled { get; }
    void EnableGrid(bool enable);
}

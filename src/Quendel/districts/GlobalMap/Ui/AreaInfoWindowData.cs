namespace GlobalMap.Ui;

/// <summary>The district the info window shows and what runs when it hides.</summary>
public sealed class AreaInfoWindowData : WindowData
{
    public int MapIndex;
    public Action? OnHide;
}

namespace ScrollViews.Interfaces;

/// <summary>Anything placed by its UI rectangle.</summary>
public interface IRectTransform
{
    RectTransform rectTransform { get; }
}

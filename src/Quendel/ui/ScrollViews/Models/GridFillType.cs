namespace ScrollViews.Models;

/// <summary>FixedSize only anchors the content; FitCount also sizes and places the cells.</summary>
public enum GridFillType
{
    FixedSize = 0,
    FitCount = 1,
}

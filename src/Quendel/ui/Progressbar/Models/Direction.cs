namespace Progressbar.Models;

/// <summary>The side a bar grows from; value / 2 is the axis, value mod 2 the side.</summary>
public enum Direction
{
    LeftToRight = 0,
    RightToLeft = 1,
    BottomToTop = 2,
    TopToBottom = 3,
}

/*
 * Names the four directions a stroke can resolve to, numbered from zero.
 */
namespace SwipeDetection.Data;

public enum ESwipeDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

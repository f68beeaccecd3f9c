/*
 * Picks one of two axes; an unset field reads Horizontal, since that is 0.
 */
namespace ScrollViews.Models;

public enum Axis2D
{
    Horizontal = 0,
    Vertical = 1,
}

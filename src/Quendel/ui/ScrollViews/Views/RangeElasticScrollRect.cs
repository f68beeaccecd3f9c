/*
 * Lets the engine's LateUpdate move the content first, then clamps its position on the enabled
 * axes.
 */
namespace ScrollViews.Views;

/// <summary>An engine scroll view whose elastic overscroll stops at <see cref="maxOverscroll"/>.</summary>
public class RangeElasticScrollRect : ScrollRect
{
    public float maxOverscroll = 200f;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (movementType != MovementType.Elastic || content is null) return;
        var position = content.anchoredPosition;
        var clamped = position;
        // For content 1000 high and a limit of 200, Y stays between -200 and 1200; X mirrors this,
        // from -1200 to 200.
        if (vertical) clamped.Y = Math.Clamp(position.Y, -maxOverscroll, content.sizeDelta.Y + maxOverscroll);
        if (horizontal) clamped.X = Math.Clamp(position.X, -(content.sizeDelta.X + maxOverscroll), maxOverscroll);
        if (clamped != position) content.anchoredPosition = clamped;
    }
}

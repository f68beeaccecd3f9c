/*
 * Checks how a stroke becomes a direction, and that the desktop controller publishes it on
 * OnSwiped until Dispose completes the stream.
 */
using System.Numerics;
using SwipeDetection.Data;
using SwipeDetection.Implementations;

namespace Quendel.Tests.Battle;

public sealed class SwipeDetectionTests
{
    /// <summary>
    /// The stroke's length is what counts: 15 by 15 is about 21.2 long and passes the limit of 20
    /// though neither axis does. Equal axes resolve to up or down, and positive y is up.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 19f, 0f, null)]
    [InlineData(0f, 0f, 20f, 0f, ESwipeDirection.Right)]
    [InlineData(0f, 0f, -20f, 0f, ESwipeDirection.Left)]
    [InlineData(0f, 0f, 15f, 15f, ESwipeDirection.Up)]
    [InlineData(0f, 0f, -15f, -15f, ESwipeDirection.Down)]
    [InlineData(100f, 100f, 100f, 150f, ESwipeDirection.Up)]
    public void A_stroke_becomes_a_direction_from_twenty_pixels_and_ties_are_vertical(float x0, float y0, float x1, float y1, ESwipeDirection? expected) =>
        Assert.Equal(expected, SwipeDetectionControllerBase.DirectionOf(new Vector2(x0, y0), new Vector2(x1, y1)));

    [Fact]
    public void A_swipe_is_published_and_disposing_completes_the_stream()
    {
        var swipes = new List<ESwipeDirection>();
        var completed = false;
        var controller = new SwipeDetectionControllerDesktop();
        using var subscription = controller.OnSwiped.Subscribe(swipes.Add, () => completed = true);

        controller.ProcessSwipe(new Vector2(0f, -30f));
        // About 7.1 pixels long, so it must publish nothing and leave Down as the only entry.
        controller.ProcessSwipe(new Vector2(5f, 5f));
        controller.Dispose();

        Assert.Equal([ESwipeDirection.Down], swipes);
        Assert.True(completed);
    }
}

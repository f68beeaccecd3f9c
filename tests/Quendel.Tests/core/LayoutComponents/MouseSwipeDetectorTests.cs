/*
 * Feeds the swipe detector one press and one release per case and checks which direction, if any,
 * it reports. Each case gives the drag as an angle, a share of the long side and a duration.
 */
using System.Numerics;
using LayoutComponents.Views;
using Quendel.Tests.Scheduling;
using Xunit;
using Zorodes.Engine;

namespace Quendel.Tests.LayoutComponents;

public sealed class MouseSwipeDetectorTests : FrameTestBase
{
    private const float LongSide = 1000f;

    /// <summary>
    /// The rows bracket the limits rather than state them: a share of 0.10 fires where 0.07 does
    /// not, 0.10 s fires where 0.25 s does not, and 45 degrees belongs to no direction. In rows
    /// that must not fire, x and y are unused.
    /// </summary>
    public static TheoryData<float, float, float, int, int, bool> Drags => new()
    {
        // angle off straight right (degrees), length share, seconds, expected x, y, fires
        { 90 - 20, 0.10f, 0.10f, 0, 1, true },
        { 90 - 20, 0.10f, 0.25f, 0, 0, false },
        { 45, 0.10f, 0.10f, 0, 0, false },
        { -90 + 10, 0.10f, 0.10f, 0, -1, true },
        { 15, 0.10f, 0.10f, 1, 0, true },
        { 180 - 15, 0.10f, 0.10f, -1, 0, true },
        { 90, 0.07f, 0.10f, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void Drags_classify_by_angle_length_and_time(float degrees, float share, float seconds, int x, int y, bool fires)
    {
        var radians = degrees * MathF.PI / 180f;
        // 70 degrees with a share of 0.10 gives about (34, 94).
        var delta = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * share * LongSide;
        var detector = new GameObject("Swipe").AddComponent<MouseSwipeDetector>();
        (int x, int y)? got = null;
        detector.OnSwipe += s => got = s.direction;

        detector.Press(new Vector2(300, 300), 5f);
        detector.Release(new Vector2(300, 300) + delta, 5f + seconds, LongSide);

        Assert.Equal(fires, got.HasValue);
        if (fires) Assert.Equal((x, y), got!.Value);
    }
}

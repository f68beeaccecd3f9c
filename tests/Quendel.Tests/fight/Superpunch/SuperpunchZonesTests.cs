/*
 * Checks the arithmetic behind the superpunch gauge without a battle or a view.
 * SuperpunchZones.For turns a data row, the number of landed punches and the arc in degrees into
 * half angles and a speed, and Multiplier maps a needle angle to a damage factor.
 */
using Superpunch.Data;
using Superpunch.Implementations;

namespace Quendel.Tests.Superpunch;

public sealed class SuperpunchZonesTests
{
    private static SuperkickData Row() => new()
    {
        IndicatorSpeed = 2f, SpeedIncrease = 50,
        MaxZoneFill = 0.2f, MaxZoneFactor = 3f, MaxZoneDecrease = 50,
        MediumZoneFill = 0.4f, MediumZoneFactor = 2f, MediumZoneDecrease = 25,
        MinZoneFill = 0.6f, MinZoneFactor = 1.5f, MinZoneDecrease = 10,
        OutZoneFactor = 1f,
    };

    [Fact]
    public void The_first_superpunch_has_the_configured_zones_and_each_landed_one_narrows_and_speeds_the_next()
    {
        var first = SuperpunchZones.For(Row(), 0, 180f);
        var second = SuperpunchZones.For(Row(), 1, 180f);

        // A half angle is the arc times the fill, halved: 180 * 0.2 / 2 = 18. One landed punch
        // takes off each zone's percentage, so 18 becomes 9, 36 becomes 27 and 54 becomes 48.6,
        // while the speed grows by 50 percent from 200 to 300.
        Assert.Equal(18f, first.MaxHalfAngle, 3);
        Assert.Equal(36f, first.MediumHalfAngle, 3);
        Assert.Equal(54f, first.MinHalfAngle, 3);
        Assert.Equal(200f, first.Speed, 3);
        Assert.Equal(300f, second.Speed, 3);
        Assert.Equal(9f, second.MaxHalfAngle, 3);
        Assert.Equal(27f, second.MediumHalfAngle, 3);
        Assert.Equal(48.6f, second.MinHalfAngle, 3);
    }

    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(-18f, 3f)] // a border counts inside
    [InlineData(18.01f, 2f)]
    [InlineData(36f, 2f)]
    [InlineData(-54f, 1.5f)]
    [InlineData(54.5f, 1f)]
    [InlineData(90f, 1f)]
    [InlineData(-90f, 1f)]
    public void The_needle_s_distance_from_the_centre_picks_the_zone(float angle, float expected)
    {
        Assert.Equal(expected, SuperpunchZones.For(Row(), 0, 180f).Multiplier(angle));
    }

    [Theory]
    [InlineData(0.04f, 0.03f)]
    [InlineData(0.2f, 0.1f)]
    [InlineData(3f, 1f)]
    public void After_the_zoom_time_runs_at_half_the_slow_down_within_bounds(float slowdown, float expected)
    {
        // Half of 0.04 is 0.02, raised to the lower bound 0.03; half of 3 is 1.5, cut to 1.
        Assert.Equal(expected, SuperpunchController.PostZoomScale(slowdown), 5);
    }
}

/*
 * Checks that a die's rotation and the number on its top agree in both directions. DieRotator is
 * put on a fresh object and pointed at its own transform, then posed with SetRotation or
 * SetTopSide and read back with GetDieSide. The last test needs no object and checks the rotation
 * and normal tables in DieFaces directly.
 */
using System.Numerics;
using Dice.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Dice;

/// <summary>The hand tool for dice: reading the side on top and turning a chosen side up.</summary>
public sealed class DieRotatorTests : StaticsTestBase
{
    /// <summary>
    /// Unrotated, 4 is on top, and half a turn about X brings up its opposite, 3. The last row
    /// shows that a small tilt and any turn about the vertical axis leave 4 on top.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 4)]
    [InlineData(180f, 0f, 0f, 3)]
    [InlineData(0f, 0f, 90f, 1)]
    [InlineData(0f, 0f, -90f, 6)]
    [InlineData(-90f, 0f, 0f, 5)]
    [InlineData(90f, 0f, 0f, 2)]
    [InlineData(10f, 137f, 5f, 4)]
    public void The_side_on_top_follows_the_axis_table(float x, float y, float z, int side)
    {
        var rotator = new GameObject("Die").AddComponent<DieRotator>();
        rotator.die = rotator.transform;

        rotator.SetRotation(x, y, z);

        Assert.Equal(side, DieRotator.GetDieSide(rotator.transform));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Setting_a_top_side_puts_it_up_from_any_pose_and_writes_its_trace(int side)
    {
        var rotator = new GameObject("Die").AddComponent<DieRotator>();
        rotator.die = rotator.transform;
        rotator._sideVectors = DieFaces.DefaultSideVectors();
        // A skewed starting pose, so that the result cannot come from a die that was already lying
        // straight.
        rotator.SetRotation(23f, 71f, -12f);

        rotator.SetTopSide(side);

        Assert.Equal(side, DieRotator.GetDieSide(rotator.transform));
        // Compares only the text before each colon, in order; an extra info line, or one without a
        // colon, also breaks the test.
        Assert.Equal(["Wish Up", "World Wish Up", "World Wish Forward", "World Rotation", "World Up"],
            Logs.Infos.Select(line => line[..line.IndexOf(':')]));
    }

    [Fact]
    public void Every_side_has_a_landing_rotation_that_shows_it_and_opposite_sides_add_up_to_seven()
    {
        for (var side = DieFaces.MinSide; side <= DieFaces.MaxSide; side++)
        {
            Assert.Equal(side, DieFaces.SideFacingUp(DieFaces.TopRotation(side)));
            Assert.Equal(-DieFaces.Normal(side), DieFaces.Normal(7 - side));
        }
    }
}

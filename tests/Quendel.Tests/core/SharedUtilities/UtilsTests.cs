/*
 * Tests the Utils functions for numbers, board sides, geometry and text, mostly as tables of
 * inputs and results. The rows include the edges: empty ranges, negative values, wrap-around and
 * undefined enum values. No engine statics are reset here, and the one test that changes global
 * state, the culture, restores it itself.
 */
using System.Globalization;
using System.Numerics;
using Zorodes.Engine;

namespace Quendel.Tests.SharedUtilities;

public sealed class UtilsTests
{
    /// <summary>
    /// The remainder is dropped first: 123 − 23 = 100. Up then adds a full step even to an exact
    /// multiple, so 100 becomes 150, and −123 goes to −100 and then −50.
    /// </summary>
    [Theory]
    [InlineData(123, 50, RoundingRule.None, 100)]
    [InlineData(123, 50, RoundingRule.Down, 100)]
    [InlineData(123, 50, RoundingRule.Up, 150)]
    [InlineData(100, 50, RoundingRule.Up, 150)]
    [InlineData(100, 50, RoundingRule.Down, 100)]
    [InlineData(-123, 50, RoundingRule.None, -100)]
    [InlineData(-123, 50, RoundingRule.Up, -50)]
    [InlineData(49, 50, RoundingRule.Down, 0)]
    public void RoundToDropsTheRemainderTowardZeroAndUpAddsAStep(int value, int round, RoundingRule rule, int expected)
    {
        Assert.Equal(expected, Utils.RoundTo(value, round, rule));
    }

    [Theory]
    [InlineData("1,5", true, 1.5f)]
    [InlineData("-2,25", true, -2.25f)]
    [InlineData(" 3 ", true, 3f)]
    [InlineData("1e3", true, 1000f)]
    [InlineData("1.5", false, 0f)]
    [InlineData("abc", false, 0f)]
    [InlineData(null, false, 0f)]
    public void TryParseReadsDecimalCommasWhateverThePlayerCulture(string? text, bool ok, float expected)
    {
        var previous = CultureInfo.CurrentCulture;
        // en-US uses a decimal point, so "1,5" reading as 1.5 and "1.5" failing show that the
        // current culture is not consulted.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            Assert.Equal(ok, Utils.TryParse(text, out var value));
            Assert.Equal(expected, value);
        }
        finally { CultureInfo.CurrentCulture = previous; }
    }

    /// <summary>
    /// An empty source range gives the start of the target, here 7. Reversed ranges work too: 2.5
    /// between 10 and 0 is 0.75 of the way, giving 75.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f, 7f, 9f, 7f)]
    [InlineData(15f, 0f, 10f, 0f, 100f, 100f)]
    [InlineData(-5f, 0f, 10f, 0f, 100f, 0f)]
    [InlineData(2.5f, 0f, 10f, 0f, 100f, 25f)]
    [InlineData(2.5f, 10f, 0f, 0f, 100f, 75f)]
    [InlineData(5f, 0f, 10f, 100f, 0f, 50f)]
    public void RemapClampsIntoTheTargetRange(float value, float from0, float to0, float from1, float to1, float expected)
    {
        Assert.Equal(expected, Utils.Remap(value, from0, to0, from1, to1), 4);
    }

    /// <summary>
    /// 1 × 10 / 3 = 3.33 becomes 3, and −3.33 becomes −3. Values are clamped, and an empty source
    /// range gives the target's start, 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 0, 10, 3)]
    [InlineData(1, 0, 3, 0, -10, -3)]
    [InlineData(5, 0, 3, 0, 10, 10)]
    [InlineData(5, 5, 5, 2, 10, 2)]
    public void IntRemapTruncatesTowardZero(int value, int from0, int to0, int from1, int to1, int expected)
    {
        Assert.Equal(expected, Utils.Remap(value, from0, to0, from1, to1));
    }

    /// <summary>
    /// A positive direction goes clockwise: Up, Right, Down, Left. Steps count modulo 4, so −5 from
    /// Right is the same as −1 and gives Up.
    /// </summary>
    [Theory]
    [InlineData(ESide.Left, 1, ESide.Up)]
    [InlineData(ESide.Up, -1, ESide.Left)]
    [InlineData(ESide.Down, 2, ESide.Up)]
    [InlineData(ESide.Right, 4, ESide.Right)]
    [InlineData(ESide.Right, -5, ESide.Up)]
    public void NextSideWrapsAroundTheBoard(ESide side, int direction, ESide expected)
    {
        Assert.Equal(expected, Utils.GetNextSide(side, direction));
    }

    [Theory]
    [InlineData(ESide.Up, ESide.Down, ESide.Right, ESide.Left)]
    [InlineData(ESide.Right, ESide.Left, ESide.Down, ESide.Up)]
    [InlineData(ESide.Left, ESide.Right, ESide.Up, ESide.Down)]
    public void OppositeAndAdjacentSides(ESide forward, ESide opposite, ESide right, ESide left)
    {
        Utils.GetAdjacentSides(forward, out var r, out var l);
        Assert.Equal((opposite, right, left), (Utils.GetOppositeSide(forward), r, l));
    }

    /// <summary>
    /// A value outside the enum gives the zero vector.
    /// </summary>
    [Theory]
    [InlineData(ESide.Up, 0f, 1f)]
    [InlineData(ESide.Right, 1f, 0f)]
    [InlineData(ESide.Down, 0f, -1f)]
    [InlineData(ESide.Left, -1f, 0f)]
    [InlineData((ESide)7, 0f, 0f)]
    public void SideVectorsPointAlongTheBoard(ESide side, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), Utils.GetSideVector(side));
    }

    /// <summary>
    /// Layer 31 is the sign bit. Layers 32 and −1 need a range check, because C# uses only the low
    /// five bits of a shift count: 1 &lt;&lt; 32 equals 1 and would match a mask of −1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(3, 0b1000, true)]
    [InlineData(3, 0b0111, false)]
    [InlineData(31, int.MinValue, true)]
    [InlineData(32, -1, false)]
    [InlineData(-1, -1, false)]
    public void LayerInMaskTestsTheLayersBit(int layer, int mask, bool expected)
    {
        Assert.Equal(expected, Utils.LayerInMask(layer, mask));
    }

    /// <summary>
    /// Up to an aspect of 1 the size is kept; beyond that it is divided by the aspect: 10 / 2 = 5.
    /// At aspect 4 the quotient 2.5 is below the minimum 10 × 0.5, so 5 is returned.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.5f, 0.3f, 10f)]
    [InlineData(10f, 2f, 0.3f, 5f)]
    [InlineData(10f, 4f, 0.5f, 5f)]
    [InlineData(10f, 1f, 0.5f, 10f)]
    public void CameraSizeShrinksWithWideAspectsDownToTheMinimumFactor(float size, float aspect, float minFactor, float expected)
    {
        Assert.Equal(expected, Utils.AdjustCameraSize(size, aspect, minFactor), 4);
    }

    /// <summary>
    /// The ray counts as a full line: from x = 5 heading right, the box lies behind, yet it is hit
    /// at x = −1. The point is written on a miss too, as in the second row, so callers must check
    /// the result first.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0.5f, 1f, 0f, true, -1f, 0.5f)]
    [InlineData(-5f, 3f, 1f, 0f, false, -1f, 3f)]
    [InlineData(5f, 0.5f, 1f, 0f, true, -1f, 0.5f)]
    [InlineData(-5f, -5f, 1f, 1f, true, -1f, -1f)]
    public void RayAgainstBoxCountsBoxesBehindTheOriginAndWritesTheEntryPoint(
        float ox, float oy, float dx, float dy, bool hit, float px, float py)
    {
        var result = Utils.IntersectAABB(new Vector2(ox, oy), new Vector2(dx, dy), new Vector2(-1f, -1f), new Vector2(1f, 1f), out var point);
        Assert.Equal(hit, result);
        Assert.Equal(new Vector2(px, py), point);
    }

    /// <summary>
    /// Samples sit at the left edge of each step: (0 + 0.25 + 0.5 + 0.75) × 0.25 = 0.375. From 0.5
    /// on, (0.5 + 0.75) × 0.25 = 0.3125. Between 0.3 and 0.4 there is no sample, so the area is 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 4, 0.375f)]
    [InlineData(0.5f, 1f, 4, 0.3125f)]
    [InlineData(0.3f, 0.4f, 4, 0f)]
    [InlineData(0f, 1f, 0, 0f)]
    public void CurveAreaSumsOnlyTheSamplesWithinTheRange(float a, float b, int samples, float expected)
    {
        var linear = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        Assert.Equal(expected, Utils.AnimationCurveArea(linear, a, b, samples), 4);
    }

    /// <summary>
    /// A literal plus has to be encoded, since form decoding would turn it into a blank. Other
    /// characters are escaped as UTF-8 bytes.
    /// </summary>
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("a+b", "a%2Bb")]
    [InlineData("x=1&y=ф", "x%3D1%26y%3D%D1%84")]
    public void EscapedUrlsCarryBlanksAsPercent20AndKeepLiteralPlusesEncoded(string url, string expected)
    {
        Assert.Equal(expected, Utils.EscapeURL(url));
    }

    /// <summary>
    /// Rounding down would give −3 for −2.9; truncation gives −2.
    /// </summary>
    [Theory]
    [InlineData(2.9f, -2.9f, 2, -2)]
    [InlineData(-0.5f, 0.5f, 0, 0)]
    public void ToVector2IntTruncatesTowardZeroAndBackKeepsZ(float x, float y, int ix, int iy)
    {
        var cell = new Vector2(x, y).ToVector2Int();
        Assert.Equal(new Vector2Int(ix, iy), cell);
        Assert.Equal(new Vector3(ix, iy, 7f), cell.ToVector3(7f));
    }

    [Fact]
    public void SwapExchangesBothValues()
    {
        var (a, b) = ("left", "right");
        Utils.Swap(ref a, ref b);
        Assert.Equal(("right", "left"), (a, b));
    }
}

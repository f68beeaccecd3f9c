/*
 * Checks the mesh and the end caps of an arc-shaped progress bar. The tests build an arc through a
 * helper, write Value, and read back the vertices, indices and cap transforms. Vertices come in
 * pairs along the arc, the outer one at an even index and the inner one after it. A full value
 * spans 180 degrees, centred on the positive X axis.
 */
using System.Numerics;
using Quendel.Tests.SharedUtilities;
using UIEffects;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.UIEffects;

public sealed class UIArcProgressTests : StaticsTestBase
{
    private static UIArcProgress Arc(float radius = 100f, float thickness = 20f, int segments = 64, bool caps = false)
    {
        var arc = new GameObject("arc", typeof(RectTransform)).AddComponent<UIArcProgress>();
        arc.radius = radius;
        arc.thickness = thickness;
        arc.segments = segments;
        if (caps)
        {
            arc.leftCap = Cap("left", arc);
            arc.rightCap = Cap("right", arc);
        }
        return arc;
    }

    private static RectTransform Cap(string name, UIArcProgress arc)
    {
        var cap = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        cap.SetParent(arc.transform, false);
        return cap;
    }

    /// <summary>
    /// Angle in degrees from the positive X axis, counter-clockwise positive, so the lower end of
    /// the arc is negative.
    /// </summary>
    private static float AngleOf(Vector3 p) => MathF.Atan2(p.Y, p.X) * 180f / MathF.PI;

    [Theory]
    [InlineData(0.01f, 64, 2)]
    [InlineData(0.5f, 64, 32)]
    [InlineData(0.51f, 64, 33)]
    [InlineData(1f, 64, 64)]
    [InlineData(0.5f, 3, 2)]
    public void TheArcHasOnePairPerReachedSegmentAndSpansTheValueSymmetrically(float value, int segments, int pairs)
    {
        var arc = Arc(segments: segments);
        arc.Value = value;

        var mesh = arc.Mesh;
        // The number of pairs is value * segments rounded up, but at least two: 0.51 * 64 = 32.64
        // gives 33, and 0.01 * 64 = 0.64 is raised to 2.
        Assert.Equal(2 * pairs, mesh.currentVertCount);
        // Two neighbouring pairs form a quad of two triangles, so there is one quad fewer than
        // pairs.
        Assert.Equal(6 * (pairs - 1), mesh.currentIndexCount);
        // Half of the span lies on each side of the X axis; a value of 0.5 runs from -45 to 45
        // degrees.
        var half = 180f * value / 2f;
        Assert.Equal(-half, AngleOf(mesh.GetVertex(0).position), 3);
        Assert.Equal(half, AngleOf(mesh.GetVertex(2 * pairs - 2).position), 3);
        Assert.Equal(100f, mesh.GetVertex(0).position.Length(), 3);
        Assert.Equal(80f, mesh.GetVertex(1).position.Length(), 3);
        Assert.Equal(new Vector4(0, 1, 0, 0), mesh.GetVertex(0).uv0);
        Assert.Equal(new Vector4(1, 0, 0, 0), mesh.GetVertex(2 * pairs - 1).uv0);
        Assert.Equal(new[] { 0, 1, 3, 0, 3, 2 }, mesh.Indices.Take(6));
    }

    [Theory]
    [InlineData(0f, 20f, 64)]
    [InlineData(1f, 0f, 64)]
    [InlineData(1f, 20f, 1)]
    public void NothingToDrawGivesAnEmptyMesh(float value, float thickness, int segments)
    {
        // A zero value, a zero thickness or fewer than two segments each suffices to leave the
        // mesh empty; the minimum of two pairs does not apply then.
        var arc = Arc(thickness: thickness, segments: segments);
        arc.Value = value;
        Assert.Equal(0, arc.Mesh.currentVertCount);
        Assert.Equal(0, arc.Mesh.currentIndexCount);
    }

    [Fact]
    public void AThicknessBeyondTheRadiusFillsASector()
    {
        var arc = Arc(radius: 30f, thickness: 50f);
        // The inner radius would be 30 - 50 = -20 and is held at 0, so the inner vertices fall on
        // the centre.
        Assert.All(Enumerable.Range(0, arc.Mesh.currentVertCount / 2), k => Assert.Equal(Vector3.Zero, arc.Mesh.GetVertex(2 * k + 1).position));
    }

    [Fact]
    public void CapsSitOnTheMiddleOfTheRingAtBothEndsAndHideAtZero()
    {
        var arc = Arc(caps: true);
        arc.capSize = 24f;
        arc.Value = 0.5f;

        // The middle of the ring is at radius 100 - 20 / 2 = 90, and the ends at 45 degrees have
        // both coordinates at 90 * sqrt(0.5), about 63.6.
        var at45 = 90f * MathF.Sqrt(0.5f);
        Assert.Equal(-at45, arc.leftCap!.anchoredPosition.Y, 3);
        Assert.Equal(at45, arc.leftCap.anchoredPosition.X, 3);
        Assert.Equal(at45, arc.rightCap!.anchoredPosition.Y, 3);
        Assert.Equal(new Vector2(24, 24), arc.rightCap.sizeDelta);

        // A negative value is clamped to 0, which hides the caps; a later positive value must show
        // them again.
        arc.Value = -3f;
        Assert.Equal(0f, arc.Value);
        Assert.False(arc.leftCap.gameObject.activeSelf);
        Assert.False(arc.rightCap.gameObject.activeSelf);

        arc.Value = 0.2f;
        Assert.True(arc.leftCap.gameObject.activeSelf && arc.rightCap.gameObject.activeSelf);
    }

    [Fact]
    public void WritingTheSameValueWithinToleranceChangesNothing()
    {
        var arc = Arc(caps: true);
        arc.Value = 0.5f;
        // Coming from 0.5, this write is a real change and builds the full arc.
        arc.Value = 1f;
        var built = arc.Mesh.currentVertCount;
        // The hand-made position is a marker: placing the caps again would overwrite it.
        arc.rightCap!.anchoredPosition = new Vector2(7, 7);

        arc.Value = 1.0000001f;
        arc.Value = 1f - 1e-7f;

        Assert.Equal(1f, arc.Value);
        Assert.Equal(new Vector2(7, 7), arc.rightCap.anchoredPosition);
        Assert.Equal(built, arc.Mesh.currentVertCount);
    }
}

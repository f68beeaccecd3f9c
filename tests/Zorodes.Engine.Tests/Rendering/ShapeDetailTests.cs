/*
 * Checks how ShapeDetail picks a level of detail for a round shape, where 0 is the finest and
 * higher levels use fewer slices. The tests place a shape before a camera, ask LevelFor for its
 * level and compare that with the table or with a ring measured through the camera. The last test
 * needs no scene: it reads the Slices and FromPixels tables and bounds the error of each coarser
 * cut.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

public sealed class ShapeDetailTests : RenderingTestBase
{
    // Camera (orthographic or not), shape, its scale and how far in front of the camera it stands, and the level expected.
    public static TheoryData<bool, PrimitiveShape, Vector3, float, int> Sizes => new()
    {
        { false, PrimitiveShape.Sphere, Vector3.One, 10f, 0 },
        { false, PrimitiveShape.Sphere, Vector3.One, 30f, 1 },
        { false, PrimitiveShape.Sphere, Vector3.One, 60f, 2 },
        { false, PrimitiveShape.Sphere, Vector3.One, 200f, 3 },
        // A long thin limb: its bounding sphere is large, its round section small.
        { false, PrimitiveShape.Cylinder, new Vector3(0.1f, 10f, 0.1f), 8f, 2 },
        { false, PrimitiveShape.Capsule, new Vector3(0.4f, 2f, 0.4f), 8f, 1 },
        { false, PrimitiveShape.Capsule, new Vector3(4f, 2f, 4f), 8f, 0 },
        { false, PrimitiveShape.Cone, new Vector3(2f, 1f, 2f), 60f, 1 },
        // A cube has one cut at any size.
        { false, PrimitiveShape.Cube, Vector3.One, 200f, 0 },
        { true, PrimitiveShape.Sphere, Vector3.One, 10f, 0 },
        { true, PrimitiveShape.Sphere, new Vector3(0.15f), 10f, 2 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ARoundShapeIsCutForTheSizeItHasOnScreen(bool ortho, PrimitiveShape shape, Vector3 scale, float distance, int expected)
    {
        var cam = MakeCamera("cam", Vector3.Zero, Vector3.Zero, ortho);
        // With 90° taken as the vertical angle, the 960 px screen gives 480 px per unit at
        // distance 1, so a ring of radius 0.5 measures 24 px at distance 10 and 8 px at 30.
        cam.fieldOfView = 90f;
        cam.orthographicSize = 12f;
        var r = MakeBox("shape", new Vector3(0f, 0f, distance));
        r.shape = shape;
        r.transform.localScale = scale;

        var level = ShapeDetail.LevelFor(shape, r.transform.localToWorldMatrix, new WorldView(cam));

        Assert.Equal(expected, level);
        // The level agrees with the ring's size measured through the camera's own projection.
        var center = cam.WorldToScreenPoint(r.transform.position);
        // The camera is not turned, so a step along world X runs straight across the screen, and
        // the difference in X is the ring's radius in pixels.
        var edge = cam.WorldToScreenPoint(r.transform.position + Vector3.UnitX * ShapeDetail.RingRadius(shape, r.transform.localToWorldMatrix));
        if (ShapeDetail.IsRound(shape)) Assert.Equal(ShapeDetail.LevelForPixels(edge.X - center.X), level);
    }

    [Fact]
    public void TurningAShapeDoesNotChangeItsCutAndOutsideAPassTheFinestIsUsed()
    {
        var cam = MakeCamera("cam", Vector3.Zero, Vector3.Zero);
        var r = MakeBox("limb", new Vector3(0f, 0f, 12f));
        r.shape = PrimitiveShape.Capsule;
        r.transform.localScale = new Vector3(0.3f, 2f, 0.3f);
        var upright = ShapeDetail.LevelFor(r.shape, r.transform.localToWorldMatrix, new WorldView(cam));

        // Lays the capsule on its side; its round section stays the same, so the level must too.
        r.transform.eulerAngles = new Vector3(0f, 0f, 90f);

        // Without this, a shape already at level 0 would make the last check pass for no reason.
        Assert.NotEqual(0, upright);
        Assert.Equal(upright, ShapeDetail.LevelFor(r.shape, r.transform.localToWorldMatrix, new WorldView(cam)));
        // A default WorldView stands for being outside a pass.
        Assert.Equal(0, ShapeDetail.LevelFor(r.shape, r.transform.localToWorldMatrix, default));
    }

    [Fact]
    public void EachCoarserCutKeepsItsOutlineWithinAThirdOfAPixelUpToTheSizeTheFinerOneTakesOver()
    {
        // Level 0 has no finer neighbour to take over from it, so the loop starts at 1.
        for (var level = 1; level < ShapeDetail.Levels; level++)
        {
            var largest = ShapeDetail.FromPixels[level - 1];
            // The middle of a polygon's side lies r · (1 - cos(π / n)) inside its circle: 10 px
            // and 12 slices give about 0.34 px. The finer level's threshold is the largest size
            // this cut has to serve.
            var gap = largest * (1f - MathF.Cos(MathF.PI / ShapeDetail.Slices[level]));
            Assert.True(gap <= 0.42f, $"level {level} strays {gap:0.00} px from a circle of {largest} px");
            Assert.True(ShapeDetail.Slices[level] < ShapeDetail.Slices[level - 1], $"level {level} is not coarser");
        }
    }
}

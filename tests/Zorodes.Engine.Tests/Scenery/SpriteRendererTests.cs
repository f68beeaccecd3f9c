/*
 * Checks the quad a SpriteRenderer produces from its sprite, pivot, transform and flips.
 * MakeSprite builds a renderer with a texture of known size; bounds are read straight from it,
 * while corners, texture coordinates and drawing order come from a SceneryRecorder after
 * FrameDrawer has drawn the scene. The remaining tests cover a missing sprite, billboards that
 * turn to the camera, and the sorting of blended quads.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;
using Zorodes.Engine.Tests.Rendering;

namespace Zorodes.Engine.Tests.Scenery;

public sealed class SpriteRendererTests : RenderingTestBase
{
    /// <summary>
    /// Looser than the comparer's default, to leave room for rounding in the rotations.
    /// </summary>
    private static readonly VectorComparer Close = new(1e-3f);

    // 200 × 100 pixels at 100 per unit: a 2 × 1 quad.
    private static SpriteRenderer MakeSprite(Vector2 pivot, Vector3 position, Vector3? euler = null, Vector3? scale = null)
    {
        var texture = new Texture2D(200, 100) { name = "sign" };
        var r = new GameObject("sprite").AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(texture, new Rect(0, 0, 200, 100), pivot, 100f);
        r.transform.position = position;
        r.transform.eulerAngles = euler ?? Vector3.Zero;
        r.transform.localScale = scale ?? Vector3.One;
        return r;
    }

    /// <summary>
    /// In the second row the 2 × 1 quad doubles to 4 × 2, centred on x = 3 and standing on its
    /// pivot: x from 1 to 5, y from 0 to 2. In the third, the quad covers x 0 to 2 and y 0 to 1,
    /// and the quarter turn about Z maps (x, y) to (-y, x), giving x -1 to 0 and y 0 to 2.
    /// </summary>
    public static TheoryData<Vector2, Vector3, Vector3, Vector3, Vector3, Vector3> BoundsCases => new()
    {
        // pivot, position, euler, scale, expected min, expected max
        { new(0.5f, 0.5f), Vector3.Zero, Vector3.Zero, Vector3.One, new(-1, -0.5f, 0), new(1, 0.5f, 0) },
        { new(0.5f, 0f), new(3, 0, 0), Vector3.Zero, new(2, 2, 2), new(1, 0, 0), new(5, 2, 0) },
        { new(0f, 0f), Vector3.Zero, new(0, 0, 90), Vector3.One, new(-1, 0, 0), new(0, 2, 0) },
        { new(0.5f, 0.5f), Vector3.Zero, new(0, 90, 0), Vector3.One, new(0, -0.5f, -1), new(0, 0.5f, 1) },
    };

    [Theory]
    [MemberData(nameof(BoundsCases))]
    public void BoundsFollowPivotPixelsPerUnitAndTransform(Vector2 pivot, Vector3 position, Vector3 euler, Vector3 scale,
        Vector3 min, Vector3 max)
    {
        var r = MakeSprite(pivot, position, euler, scale);
        Assert.Equal(min, r.bounds.min, Close);
        Assert.Equal(max, r.bounds.max, Close);
        Assert.True(r.TryGetBoundingSphere(out var c, out var radius));
        // These quads lie along the axes, so the box's corners are the quad's: the culling sphere must hold them all.
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i each pick min or max for one axis, so 0 to 7 visits all
            // eight corners. For i = 5, binary 101, that is max X, min Y, max Z.
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            Assert.True(Vector3.Distance(c, corner) <= radius + 1e-3f, $"corner {corner} outside the culling sphere");
        }
    }

    [Fact]
    public void NoSpriteMeansEmptyBoundsAndNoDraw()
    {
        var r = new GameObject("empty").AddComponent<SpriteRenderer>();
        r.transform.position = new Vector3(1, 2, 3);
        // Without a sprite the bounds shrink to a point at the transform's position instead of
        // falling back to the origin.
        Assert.Equal(new Vector3(1, 2, 3), r.bounds.center);
        Assert.Equal(Vector3.Zero, r.bounds.size);
        MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        Assert.Empty(rec.Quads);
    }

    [Fact]
    public void BillboardFacesTheCameraBeingDrawn()
    {
        // From x = 10, the yaw of -90° makes the camera look along -X at the sprite. The quad
        // therefore has to lie in the YZ plane, which gives the size (0, 1, 2) checked at the end.
        var cam = MakeCamera("cam", new Vector3(10, 0, 0), new Vector3(0, -90, 0));
        var r = MakeSprite(new Vector2(0.5f, 0.5f), Vector3.Zero);
        r.billboard = true;
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        var q = Assert.Single(rec.Quads);
        var across = q.bottomRight - q.bottomLeft;
        Assert.Equal(cam.transform.right * 2f, across, Close);
        Assert.Equal(cam.transform.up, q.topLeft - q.bottomLeft, Close);
        Assert.Equal(r.bounds.size, new Vector3(0, 1, 2), Close);
    }

    [Theory]
    [InlineData(false, false, 0f, 0f, 1f, 1f)]
    [InlineData(true, false, 1f, 0f, 0f, 1f)]
    [InlineData(false, true, 0f, 1f, 1f, 0f)]
    public void FlipsSwapTextureCoordinates(bool flipX, bool flipY, float u0, float v0, float u1, float v1)
    {
        MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        var r = MakeSprite(new Vector2(0.5f, 0.5f), Vector3.Zero);
        r.flipX = flipX;
        r.flipY = flipY;
        var rec = new SceneryRecorder();
        new FrameDrawer().Draw(rec);
        // A flip exchanges the start and end coordinate of its axis, so min may be larger than
        // max: flipX turns u from 0..1 into 1..0.
        var (min, max) = Assert.Single(rec.QuadUvs);
        Assert.Equal(new Vector2(u0, v0), min);
        Assert.Equal(new Vector2(u1, v1), max);
    }

    [Fact]
    public void BlendedRenderersSortByLayerThenOrderThenDistance()
    {
        // The layer must be defined before the draw that sorts by it; Nowhere is left undefined on
        // purpose.
        SortingLayers.Define("Front", 10);
        MakeCamera("cam", new Vector3(0, 0, -10), Vector3.Zero);
        void Add(string name, float z, int order, string? layer = null)
        {
            var r = MakeSprite(new Vector2(0.5f, 0.5f), new Vector3(0, 0, z));
            r.sprite!.texture.name = name;
            r.sortingOrder = order;
            r.sortingLayerName = layer;
        }
        Add("near-0", 0f, 0);
        Add("far-0", 5f, 0);
        Add("far-2", 5f, 2);
        Add("near-1", 0f, 1);
        Add("front-layer", 8f, -5, "Front");
        Add("unknown-layer", 9f, 0, "Nowhere");
        var rec = new SceneryRecorder();
        // The layer names were assigned before capturing starts, so the expected warning has to
        // come from the draw itself.
        using var log = Log.Capture();
        new FrameDrawer().Draw(rec);
        // Front comes last in spite of its order of -5, because the layer outranks the order. The
        // unknown layer sorts with the default one, where order 0 runs from far to near: z = 9, 5,
        // 0. Then order 1 precedes order 2, although its sprite is nearer.
        Assert.Equal(["quad unknown-layer", "quad far-0", "quad near-0", "quad near-1", "quad far-2", "quad front-layer"], rec.Journal);
        Assert.True(log.Contains(LogLevel.Warning, "[SortingLayers]"));
    }
}

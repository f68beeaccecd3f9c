using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

public sealed class CameraProjectionTests : RenderingTestBase
{
    private static Camera Setup(bool ortho, float px, float py, float pz, float pitch, float yaw)
    {
        var cam = MakeCamera("cam", new Vector3(px, py, pz), new Vector3(pitch, yaw, 0), ortho);
        cam.fieldOfView = 50;
        cam.orthographicSize = 6;
        return cam;
    }

    // Camera (ortho, position, pitch, yaw) and a world point in its view.
    public static TheoryData<bool, float, float, float, float, float, float, float, float> RoundTrips => new()
    {
        { false, 0, 0, 0, 0, 0, 0, 0, 10 },
        { false, 0, 0, 0, 0, 0, 1.5f, -3, 7 },
        { false, 0, 9, -11, 39, 0, 1.5f, 0.5f, -2 },
        { false, 5, 2, 5, 10, 225, -1, 1, -2 },
        { false, 0, 0, 0, 0, 90, 20, 4, -3 },
        { true, 0, 0, 0, 0, 0, 3, -5, 40 },
        { true, 0, 20, -20, 45, 0, -3, 0, 4 },
        { true, -3, 1, 2, -20, 135, 2, 3, -3 },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void ScreenPointsAndRaysLeadBackToTheWorldPoint(bool ortho, float px, float py, float pz, float pitch, float yaw,
        float x, float y, float z)
    {
        var cam = Setup(ortho, px, py, pz, pitch, yaw);
        var world = new Vector3(x, y, z);

        var screen = cam.WorldToScreenPoint(world);
        Assert.InRange(screen.X, 0, W);
        Assert.InRange(screen.Y, 0, H);
        Assert.True(screen.Z > 0, "point should be in front of the camera");
        Near(world, cam.ScreenToWorldPoint(screen));

        var viewport = cam.WorldToViewportPoint(world);
        Near(world, cam.ViewportToWorldPoint(viewport));

        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var along = Vector3.Dot(world - ray.origin, ray.direction);
        Assert.True(along > 0, "the ray should point towards the world point");
        Near(world, ray.GetPoint(along), 2e-3f);
        Assert.Equal(1f, ray.direction.Length(), 3);
        if (ortho) Near(cam.transform.forward, ray.direction, 1e-4f);
    }

    // A camera at the origin looking along +Z (or along +X when yawed 90°): where known points must land on a 540 × 960 screen.
    [Theory]
    [InlineData(false, 0f, 0f, 0f, 10f, 270f, 480f, 10f)]
    [InlineData(false, 0f, 0f, 10f, 10f, 270f, 960f, 10f)]       // fov 90: the top edge at y = depth
    [InlineData(false, 0f, 5.625f, 0f, 10f, 540f, 480f, 10f)]    // the right edge at x = depth · aspect: +X is on the right
    [InlineData(false, 0f, -5.625f, -10f, 10f, 0f, 0f, 10f)]     // the bottom-left corner is the screen origin
    [InlineData(false, 90f, 10f, 0f, -5.625f, 540f, 480f, 10f)]  // looking along +X its right is -Z
    [InlineData(true, 0f, 0f, 5f, 3f, 270f, 960f, 3f)]           // ortho size 5: the top edge at y = 5 whatever the depth
    [InlineData(true, 0f, 2.8125f, -5f, 30f, 540f, 0f, 30f)]
    public void KnownPointsLandWhereTheConventionsSay(bool ortho, float yaw, float x, float y, float z, float sx, float sy, float depth)
    {
        var cam = MakeCamera("cam", Vector3.Zero, new Vector3(0, yaw, 0), ortho);
        cam.fieldOfView = 90;
        cam.orthographicSize = 5;
        var s = cam.WorldToScreenPoint(new Vector3(x, y, z));
        Assert.Equal(sx, s.X, 2);
        Assert.Equal(sy, s.Y, 2);
        Assert.Equal(depth, s.Z, 3);
    }

    [Fact]
    public void PerspectiveRayStartsOnTheNearPlaneAndFansOut()
    {
        var cam = MakeCamera("cam", new Vector3(1, 2, 3), Vector3.Zero);
        cam.nearClipPlane = 0.5f;
        var centre = cam.ScreenPointToRay(new Vector2(W / 2f, H / 2f));
        Near(new Vector3(1, 2, 3.5f), centre.origin);
        Near(Vector3.UnitZ, centre.direction, 1e-5f);
        var corner = cam.ScreenPointToRay(new Vector2(W, H));
        Assert.True(corner.direction.X > 0 && corner.direction.Y > 0, $"top-right ray should lean right and up: {corner.direction}");
    }

    [Fact]
    public void ProjectionMatrixAgreesWithWorldToScreenPoint()
    {
        // The back end draws with the matrices while game code uses the point methods; they must not disagree.
        foreach (var ortho in new[] { false, true })
        {
            var cam = Setup(ortho, 2, 8, -9, 35, 20);
            var world = new Vector3(1.2f, 0.4f, 1.7f);
            var clip = Vector4.Transform(new Vector4(world, 1), cam.worldToCameraMatrix * cam.projectionMatrix);
            var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            var s = cam.WorldToScreenPoint(world);
            Assert.Equal((ndc.X + 1) / 2 * W, s.X, 2);
            Assert.Equal((ndc.Y + 1) / 2 * H, s.Y, 2);
            Assert.InRange(ndc.Z, -1f, 1f);
        }
    }
}

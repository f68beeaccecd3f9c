/*
 * Checks how a placed map measures its extent and hands it to the camera as panning bounds.
 * MakeWorld builds a map whose size in units equals the given width and height, so expected
 * corners follow from half sizes and offsets. The tests cover posed maps, the tilted board camera
 * pushed past the corners, the update on the first frame and a map without a picture.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;
using WorldMap = World.Implementations.World;

namespace Quendel.Tests.World;

public sealed class WorldTests : FrameTestBase
{
    /// <summary>
    /// In the second row the width of 10 is doubled and centred on 4, giving -6 to 14, while the
    /// height of 6 centred on 6 gives 3 to 9.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector4> Poses => new()
    {
        // position, Euler rotation, scale -> (min x, min y, max x, max y) of a 10 x 6 map
        { Vector3.Zero, Vector3.Zero, Vector3.One, new Vector4(-5, -3, 5, 3) },
        { new Vector3(4, 6, 0), Vector3.Zero, new Vector3(2, 1, 1), new Vector4(-6, 3, 14, 9) },
        // Laid flat: the map's forward offset becomes its plane's y.
        { new Vector3(4, 0, 6), new Vector3(90, 0, 0), Vector3.One, new Vector4(-1, 3, 9, 9) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void ExtentIsThePictureScaledAndShiftedIntoThePlane(Vector3 position, Vector3 euler, Vector3 scale, Vector4 expected)
    {
        var world = MakeWorld(10, 6);
        world.transform.localPosition = position;
        world.transform.localRotation = MathUtil.FromEuler(euler);
        world.transform.localScale = scale;
        // A camera that looks straight at the map's plane takes the extent as it is.
        var camera = TestServices.Bind(new GameObject("camera").AddComponent<GameCamera>());
        // Sharing the map's rotation rules out foreshortening, so the camera's bounds can be
        // compared with the measured extent directly.
        camera.transform.localRotation = world.transform.localRotation;

        Assert.True(world.TryMeasure(out var extent));
        AssertNear(expected, extent);
        world.SetCameraBounds();
        AssertNear(expected, camera.Bounds);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void PanningTheTiltedBoardCameraToAnyCornerKeepsTheWholeViewOnTheMap(int width, int height)
    {
        // The board's own set-up: the map laid flat by its manager, seen by the tilted board rig.
        var world = MakeWorld(48, 48);
        world.transform.localRotation = MathUtil.FromEuler(new Vector3(90f, 0f, 0f));
        // One portrait and one landscape size are tried, since the visible area changes with the
        // aspect ratio. The size is static, so it is reset in the finally block even when an
        // assertion fails.
        Screen.SetSize(width, height);
        var camera = TestServices.Bind(GameCameraRig.Create());
        world.SetCameraBounds();

        try
        {
            foreach (var corner in new[] { new Vector3(-100, 0, -100), new Vector3(100, 0, 100), new Vector3(-100, 0, 100), new Vector3(100, 0, -100) })
            {
                // 100 is far beyond the map's half size of 24, so the view stays on the map only
                // if the camera limits the position.
                camera.SetPosition(corner);
                var view = camera.CameraObject!;
                foreach (var (sx, sy) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f) })
                {
                    // Where the ray through this corner of the screen meets the ground.
                    var ray = view.ViewportPointToRay(new Vector2(sx, sy));
                    // Solves origin.Y + t * direction.Y = 0: from a height of 10 with a direction
                    // Y of -0.5, t is 20. The ray must not run level with the ground, or this
                    // divides by zero.
                    var t = -ray.origin.Y / ray.direction.Y;
                    var ground = ray.origin + t * ray.direction;
                    Assert.InRange(ground.X, -24.01f, 24.01f);
                    Assert.InRange(ground.Z, -24.01f, 24.01f);
                }
            }
        }
        finally
        {
            Screen.Reset();
        }
    }

    [Fact]
    public void FirstFrameSetsTheBoundsAgain()
    {
        var world = MakeWorld(8, 8);
        var camera = TestServices.Bind(new GameObject("camera").AddComponent<GameCamera>());
        // Zeroed so that the expected 4s can only come from the frame that follows.
        camera.Bounds = Vector4.Zero;

        Frame();

        AssertNear(new Vector4(-4, -4, 4, 4), camera.Bounds);
    }

    [Fact]
    public void WithoutAPictureTheBoundsStayAndAWarningIsLogged()
    {
        var world = new GameObject("empty").AddComponent<WorldMap>();
        var camera = TestServices.Bind(new GameObject("camera").AddComponent<GameCamera>());
        var before = camera.Bounds;

        world.SetCameraBounds();

        Assert.Equal(before, camera.Bounds);
        Assert.Contains(Logs.Messages, m => m.Message.StartsWith("[World]"));
    }

    private static WorldMap MakeWorld(int width, int height)
    {
        var root = new GameObject("map root");
        var world = root.AddComponent<WorldMap>();
        var picture = new GameObject("Map");
        picture.transform.SetParent(root.transform, false);
        world.map = picture.AddComponent<SpriteRenderer>();
        // At one pixel per unit, a 10 by 6 texture covers 10 by 6 world units.
        world.map.sprite = Sprite.Create(new Texture2D(width, height), 1f);
        return world;
    }

    private static void AssertNear(Vector4 expected, Vector4 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
        Assert.Equal(expected.W, actual.W, 3);
    }
}

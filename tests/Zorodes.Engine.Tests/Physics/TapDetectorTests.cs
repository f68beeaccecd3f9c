/*
 * Drives `TapDetector` by hand, either through the press, move and release calls or straight
 * through `HandleTap`, and counts what reaches the `Counter` components. Each test starts with a
 * 540 × 960 screen and a camera at z = -10, so a tap at `Centre` looks along +Z through the
 * origin, where the tiles are placed.
 */
using System.Numerics;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Physics;

public sealed class TapDetectorTests : PhysicsTestBase
{
    private static readonly Vector2 Centre = new(270, 480);

    private readonly TapDetector _taps = new();

    public TapDetectorTests()
    {
        Screen.SetSize(540, 960);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
    }

    /// <summary>
    /// The screen size is static state, so it is put back for the tests that follow.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Screen.Reset();
    }

    private sealed class Counter : MonoBehaviour, ITappable
    {
        public int taps;
        public bool throws;

        public void OnTap()
        {
            taps++;
            // Thrown after the count goes up, so a throwing counter still shows that it was
            // called.
            if (throws) throw new InvalidOperationException("boom");
        }
    }

    private static (BoxCollider box, Counter counter) Tile(string name, Vector3 at)
    {
        var box = Place<BoxCollider>(name, at);
        return (box, box.gameObject.AddComponent<Counter>());
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(6f, -8f, true)]   // 10 pixels is still a tap
    [InlineData(0f, 11f, false)]
    [InlineData(40f, 0f, false)]
    public void ReleaseCountsAsATapOnlyWithoutADrag(float dx, float dy, bool tapped)
    {
        // The release is back at `Centre` in every row, so only the move in between can spoil the
        // tap. An offset of (6, -8) has length 10 and still counts; 11 does not.
        var (_, counter) = Tile("tile", Vector3.Zero);
        _taps.PointerDown(Centre);
        _taps.PointerMove(Centre + new Vector2(dx, dy));
        Assert.Equal(tapped, _taps.PointerUp(Centre));
        Assert.Equal(tapped ? 1 : 0, counter.taps);
    }

    [Fact]
    public void TapReachesEveryTappableOnTheNearestHitAndTheEvent()
    {
        var (box, first) = Tile("front", Vector3.Zero);
        var second = box.gameObject.AddComponent<Counter>();
        var (_, behind) = Tile("behind", new Vector3(0, 0, 3));
        // The disabled counter sits on the object that is hit, so its zero comes from being
        // disabled; the one behind gets zero because only the nearest hit is told.
        var off = box.gameObject.AddComponent<Counter>();
        off.enabled = false;
        RaycastHit? seen = null;
        _taps.Tapped += h => seen = h;

        Assert.True(_taps.HandleTap(Centre));
        Assert.Equal((1, 1, 0, 0), (first.taps, second.taps, behind.taps, off.taps));
        Assert.Same(box, seen?.collider);
        // Camera rays start on the near plane, 0.3 in front of the camera.
        Assert.Equal(9.2f, seen!.Value.distance, 3);
    }

    [Fact]
    public void AChildColliderWithoutTappablesPassesTheTapToItsParent()
    {
        var building = new GameObject("building");
        var counter = building.AddComponent<Counter>();
        var part = Place<BoxCollider>("roof", Vector3.Zero);
        // The roof has a collider but no tappable, so the tap has to climb to the building, which
        // in turn has no collider.
        part.transform.SetParent(building.transform);
        _taps.HandleTap(Centre);
        Assert.Equal(1, counter.taps);
    }

    [Fact]
    public void MissesCancelsAndDisabledDetectorsTellNoOne()
    {
        var (_, counter) = Tile("tile", Vector3.Zero);
        var misses = 0;
        _taps.TappedNothing += _ => misses++;

        // A ray through the screen's corner passes beside the tile and raises `TappedNothing`
        // once.
        Assert.False(_taps.HandleTap(new Vector2(10, 10)));
        Assert.Equal(1, misses);

        // After the cancel, the release finds no press to complete and reports false, although it
        // happens over the tile.
        _taps.PointerDown(Centre);
        _taps.CancelPointer();
        Assert.False(_taps.PointerUp(Centre));

        _taps.enabled = false;
        Assert.False(_taps.HandleTap(Centre));
        Assert.Equal(0, counter.taps);
    }

    [Fact]
    public void LayersTheCameraDoesNotDrawCannotBeTapped()
    {
        var (near, nearCounter) = Tile("hidden", Vector3.Zero);
        var (_, farCounter) = Tile("shown", new Vector3(0, 0, 3));
        // The hidden tile is nearer, so the tap must look through it and not merely be swallowed.
        // The detector is given no mask of its own; the camera's culling mask decides.
        near.gameObject.layer = 4;
        Camera.main!.cullingMask = ~(1 << 4);
        _taps.HandleTap(Centre);
        Assert.Equal((0, 1), (nearCounter.taps, farCounter.taps));
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndTheOthersStillHear()
    {
        var (box, first) = Tile("tile", Vector3.Zero);
        first.throws = true;
        var second = box.gameObject.AddComponent<Counter>();
        using var log = Log.Capture();
        // The tap still counts as handled, and the error goes to the log instead of the caller.
        Assert.True(_taps.HandleTap(Centre));
        Assert.Equal(1, second.taps);
        Assert.True(log.Contains(LogLevel.Error, "[TapDetector]"));
    }
}

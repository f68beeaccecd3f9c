/*
 * Sends scripted input through `Input` and the event system to a listening `TapDetector`, and
 * counts taps on a single tile in the middle of the view. The constructor sets up screen, camera,
 * tile, event system and input source before the detector starts to listen; `Run` then plays the
 * script frame by frame.
 */
using System.Numerics;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Physics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.Physics;

/// <summary>Scripted pointer input through the real event system: what the UI lets through reaches the board.</summary>
public sealed class TapThroughEventSystemTests : PhysicsTestBase
{
    private static readonly Vector2 Centre = new(270, 480);

    private readonly ScriptedInputSource _input = new();
    private readonly TapDetector _taps = new();
    private readonly Counter _tile;

    public TapThroughEventSystemTests()
    {
        Screen.SetSize(540, 960);
        new GameObject("cam").AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
        _tile = Place<BoxCollider>("tile", Vector3.Zero).gameObject.AddComponent<Counter>();
        EventSystem.EnsureExists();
        Input.source = _input;
        _taps.Listen();
    }

    public override void Dispose()
    {
        // The detector lets go of its event system slot before the base class tears down the
        // engine.
        _taps.Dispose();
        base.Dispose();
        Screen.Reset();
    }

    private sealed class Counter : MonoBehaviour, ITappable
    {
        public int taps;
        public void OnTap() => taps++;
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Input is advanced before the frame, so the event system sees this frame's pointer
            // state and not the previous one.
            Input.BeginFrame();
            Frame();
        }
    }

    [Fact]
    public void AClickOnNoUiTapsTheTile()
    {
        _input.Tap(Centre);
        Run(4);
        Assert.Equal(1, _tile.taps);
    }

    [Fact]
    public void ADragAcrossTheBoardIsNotATap()
    {
        // The pointer travels 120 pixels, far beyond the 10 that still pass as a tap.
        _input.Drag(Centre, Centre + new Vector2(0, 120));
        Run(10);
        Assert.Equal(0, _tile.taps);
    }

    [Fact]
    public void DisposingGivesTheSlotBack()
    {
        // `Dispose` runs again at the end of the test, so it has to tolerate a second call.
        _taps.Dispose();
        Assert.Null(EventSystem.worldPointerHandler);
        _input.Tap(Centre);
        Run(4);
        Assert.Equal(0, _tile.taps);
    }
}

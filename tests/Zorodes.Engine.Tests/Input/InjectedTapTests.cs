/*
 * Checks taps put in by code instead of by a device. InjectTap queues a press and a release, and
 * each BeginFrame hands out one of these edges, so a tap takes two frames. Every test steps frame
 * by frame and compares what Input reports.
 */
using System.Numerics;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Tests.Core;

namespace Zorodes.Engine.Tests.InputSystem;

/// <summary>A tester's injected tap arrives as a window's click would: down one frame at its point, up the next.</summary>
public sealed class InjectedTapTests : EngineTestBase
{
    /// <summary>
    /// BeginFrame comes first so that the frame's own code sees the new input state.
    /// </summary>
    private void Step()
    {
        Engine.Input.BeginFrame();
        Frame();
    }

    /// <summary>
    /// Down, held and up flags, then the pointer: a press reads TrueTrueFalse@40,70.
    /// </summary>
    private static string Seen() =>
        $"{Engine.Input.GetMouseButtonDown(0)}{Engine.Input.GetMouseButton(0)}{Engine.Input.GetMouseButtonUp(0)}@{Engine.Input.mousePosition.X:0},{Engine.Input.mousePosition.Y:0}";

    public static TheoryData<bool> Sources => new() { true, false };

    [Theory]
    [MemberData(nameof(Sources))]
    public void An_injected_tap_presses_at_its_point_and_releases_a_frame_later(bool withSource)
    {
        // With a source the pointer is also moved to 1,1, yet the tap's own point must win; null
        // shows that taps need no source.
        Engine.Input.source = withSource ? new ScriptedInputSource().PointerMove(new Vector2(1, 1)) : null;
        Engine.Input.InjectTap(new Vector2(40, 70));
        var seen = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            Step();
            seen.Add(Seen());
        }
        Assert.Equal(["TrueTrueFalse@40,70", "FalseFalseTrue@40,70", "FalseFalseFalse@40,70"], seen);
        Assert.Equal(0, Engine.Input.pendingInjectedEdges);
    }

    [Fact]
    public void Two_taps_queued_at_once_are_two_clicks_in_order()
    {
        Engine.Input.InjectTap(new Vector2(10, 10));
        Engine.Input.InjectTap(new Vector2(20, 20));
        var seen = new List<string>();
        // Two taps are four edges, so the second press waits until frame 2, after the first
        // release.
        for (var i = 0; i < 4; i++)
        {
            Step();
            seen.Add(Seen());
        }
        Assert.Equal(["TrueTrueFalse@10,10", "FalseFalseTrue@10,10", "TrueTrueFalse@20,20", "FalseFalseTrue@20,20"], seen);
    }

    [Fact]
    public void A_new_source_drops_taps_not_yet_handed_out()
    {
        Engine.Input.InjectTap(new Vector2(10, 10));
        // Setting the source empties the queue, so the step below has no press to hand out.
        Engine.Input.source = new ScriptedInputSource();
        Step();
        Assert.False(Engine.Input.GetMouseButtonDown(0));
    }
}

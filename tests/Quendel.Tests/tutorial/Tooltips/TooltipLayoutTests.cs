/*
 * Checks tooltip layout and text as plain calculations, without a booted game: which side a bubble
 * opens on, which rectangles mask the screen around an anchor, and how lap events become coloured
 * lines. Each test passes values straight to a static method and compares the result.
 */
using System.Numerics;
using GameEvents.Data;
using Tooltips.Implementations;
using Tooltips.Views;
using Tutorial.Views;
using Zorodes.Engine;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.Tooltips;

/// <summary>Where the bubble opens, where the mask's blocks go, and the lap-event tooltip's text.</summary>
public sealed class TooltipLayoutTests
{
    /// <summary>
    /// The middle is 270 by 480. A point at x 100 has 440 free on its right and gets pivot 0; one
    /// at x 500 has only 40 and gets 1. The exact middle is a tie and gives 0 on both axes.
    /// </summary>
    private static readonly Vector2 Screen = new(540f, 960f);
    private static readonly Vector2 Padding = new(24f, 24f);

    // Pivot x 0: to the right; y 0: above.
    [Theory]
    [InlineData(100f, 100f, false, 0f, 0f)]
    [InlineData(500f, 100f, false, 1f, 0f)]
    [InlineData(100f, 900f, false, 0f, 1f)]
    [InlineData(500f, 900f, false, 1f, 1f)]
    [InlineData(500f, 900f, true, 1f, 0f)]
    [InlineData(270f, 480f, false, 0f, 0f)]
    public void The_bubble_opens_on_the_side_with_more_room_unless_forced_above(float x, float y, bool forceAbove, float px, float py) =>
        Assert.Equal(new Vector2(px, py), TooltipView.ChooseSide(Screen, new Vector2(x, y), Padding, forceAbove));

    [Fact]
    public void The_blocks_cover_everything_but_the_rectangle_between_the_anchors_corners()
    {
        // The canvas has its origin in the centre, so its edges lie at -540 and 540 across and at
        // -960 and 960 up.
        var canvas = new Rect(-540f, -960f, 1080f, 1920f);
        var blocks = InvertedMaskBlocks.BlockRects(canvas, new Vector2(-100f, -700f), new Vector2(100f, -500f));

        // The order is left, right, top, bottom. The left block is -100 + 540 = 440 wide, the top
        // one 960 + 500 = 1460 high, the bottom one -700 + 960 = 260 high. Side blocks take the
        // full height and the others the full width, so they overlap at the corners.
        Assert.Equal(new Rect(-540f, -960f, 440f, 1920f), blocks[0]);
        Assert.Equal(new Rect(100f, -960f, 440f, 1920f), blocks[1]);
        Assert.Equal(new Rect(-540f, -500f, 1080f, 1460f), blocks[2]);
        Assert.Equal(new Rect(-540f, -960f, 1080f, 260f), blocks[3]);
        foreach (var inside in new[] { new Vector2(0f, -600f), new Vector2(-99f, -699f) })
            Assert.DoesNotContain(blocks, b => b.Contains(inside));
        // The first three points lie one unit outside the left, top and bottom edges of the
        // opening, so a gap along those edges would show.
        foreach (var outside in new[] { new Vector2(-101f, -600f), new Vector2(0f, -499f), new Vector2(0f, -701f), new Vector2(400f, 900f) })
            Assert.Contains(blocks, b => b.Contains(outside));
    }

    [Fact]
    public void An_anchor_past_the_canvas_edge_leaves_its_block_empty_rather_than_inverted()
    {
        var canvas = new Rect(-540f, -960f, 1080f, 1920f);
        // The left corner at -600 is 60 past the edge at -540 and the top at 1000 is 40 past 960.
        // Plain subtraction would give sizes of -60 and -40, so both must stop at 0.
        var blocks = InvertedMaskBlocks.BlockRects(canvas, new Vector2(-600f, 900f), new Vector2(-400f, 1000f));

        Assert.Equal(0f, blocks[0].width);
        Assert.Equal(0f, blocks[2].height);
    }

    private sealed class Event(EGameEventType type, EGameEventImpact impact, string text) : GameEventSO
    {
        /// <summary>
        /// Fills eventInfo from the constructor's values and returns the event for chaining.
        /// Without this call the type and impact would not reach the text builder.
        /// </summary>
        public Event Init()
        {
            eventInfo = new GameEventInfoData { EventType = type, EventImpact = impact };
            return this;
        }

        public override string GetDescription() => text;
    }

    [Fact]
    public void The_lap_tooltip_lists_good_lap_events_in_green_then_bad_ones_in_red_and_leaves_out_the_rest()
    {
        // The bad event comes first in the input but must come last in the text, while the two
        // good ones keep their order. The neutral event and the one of type Once are there to be
        // left out.
        var events = new GameEventSO[]
        {
            new Event(EGameEventType.Lap, EGameEventImpact.Bad, "Fees up").Init(),
            new Event(EGameEventType.Lap, EGameEventImpact.Good, "Prices up").Init(),
            new Event(EGameEventType.Lap, EGameEventImpact.Neutral, "Nothing").Init(),
            new Event(EGameEventType.Once, EGameEventImpact.Good, "Once only").Init(),
            new Event(EGameEventType.Lap, EGameEventImpact.Good, "More goods").Init(),
        };

        // The green's 0.5 becomes 80 in hex (0.5 x 255 = 127.5, rounded to 128), which gives
        // #00FF80.
        var text = TooltipLapEventController.BuildText(events, new Color(0f, 1f, 0.5f), new Color(1f, 0f, 0f));

        Assert.Equal("<color=#00FF80>Prices up</color>\n\n<color=#00FF80>More goods</color>\n\n<color=#FF0000>Fees up</color>", text);
    }

    [Fact]
    public void With_only_neutral_or_no_lap_events_the_lap_tooltip_has_nothing_to_show()
    {
        // Both an empty list and a list with nothing to tell give an empty string, not null or an
        // empty colour tag.
        Assert.Equal("", TooltipLapEventController.BuildText([], new Color(0f, 1f, 0f), new Color(1f, 0f, 0f)));
        Assert.Equal("", TooltipLapEventController.BuildText([new Event(EGameEventType.Lap, EGameEventImpact.Neutral, "x").Init()], new Color(0f, 1f, 0f), new Color(1f, 0f, 0f)));
    }
}

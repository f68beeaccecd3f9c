/*
 * Checks the scratch-off cover on two levels. The first tests stamp brushes straight onto a mask
 * and count erased pixels, both inside the counting zone and over the whole mask. The later ones
 * build a ticket with a small cover, scratch a known number of pixels, and then send the release
 * by hand, since finishing is decided when the finger lifts. Frames are run in between so that the
 * finish event and the dust can follow.
 */
using System.Numerics;
using Lottery.Views;
using Zorodes.Engine;
using Quendel.Tests.Minigames;

namespace Quendel.Tests.Lottery;

public sealed class ScratchMaskTests : MinigameFrameFixture
{
    public ScratchMaskTests() : base(1f / 60f) { }

    /// <summary>
    /// A brush of a single pixel. A brush value of 0 scratches and 255 leaves the cover alone, so
    /// this one erases the whole square it is stretched over.
    /// </summary>
    private static readonly byte[] Solid = [0];

    /// <summary>
    /// Both borders belong to the zone, so it is 41 pixels wide and high: 41 × 41 = 1681, not 1600.
    /// </summary>
    [Fact]
    public void The_default_zone_of_a_hundred_square_mask_holds_the_pixels_from_thirty_to_seventy()
    {
        var mask = new ScratchMask(100, 100);

        Assert.Equal(1681, mask.TotalPixels);
        Assert.Equal(10000, mask.TotalPixelsFull);
        Assert.True(mask.InZone(30, 30));
        Assert.True(mask.InZone(70, 70));
        Assert.False(mask.InZone(29, 50));
        Assert.False(mask.InZone(50, 71));
    }

    /// <summary>
    /// The 20 pixel square around (10, 10) covers 0 to 19 on both axes, short of the zone's start
    /// at 30. Its 400 pixels are 4 percent of 10000, and the stamp still reports that it scratched
    /// something.
    /// </summary>
    [Fact]
    public void Pixels_outside_the_zone_raise_only_the_whole_mask_share()
    {
        var mask = new ScratchMask(100, 100);

        Assert.True(mask.Stamp(10f, 10f, 20f, Solid, 1, out _));

        Assert.Equal(0, mask.ErasedPercent);
        Assert.Equal(4, mask.TotalErasedPercent);
        Assert.Equal(400, mask.ErasedPixelsFull);
    }

    /// <summary>
    /// The first stamp covers columns 45 to 54 and the last 50 to 59. Five columns of ten pixels
    /// overlap, so 100 + 50 = 150, all of it inside the zone.
    /// </summary>
    [Fact]
    public void Each_pixel_counts_once_and_a_second_pass_scratches_nothing_new()
    {
        var mask = new ScratchMask(100, 100);

        Assert.True(mask.Stamp(50f, 50f, 10f, Solid, 1, out _));
        Assert.False(mask.Stamp(50f, 50f, 10f, Solid, 1, out _));
        Assert.True(mask.Stamp(55f, 50f, 10f, Solid, 1, out _));

        Assert.Equal(150, mask.ErasedPixels);
        Assert.Equal(150, mask.ErasedPixelsFull);
    }

    [Fact]
    public void A_stamp_on_a_corner_is_clipped_to_its_quarter_and_squeezes_the_whole_brush_into_it()
    {
        var mask = new ScratchMask(100, 100);
        // A 2 × 2 brush whose left column scratches and right column does not.
        byte[] halves = [0, 255, 0, 255];

        Assert.Equal((0f, 0f, 10f, 10f), mask.Clip(0f, 0f, 20f));
        mask.Stamp(0f, 0f, 20f, halves, 2, out var touched);

        Assert.Equal((0, 0, 10, 10), touched);
        // The two brush columns are spread over the ten columns that remain: 0 to 4 are scratched
        // and 5 to 9 are not, giving 5 × 10 pixels. Cutting the brush instead would leave only its
        // right column here, and nothing would be erased.
        Assert.Equal(50, mask.ErasedPixelsFull);
        Assert.True(mask.IsErased(4, 9));
        Assert.False(mask.IsErased(5, 0));
        Assert.Equal(255, mask[12, 0]);
    }

    [Fact]
    public void A_stamp_wholly_outside_the_mask_scratches_nothing()
    {
        var mask = new ScratchMask(100, 100);

        Assert.False(mask.Stamp(-30f, 50f, 20f, Solid, 1, out var touched));
        Assert.False(mask.Stamp(150f, 150f, 20f, Solid, 1, out _));
        // A width of 0 is how the touched area reports that no pixel was reached.
        Assert.Equal(0, touched.width);
        Assert.Equal(0, mask.ErasedPixelsFull);
    }

    /// <summary>
    /// 1 of 8 is 12.5 and goes to 12, while 27 of 200 is 13.5 and goes to 14. An empty whole gives
    /// 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 12)]
    [InlineData(27, 200, 14)]
    [InlineData(1, 3, 33)]
    [InlineData(0, 0, 0)]
    public void Shares_round_halves_to_the_even_percent(int part, int whole, int percent) => Assert.Equal(percent, ScratchMask.Percent(part, whole));

    // A cover whose 10 × 10 mask is all counting zone, so each pixel is one percent.
    private static (ErasableTicketView ticket, ErasableLayerView layer) Ticket()
    {
        var go = new GameObject("Ticket");
        // The object stays inactive until mask size, zone, brush and pointer are set and the
        // ticket is wired, so activation meets the finished settings.
        go.SetActive(false);
        var coverObject = new GameObject("Cover");
        coverObject.transform.SetParent(go.transform, false);
        var layer = coverObject.AddComponent<ErasableLayerView>();
        layer._maskWidth = 10;
        layer._maskHeight = 10;
        layer._zoneWidth = 1f;
        layer._zoneHeight = 1f;
        layer._brushPixels = 1;
        // Frames deliver no input of their own; the tests stamp and release by direct calls.
        layer._pointer = static () => default;
        var ticket = go.AddComponent<ErasableTicketView>();
        ticket._erasableLayerView = layer;
        ticket.Wire();
        go.SetActive(true);
        return (ticket, layer);
    }

    /// <summary>
    /// Pixels are taken row by row, with the upper bound left out: index 49 is column 9 of row 4.
    /// The added half aims at the pixel's centre. Ranges that do not overlap add up, one percent
    /// for each index.
    /// </summary>
    private static void Scratch(ErasableLayerView layer, int from, int to)
    {
        for (var i = from; i < to; i++) layer.StampAt(new Vector2(i % 10 + 0.5f, i / 10 + 0.5f));
    }

    private static readonly LotteryPointer Release = new(false, false, true, Vector2.Zero);

    [Fact]
    public void A_release_at_forty_nine_percent_does_nothing_and_one_at_fifty_finishes_once()
    {
        var (ticket, layer) = Ticket();
        var finished = 0;
        ticket.OnErasedEnough += () => finished++;
        Frames(1);
        Assert.Equal(100, layer.Mask!.TotalPixels);

        Scratch(layer, 0, 49);
        Assert.Equal(49, layer.ErasedPercent);
        layer.HandlePointer(Release);
        Frames(60);
        Assert.Equal(0, finished);
        Assert.False(layer.IsErasingBlocked);

        // Past the threshold the finger is still down: nothing ends until it lifts.
        Scratch(layer, 49, 60);
        Frames(60);
        Assert.Equal(0, finished);

        layer.HandlePointer(Release);
        // Erasing is blocked at the release itself, before any further frame runs.
        Assert.True(layer.IsErasingBlocked);
        Frames(45);
        Assert.Equal(1, finished);

        // A second release on a finished cover must not raise the event again, or the ticket would
        // end twice.
        layer.HandlePointer(Release);
        Frames(45);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// The cover is first finished for real, at 70 percent and with the finish frames run, so that
    /// there is a flag, a block and a scratched mask for the new showing to clear.
    /// </summary>
    [Fact]
    public void Showing_the_cover_again_clears_the_mask_and_the_finished_flag()
    {
        var (ticket, layer) = Ticket();
        Frames(1);
        Scratch(layer, 0, 70);
        layer.HandlePointer(Release);
        Frames(45);
        Assert.True(ticket.AlreadyErased);

        ticket.Hide();
        ticket.Show(3, "English", "Not this time!");

        Assert.False(ticket.AlreadyErased);
        Assert.Equal(0, layer.ErasedPercent);
        Assert.Equal(0, layer.Mask!.ErasedPixelsFull);
        Assert.False(layer.IsErasingBlocked);
    }

    [Fact]
    public void The_dust_flows_while_the_share_grows_and_stops_once_it_has_stalled()
    {
        var (_, layer) = Ticket();
        Frames(1);

        Scratch(layer, 0, 5);
        Frames(1);
        Assert.True(layer.IsDustEmitting);

        // Nothing is scratched from here on. The dust must outlast 31 frames after the last stamp
        // and be gone by 41, so short pauses do not interrupt it.
        Frames(30);
        Assert.True(layer.IsDustEmitting);
        Frames(10);
        Assert.False(layer.IsDustEmitting);
    }
}

/*
 * Checks that drawing and raycasting a canvas of 2,000 graphics allocates nothing once warmed up.
 * The constructor builds the grid of cards, and DrawAndRaycast runs one pass with a painter and
 * hit list that the caller reuses.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class CanvasPerformanceTests : UITestBase
{
    private readonly Canvas _canvas;

    // 40 rows of 25 cards, each an image with a label: 2,000 graphics.
    public CanvasPerformanceTests()
    {
        _canvas = MakeCanvas();
        var list = Stretch(MakeImage(_canvas, "List", Vector2.Zero, Vector2.Zero).rectTransform);
        list.gameObject.AddComponent<RectMask2D>();
        for (var row = 0; row < 40; row++)
        {
            for (var col = 0; col < 25; col++)
            {
                // Centres run from -500 to 508 across and from 900 down to -894, so the whole grid
                // fits a 1080 by 1920 canvas and the mask culls none of it.
                var card = MakeImage(list.GetComponent<Image>()!, $"Card{row}_{col}", new Vector2(-500 + col * 42, 900 - row * 46), new Vector2(40, 44));
                card.cornerRadius = 8;
                var label = Make<Text>(card, "Label", Vector2.Zero, new Vector2(40, 44));
                label.fontSize = 14;
                label.text = $"<b>{row}</b>·{col}";
                label.raycastTarget = false;
            }
        }
    }

    private void DrawAndRaycast(IScreenPainter painter, List<RaycastResult> hits, int i)
    {
        _canvas.Draw(painter);
        Events.RaycastAll(new Vector2(10 + i % 500, 100 + i % 700), hits);
    }

    [Fact]
    public void Two_thousand_graphics_draw_and_raycast_without_allocating()
    {
        var painter = new NullScreenPainter();
        var hits = new List<RaycastResult>(64);
        // Warm-up passes let reusable buffers grow before allocations are measured.
        for (var i = 0; i < 50; i++) DrawAndRaycast(painter, hits, i);
        Assert.True(painter.DrawCalls >= 2000, $"only {painter.DrawCalls} draws");

        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < 200; i++) DrawAndRaycast(painter, hits, i);
        }));
    }
}

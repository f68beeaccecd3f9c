/*
 * Checks how a canvas turns the window size into a scale factor and how its children follow that
 * scale. The first test calls the pure calculation; the others run frames and compare screen
 * rects, since a resize or an outside change of scale is picked up by a frame.
 */
using System.Numerics;
using Zorodes.Engine.UI;

namespace Zorodes.Engine.Tests.UI;

public sealed class CanvasScaleTests : UITestBase
{
    [Theory]
    [InlineData(540, 960, ScreenMatchMode.Expand, 0.5f, 0.5f)]
    [InlineData(540, 960, ScreenMatchMode.MatchWidthOrHeight, 0.5f, 0.5f)]
    [InlineData(1080, 1920, ScreenMatchMode.Expand, 0.5f, 1f)]
    [InlineData(1280, 720, ScreenMatchMode.Expand, 0.5f, 0.375f)]
    [InlineData(1280, 720, ScreenMatchMode.Shrink, 0.5f, 1.185185f)]
    [InlineData(1280, 720, ScreenMatchMode.MatchWidthOrHeight, 0f, 1.185185f)]
    [InlineData(1280, 720, ScreenMatchMode.MatchWidthOrHeight, 1f, 0.375f)]
    [InlineData(1280, 720, ScreenMatchMode.MatchWidthOrHeight, 0.5f, 0.666667f)]
    public void Scale_factor_for_window_and_mode(int w, int h, ScreenMatchMode mode, float match, float expected)
    {
        // For 1280 by 720 against 1080 by 1920 the ratios are 1.185185 for width and 0.375 for
        // height. Expand takes the smaller and Shrink the larger. A match of 0.5 gives their
        // geometric mean, √(1.185185 × 0.375) = 0.666667, where a plain average would give 0.78.
        Assert.Equal(expected, Canvas.ComputeScaleFactor(new Vector2(w, h), Canvas.DefaultReferenceResolution, mode, match), 4);
    }

    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(1280, 720, 3413.333f, 1920)]
    public void Root_canvas_rect_covers_the_window_in_reference_pixels(int w, int h, float refW, float refH)
    {
        Screen.SetSize(w, h);
        var canvas = MakeCanvas();
        var panel = Stretch(MakeImage(canvas, "Panel", Vector2.Zero, Vector2.Zero).rectTransform);
        Frame();
        // The canvas size is the window divided by the scale: 1280 / 0.375 = 3413.333 and 720 /
        // 0.375 = 1920.
        Assert.Equal(refW, canvas.rectTransform.rect.width, 2);
        Assert.Equal(refH, canvas.rectTransform.rect.height, 2);
        var screen = RectTransformUtility.GetScreenRect(panel);
        Near(new Rect(0, 0, w, h), screen, 0.01f);
    }

    [Fact]
    public void Window_resize_reaches_stretched_children_on_the_next_frame()
    {
        var canvas = MakeCanvas();
        var bar = MakeImage(canvas, "Bar", Vector2.Zero, new Vector2(0, 100)).rectTransform;
        bar.anchorMin = new Vector2(0, 1);
        bar.anchorMax = new Vector2(1, 1);
        bar.pivot = new Vector2(0.5f, 1);
        bar.anchoredPosition = Vector2.Zero;
        Frame();
        Screen.SetSize(1280, 720);
        Frame();
        var r = RectTransformUtility.GetScreenRect(bar);
        // The bar's 100 reference pixels become 100 × 0.375 = 37.5, hanging from the top edge at
        // 720.
        Near(new Rect(0, 720 - 37.5f, 1280, 37.5f), r, 0.01f);
    }

    [Fact]
    public void A_root_canvas_rescaled_from_outside_gets_its_scale_factor_back_by_the_next_frame()
    {
        var canvas = MakeCanvas();
        // Placed off centre, so a wrong scale would move the button as well as resize it.
        var button = MakeImage(canvas, "Button", new Vector2(400f, -800f), new Vector2(200f, 100f)).rectTransform;
        Frame();
        var placed = RectTransformUtility.GetScreenRect(button);

        canvas.rectTransform.localScale = Vector3.One;
        Frame();

        Assert.Equal(0.5f, canvas.rectTransform.localScale.X);
        Assert.Equal(canvas.scaleFactor, canvas.rectTransform.lossyScale.Y);
        Near(placed, RectTransformUtility.GetScreenRect(button), 0.01f);
        Assert.Single(Logs.Warnings, w => w.Contains("[Canvas] 'Canvas' was rescaled to 1", StringComparison.Ordinal));
    }
}

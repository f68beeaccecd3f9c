/*
 * Checks a progress bar that scales and shifts one fill sprite inside a scaled background. Bar
 * builds the small hierarchy, the tests set a value, and DrawnWidth turns the resulting world
 * scale back into units for comparison with Width.
 */
using Quendel.Tests.Scheduling;
using WorldViews.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Quendel.Tests.WorldViews;

public sealed class SpriteProgressbarTests : FrameTestBase
{
    private const float Width = 4f;

    private static SpriteProgressbar Bar(float bgScale = 2f)
    {
        var root = new GameObject("health");
        var bg = new GameObject("bg");
        bg.transform.SetParent(root.transform, false);
        bg.transform.localScale = new System.Numerics.Vector3(bgScale, 1f, 1f);
        var fill = new GameObject("fill");
        fill.transform.SetParent(bg.transform, false);
        var fillRend = fill.AddComponent<SpriteRenderer>();
        // A 4 px sprite at 1 px per unit under a scaled background.
        fillRend.sprite = Sprite.Create(new Texture2D(4, 1), 1f);
        // Cancels the background's scale: with bgScale 2 the local scale is 0.5, the world scale
        // 1, and the 4-unit sprite draws exactly Width.
        fill.transform.localScale = new System.Numerics.Vector3(Width / 4f / bgScale, 1f, 1f);
        // The root is inactive while the references are assigned, so the bar first becomes active
        // with all of them set.
        root.SetActive(false);
        var bar = root.AddComponent<SpriteProgressbar>();
        bar.bgT = bg.transform;
        bar.fillT = fill.transform;
        bar.bgRend = bg.AddComponent<SpriteRenderer>();
        bar.fillRend = fillRend;
        root.SetActive(true);
        return bar;
    }

    /// <summary>
    /// The width takes the raw value, while the shift is -(1 - value) / 2 of the width with the
    /// value held to 0.01..0.99. At 0.5 the fill is 2 units wide and centred at -1, which leaves
    /// its left edge at -2, where the full bar's edge lies.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, -0.005f)]
    [InlineData(0f, 0f, -0.495f)]
    [InlineData(0.5f, 0.5f, -0.25f)]
    [InlineData(1.5f, 1.5f, -0.005f)]
    [InlineData(-1f, -1f, -0.495f)]
    public void FillWidthFollowsTheValueAndStaysLeftAnchored(float value, float widthFraction, float shiftFraction)
    {
        var bar = Bar();

        bar.SetValue(value);

        Assert.Equal(Width * widthFraction, DrawnWidth(bar), 3);
        Assert.Equal(Width * shiftFraction, bar.fillT!.position.X, 3);
    }

    // The 4-unit quad stretched by the fill's world scale; signed, so a negative value shows as a negative width.
    private static float DrawnWidth(SpriteProgressbar bar) => bar.fillT!.lossyScale.X * 4f;

    [Fact]
    public void HiddenBarIgnoresTheValueAndDoesNotCatchUpLater()
    {
        var bar = Bar();
        bar.SetValue(0.5f);
        bar.gameObject.SetActive(false);

        // Dropped because the bar is hidden; showing it again must leave the width at the earlier
        // 0.5.
        bar.SetValue(0.1f);
        bar.gameObject.SetActive(true);

        Assert.Equal(Width * 0.5f, DrawnWidth(bar), 3);
    }
}

/*
 * Checks how a progress bar turns a value into a visible fill, in the two modes picked by
 * _fillClassic: placing the fill's anchors, or writing the image's fillAmount. Each case builds a
 * new bar with Create, calls SetValue once and reads the result back from the fill. Warnings are
 * read from Logs, where a NaN must leave an entry and an ordinary value in rectangle mode must
 * not.
 */
using System.Numerics;
using Progressbar.Models;
using Progressbar.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Progressbar;

public sealed class MProgressbarTests : StaticsTestBase
{
    private static MProgressbar Create(Direction direction, bool classic)
    {
        var root = (RectTransform)new GameObject("bar", typeof(RectTransform)).transform;
        var fill = UIFactory.Child("fill", root);
        var bar = root.gameObject.AddComponent<MProgressbar>();
        bar.rootT = root;
        bar.fillT = fill;
        bar.fillImage = fill.gameObject.AddComponent<Image>();
        bar.direction = direction;
        bar._fillClassic = classic;
        // The fill starts hidden, so the activeSelf checks pass only if SetValue switches it on.
        fill.gameObject.SetActive(false);
        return bar;
    }

    /// <summary>
    /// RightToLeft at 0.25 spans x from 0.75 to 1. TopToBottom at -0.2 clamps to 0 and leaves a
    /// strip of no height at the top, y from 1 to 1.
    /// </summary>
    [Theory]
    [InlineData(Direction.LeftToRight, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(Direction.RightToLeft, 0.25f, 0.75f, 0f, 1f, 1f)]
    [InlineData(Direction.BottomToTop, 1.5f, 0f, 0f, 1f, 1f)]
    [InlineData(Direction.TopToBottom, 0.4f, 0f, 0.6f, 1f, 1f)]
    [InlineData(Direction.LeftToRight, -0.2f, 0f, 0f, 0f, 1f)]
    [InlineData(Direction.TopToBottom, -0.2f, 0f, 1f, 1f, 1f)]
    [InlineData(Direction.RightToLeft, 0f, 1f, 0f, 1f, 1f)]
    public void RectangleModeCoversTheClampedShareFromTheChosenSide(
        Direction direction, float value, float minX, float minY, float maxX, float maxY)
    {
        var bar = Create(direction, classic: false);
        // A non-zero offset beforehand means the zero asserted below has to come from SetValue.
        bar.fillT!.offsetMin = new Vector2(3f, 3f);

        bar.SetValue(value);

        Assert.True(bar.fillT.gameObject.activeSelf);
        Assert.Equal(new Vector2(minX, minY), bar.fillT.anchorMin, new Vector2Comparer());
        Assert.Equal(new Vector2(maxX, maxY), bar.fillT.anchorMax, new Vector2Comparer());
        Assert.Equal(Vector2.Zero, bar.fillT.offsetMin, new Vector2Comparer());
        Assert.Empty(Logs.Warnings);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0f, 0f)]
    public void ClassicModeWritesTheClampedFillAmountAndShowsTheFill(float value, float expected)
    {
        var bar = Create(Direction.LeftToRight, classic: true);

        bar.SetValue(value);

        Assert.Equal(expected, bar.fillImage!.fillAmount, 5);
        Assert.True(bar.fillT!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NaNIsLoggedAndShownAsAnEmptyBar(bool classic)
    {
        var bar = Create(Direction.LeftToRight, classic);
        // Starting at 0.7 shows that NaN overwrites the old amount instead of leaving it.
        bar.fillImage!.fillAmount = 0.7f;

        bar.SetValue(float.NaN);

        Assert.Contains(Logs.Warnings, w => w.StartsWith("[MProgressbar]"));
        if (classic) Assert.Equal(0f, bar.fillImage.fillAmount);
        else Assert.Equal(0f, bar.fillT!.anchorMax.X);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// The tolerance absorbs float rounding, as in 1 - 0.4.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-5f;

        public int GetHashCode(Vector2 v) => 0;
    }
}

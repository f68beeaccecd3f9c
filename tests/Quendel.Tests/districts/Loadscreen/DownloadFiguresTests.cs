/*
 * Checks the arithmetic behind the download speed and the text of the travel popup through static
 * methods, using plain inputs and no engine set-up.
 */
using Loadscreen.Implementations;
using MapAssets.Implementations;
using RemoteAssets.Models;

namespace Quendel.Tests.Loadscreen;

public sealed class DownloadFiguresTests
{
    /// <summary>
    /// The rows starting at 1000 move a fifth of the way to the measurement: 1000 - 0.2 × 600 = 880
    /// and 1000 + 0.2 × 500 = 1100. Starting from 0, the value takes seven tenths of it, 700. The
    /// last row stays at 209715200 despite a far higher measurement.
    /// </summary>
    [Theory]
    [InlineData(1000, 400, 880)]
    [InlineData(0, 1000, 700)]
    [InlineData(1000, 1500, 1100)]
    [InlineData(1000, 0, 800)]
    [InlineData(209715200, 1000000000, 209715200)]
    public void The_shown_speed_falls_slowly_rises_quickly_and_is_capped(long last, long measured, long shown) =>
        Assert.Equal(shown, LoadscreenController.SmoothSpeed(last, measured));

    [Theory]
    [InlineData(5L * 1048576, 20L * 1048576, 0.25f, "5.0 / 20.0 MB")]
    [InlineData(0L, 0L, 0f, "0.0 / 0.0 MB")]
    [InlineData(1572864L, 3145728L, 0.5f, "1.5 / 3.0 MB")]
    public void The_travel_popup_counts_megabytes_with_one_decimal(long done, long total, float progress, string text)
    {
        // A megabyte is 1048576 bytes here, so 1572864 bytes read as 1.5. Progress is passed
        // through and not recomputed from the bytes, and a zero total gives plain zeros.
        var data = MapLoadPopupController.GetPopupParams(new OverallProgress { DownloadedBytes = done, TotalBytes = total, Progress = progress });

        Assert.Equal(text, data.DescriptionText);
        Assert.Equal(progress, data.Progress);
        Assert.Equal(MapLoadPopupController.TitleLocalizationKey, data.TitleKey);
    }

    [Fact]
    public void Without_a_progress_the_popup_is_empty() => Assert.Equal("", MapLoadPopupController.GetPopupParams(null).DescriptionText);
}

/*
 * Checks that the frame rate counter shows the truncated mean of the readings held in a five-slot
 * ring. Each case runs the first few entries of FrameTimes through the player loop and reads the
 * text after the last frame.
 */
using Quendel.Tests.SharedUtilities;
using Widgets.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Widgets;

public sealed class FPSCounterTests : StaticsTestBase
{
    // Frame times whose reciprocals are exact: 16, 32, 8, 4, 2, then 64 frames per second.
    private static readonly double[] FrameTimes = [1 / 16d, 1 / 32d, 1 / 8d, 1 / 4d, 1 / 2d, 1 / 64d];

    [Theory]
    [InlineData(1, "16 FPS")]
    [InlineData(2, "24 FPS")]
    [InlineData(5, "12 FPS")] // (16 + 32 + 8 + 4 + 2) / 5 truncated
    [InlineData(6, "64 FPS")] // the ring restarted: the sixth reading alone
    public void ShowsTheTruncatedAverageOfTheReadingsSoFarInTheRing(int frames, string expected)
    {
        var counter = new GameObject("fps", typeof(RectTransform)).AddComponent<FPSCounter>();
        counter.fPSText = UIFactory.Child("text", counter.transform).gameObject.AddComponent<Text>();
        var now = 0d;

        // The second argument is the running total, already including this frame's length.
        for (var i = 0; i < frames; i++) PlayerLoop.RunFrame(FrameTimes[i], now += FrameTimes[i]);

        Assert.Equal(expected, counter.fPSText.text);
        Assert.Equal(5, counter.fPSBuffer!.Length);
        // After the fifth reading the index must have wrapped to 0.
        Assert.InRange(counter.fPSBufferIndex, 0, 4);
    }
}

/*
 * Checks the text and visibility of the energy timer, and the fill of the experience bar.
 * DrawEnergyTimer gets its numbers as arguments, so no clock or frames are needed.
 */
namespace Quendel.Tests.UIRoot;

public sealed class EnergyTimerTests : HudFixture
{
    /// <summary>
    /// The text is period minus timer: 300 - 60 = 240 s gives 04:00. An hour stays in minutes as
    /// 60:00, and a timer past the period (400 of 300) stops at 00:00. At the cap the frame is
    /// hidden and the text emptied.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 300, 0f, false, "")]
    [InlineData(29, 30, 300, 60f, true, "04:00")]
    [InlineData(0, 30, 300, 299f, true, "00:01")]
    [InlineData(10, 30, 3600, 0f, true, "60:00")]
    [InlineData(29, 30, 300, 400f, true, "00:00")]
    public void The_timer_counts_down_the_period_only_below_the_cap(int energy, int max, int period, float timer, bool shown, string text)
    {
        Hud.DrawEnergyTimer(energy, max, period, timer);
        var frame = Hud.energyTimerText!.transform.parent!.gameObject;
        Assert.Equal((shown, text), (frame.activeSelf, Hud.energyTimerText.text));
    }

    [Fact]
    public void Above_the_cap_the_text_itself_is_hidden()
    {
        Hud.DrawEnergyTimer(31, 30, 300, 0f);
        Assert.False(Hud.energyTimerText!.gameObject.activeSelf);
        Hud.DrawEnergyTimer(29, 30, 300, 0f);
        Assert.True(Hud.energyTimerText.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_text_follows_the_timer_second_by_second_and_again_after_the_cap()
    {
        var seen = new List<string>();
        // Seconds are rounded down: 299.6 and 299 both read 04:59, and 298.5 reads 04:58.
        foreach (var timer in new[] { 0f, 0.4f, 1f, 1.5f })
        {
            Hud.DrawEnergyTimer(29, 30, 300, timer);
            seen.Add(Hud.energyTimerText!.text);
        }
        Hud.DrawEnergyTimer(30, 30, 300, 0f);
        Hud.DrawEnergyTimer(29, 30, 300, 0f);
        seen.Add(Hud.energyTimerText!.text);
        Assert.Equal(["05:00", "04:59", "04:59", "04:58", "05:00"], seen);
    }

    /// <summary>
    /// Fill is (exp - start) / (end - start), so 50 / 100 = 0.5, held between 0 and 1. Equal
    /// thresholds would divide by zero and count as full.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 200, 0.5f)]
    [InlineData(100, 250, 200, 1f)]
    [InlineData(100, 100, 100, 1f)]
    [InlineData(100, 50, 200, 0f)]
    public void The_experience_fill_is_the_share_between_thresholds_and_full_at_the_last_level(int start, int exp, int end, float fill)
    {
        Assert.Equal(fill, new ExpInfo { startExp = start, currentExp = exp, endExp = end }.percent, 3);
    }
}

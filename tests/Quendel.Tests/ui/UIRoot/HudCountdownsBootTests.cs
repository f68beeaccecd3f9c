using Quendel.Tests.SharedUtilities;
using PlayerEconomy.Implementations;

namespace Quendel.Tests.UIRoot;

/// <summary>
/// The HUD's countdowns follow what their owners count on the frame clock: every frame, the label shows the whole
/// seconds the owner has left right then, whatever the HUD is showing.
/// </summary>
public sealed class HudCountdownsBootTests : HeadlessGameTest
{
    public enum Countdown
    {
        Energy,
        DailyTasks,
    }

    [Theory]
    [InlineData(Countdown.Energy)]
    [InlineData(Countdown.DailyTasks)]
    public void Every_frame_the_label_shows_the_seconds_its_owner_has_left(Countdown countdown)
    {
        TimeManager.Clock = new ManualClock(new DateTime(2030, 3, 4, 10, 0, 0, DateTimeKind.Utc));
        Launch();
        RunUntilReady();
        // Half an hour and a quarter second before the daily reset, so the daily label shows its seconds; then the
        // clock moves with the frames.
        var reset = TimeManager.UtcNow + global::Dailies.Implementations.DailyManager.Inst!.DailyTimeRemaining;
        var clock = new ManualClock(reset - TimeSpan.FromMinutes(30) - TimeSpan.FromMilliseconds(250));
        TimeManager.Clock = clock;
        using var follow = clock.FollowFrames();
        // Below the cap, so the energy counts; a window over the board, which hides the HUD's board half.
        EconomyStorage.Instance!.SetEnergy(1);
        GameUI.inst!.SetGameUIState(EGameUIState.Tile);
        Frames(2);

        var seen = new HashSet<string>();
        for (var frame = 0; frame < 200; frame++)
        {
            Frames(1);
            var (label, expected) = Read(countdown);
            Assert.Equal(expected, label);
            seen.Add(label);
        }
        // Three seconds of frames: the label moved with them.
        Assert.InRange(seen.Count, 3, 5);
    }

    private static (string Label, string Expected) Read(Countdown countdown)
    {
        var time = TimeManagement.Implementations.TimeProvider.instance!;
        switch (countdown)
        {
            case Countdown.Energy:
            {
                var game = Game.inst!;
                var left = (int)HUD.Views.HudEnergyDrawer.EnergyTimerSeconds(game.RegenPeriod(), game.energyRegenTimer);
                return (GameUI.inst!.energyTimerText!.text, time.FormatTimerString(left));
            }
            case Countdown.DailyTasks:
            {
                var manager = global::Dailies.Implementations.DailyManager.Inst!;
                var left = TimeSpan.FromSeconds(Math.Floor(manager.DailyTimeRemaining.TotalSeconds));
                return (GameUI.inst!._dailyTimer!.text, time.FormatTimerString(left));
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(countdown));
        }
    }
}

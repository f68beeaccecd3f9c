/*
 * Runs the developer time commands against a test clock and captured logs, and reads their effect
 * back through TimeManager, the engine's time scale or a countdown storage. The commands are
 * called statically and take no services, so the shop test binds its storage and gives it data
 * before calling one.
 */
using Quendel.Tests.Scheduling;
using TimeManagement.Cheats;
using TimeManagement.Implementations;
using TimeManagement.Models;
using Zorodes.Engine;

namespace Quendel.Tests.GameTime;

public sealed class TimeCheatsTests : FrameTestBase
{
    [Fact]
    public void SetTimeUtc_ShowsTheGivenTimeOnTheCurrentDate_AndLogsIt()
    {
        TimeManagementCheats.Cmd_SetTimeUtc(23, 30, 15);

        Assert.Equal(Start.Date.Add(new TimeSpan(23, 30, 15)), TimeManager.UtcNow);
        Assert.Equal(Start, TimeManager.SystemUtcNow);
        Assert.Contains(Logs.Infos, m => m.StartsWith("Текущее время: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void GameSpeed_BelowOrAtZero_IsRefused(float speed)
    {
        // Starting from 1.5 rather than the usual 1 shows that a refused command leaves the scale
        // alone instead of resetting it.
        Time.timeScale = 1.5f;

        TimeManagementCheats.Cmd_GameSpeed(speed);

        Assert.Equal(1.5f, Time.timeScale);
        Assert.Contains("[TimeManagementCheats]: Скорость игры должна быть больше 0.", Logs.Errors);
    }

    [Fact]
    public void GameSpeed_SetsTheEngineTimeScale()
    {
        TimeManagementCheats.Cmd_GameSpeed(3f);

        Assert.Equal(3f, Time.timeScale);
        Assert.Contains("[TimeManagementCheats]: Скорость игры установлена: 3x ", Logs.Infos);
    }

    [Fact]
    public void ShopSkipLimits_EndsTheItemsLimitCountdownAtItsStart_AndLeavesOthersAlone()
    {
        var storage = TestServices.Bind(new TimeProviderStorage());
        storage.SetDataSilent(new TimeProviderModel());
        storage.Set("LimitsTimer_pack_1", new EventModel(Start, TimeSpan.FromHours(5), TimeSpan.FromHours(5)));

        TimeProviderCheats.Cmd_ShopSkipLimits("pack_1");
        // No countdown exists for pack_2; the single key left at the end shows that skipping does
        // not create one.
        TimeProviderCheats.Cmd_ShopSkipLimits("pack_2");

        Assert.True(storage.TryGet("LimitsTimer_pack_1", out var e));
        // The five-hour countdown now ends where it began, so its length is zero.
        Assert.Equal(Start, e!.EndTime);
        Assert.Single(storage.AllKeys);
    }
}

/*
 * Follows a restart request from the offer window to its answer, with fakes for ads, permissions
 * and premium. RequestRestart returns a task: it ends at once when no restart is left, and
 * otherwise waits for a click in the window. A test therefore sets the fakes, makes the request,
 * clicks, runs one Frame and only then reads the result. The window pauses the game through
 * GameTimeScale, so each answered request must also restore the scale.
 */
using Ads.Data;
using Ads.Interfaces;
using FightRestart.Implementations;
using FightRestart.Views;
using Quendel.Tests.FightSpeed;
using Quendel.Tests.SharedUtilities;
using Rewards.Data;
using TimeManagement.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.FightRestart;

public sealed class FightRestartControllerTests : StaticsTestBase
{
    private readonly StockPermissions _permissions = new();
    private readonly RecordingAds _ads = new();
    private readonly FakePremium _premium = new();
    private readonly FightRestartWindowView _window;
    private readonly FightRestartController _restart;

    /// <summary>
    /// MainThread is installed before the window and controller exist. The scale starts at 1, so
    /// that both the pause to 0 and the return to 1 can be seen.
    /// </summary>
    public FightRestartControllerTests()
    {
        MainThread.Install();
        _window = FightRestartWindowView.Create();
        _restart = new FightRestartController(() => _window, () => _ads, () => _permissions, () => _premium);
        GameTimeScale.Set(1f, "Test");
    }

    /// <summary>
    /// Total time so far, growing by one fixed step per Frame, because the player loop takes both
    /// the step and the running time.
    /// </summary>
    private double _now;

    private void Frame()
    {
        _now += Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds;
        PlayerLoop.RunFrame(Zorodes.Engine.Hosting.GameHost.HeadlessFrameSeconds, _now);
    }

    [Fact]
    public async Task With_no_restart_left_no_window_is_shown()
    {
        _permissions.Status = new AdPermitionStatus { currentAds = 0, availableAds = 3 };

        var task = _restart.RequestRestart();

        // No Frame is run here: the refusal must be immediate.
        Assert.True(task.IsCompleted);
        Assert.False(await task);
        Assert.False(_window.IsShown);
        Assert.Empty(_ads.Calls);
        // The whole log text is matched, so rewording the message breaks this test.
        Assert.Contains("[FightRestart] RequestRestart: Нет доступных разрешений! Возврат false", Logs.Warnings);
    }

    [Fact]
    public async Task The_window_shows_what_is_left_pauses_the_game_and_closing_it_declines()
    {
        _permissions.Status = new AdPermitionStatus { currentAds = 2, availableAds = 3 };

        var task = _restart.RequestRestart();

        Assert.True(_window.IsShown);
        // What is left comes first and the full allowance second, so 2 of 3 reads "2 / 3".
        Assert.Equal("2 / 3", _window.AttemptText);
        Assert.Equal(0f, GameTimeScale.Value);
        _window.ClickClose();
        // Lets the waiting request resume after the click and finish.
        Frame();
        Assert.True(task.IsCompleted);
        Assert.False(await task);
        Assert.False(_window.IsShown);
        Assert.Equal(1f, GameTimeScale.Value);
        Assert.Empty(_ads.Calls);
        Assert.Contains("[FightRestart] RequestRestart: Пользователь отказался от перезапуска", Logs.Infos);

        // The answered offer's subscriptions are gone: a late click changes nothing.
        _window.ClickClaim();
        Assert.Empty(_ads.Calls);
    }

    /// <summary>
    /// Premium does not bypass the ad controller: it is still called once, with the skip flag set.
    /// The answer is whatever that call returns, so an ad not watched to the end gives false.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public async Task A_claim_asks_for_the_ad_which_premium_skips_and_reports_its_result(bool premium, bool watched)
    {
        _permissions.Status = new AdPermitionStatus { currentAds = 1, availableAds = 3 };
        _premium.Active = premium;
        _ads.Answer = watched;

        var task = _restart.RequestRestart();
        _window.ClickClaim();
        Frame();

        Assert.True(task.IsCompleted);
        Assert.Equal(watched, await task);
        Assert.Equal([(EAdTarget.FightRestart, premium)], _ads.Calls);
        Assert.False(_window.IsShown);
        Assert.Equal(1f, GameTimeScale.Value);
        Assert.Contains("[FightRestart] RequestRestart: Premium статус: " + premium, Logs.Infos);
    }

    /// <summary>
    /// Ignores the target: every target shares one Status, whose currentAds is the number left.
    /// </summary>
    private sealed class StockPermissions : IAdPermissionController
    {
        public AdPermitionStatus Status { get; set; } = new();
        public bool HasPermission(EAdTarget target) => Status.currentAds > 0;
        public void UsePermission(EAdTarget target) => Status.currentAds--;
        public void ResetPermission(EAdTarget target) { }
        public AdPermitionStatus GetPermissionStatus(EAdTarget target) => Status;
    }

    /// <summary>
    /// Records each request and answers at once with Answer, so no test waits for an ad.
    /// </summary>
    private sealed class RecordingAds : IAdRewardController
    {
        public bool Answer { get; set; } = true;
        public List<(EAdTarget, bool)> Calls { get; } = new();

        public Task<bool> Handle(EAdTarget adTarget, bool shouldSkipAd)
        {
            Calls.Add((adTarget, shouldSkipAd));
            return Task.FromResult(Answer);
        }

        /// <summary>
        /// The reward overloads throw, so a restart that took that path would fail instead of
        /// passing unnoticed.
        /// </summary>
        public Task<List<RewardContainer>> Handle(RewardContainer rewardData, EAdTarget adTarget, bool shouldSkipAd, CurrencyOpArgs args, float customMultiplier = float.NaN) =>
            throw new NotSupportedException();

        public Task<List<RewardContainer>> Handle(List<RewardContainer> rewardData, EAdTarget adTarget, bool shouldSkipAd, List<CurrencyOpArgs> args, float customMultiplier = float.NaN) =>
            throw new NotSupportedException();
    }
}

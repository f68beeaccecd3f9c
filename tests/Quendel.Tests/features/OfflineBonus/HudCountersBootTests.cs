using OfflineBonus.Cheats;
using Quendel.Tests.AppEntry;
using Shop.Implementations;
using ZorodePass.Cheats;
using ZorodePass.Views;
using Zorodes.Engine.UI;

namespace Quendel.Tests.OfflineBonus;

/// <summary>What the HUD and its windows offer and count down: only earnings worth something, only ends close enough to wait for.</summary>
public sealed class HudCountersBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    private void Boot(DateTime? now = null)
    {
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        _boot.Launch(tester: true);
        if (now is { } at) TimeManager.Clock = new ManualClock(at);
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
    }

    [Theory]
    [InlineData(0, false)]
    // Less than one income interval pays nothing: no "x0" on offer.
    [InlineData(59, false)]
    [InlineData(60, true)]
    [InlineData(3600, true)]
    public void The_income_button_shows_only_while_the_earnings_pay_something(int seconds, bool shown)
    {
        Boot();

        _boot.Resolve<OfflineBonusCheats>().Cmd_OfflineBonusSetSeconds(seconds);
        _boot.Frames(2);

        Assert.Equal(shown, GameUI.inst!.offlineBonusButton!.gameObject.activeSelf);
    }

    [Theory]
    // The shipped season and offer run to the end of 2030: years away, that is a content date, not a countdown.
    [InlineData("2026-06-01", false, null)]
    [InlineData("2030-12-20", true, "11d 23h")]
    public void The_season_and_offer_timers_count_down_only_to_an_end_close_enough_to_wait_for(string today, bool shown, string? text)
    {
        Boot(DateTime.SpecifyKind(DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc));

        ZorodePassCheats.Cmd_OpenZorodePass();
        _boot.Frames(70);
        var season = _boot.Resolve<ZorodePassScreenView>().Panel!._seasonTimerText!;
        Assert.Equal(shown, season.gameObject.activeInHierarchy);
        if (text is not null) Assert.Equal(text, season.text);
        _boot.Resolve<global::ZorodePass.Interfaces.IZorodePassScreenController>().CloseZorodePassScreen();
        _boot.Frames(60);

        GameUI.inst!.storeButton!.OnPointerClick(new PointerEventData(null));
        _boot.Frames(70);
        var offer = Assert.Single(_boot.Resolve<ShopUiController>().View!.Offers, o => o.Data!.Id == "offer_big_case");
        Assert.Equal(shown, offer.offerTimerText!.gameObject.activeInHierarchy);
        if (text is not null) Assert.Equal(text, offer.offerTimerText.text);
    }
}

using System.Globalization;
using Quendel.Tests.SharedUtilities;
using Authority.Implementations;
using Overlay.Views;
using PlayerEconomy.Implementations;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeCore.Implementations;

namespace Quendel.Tests.UIRoot;

/// <summary>
/// The HUD shows what the storages hold: a figure written straight into its storage, by no HUD or economy call,
/// is on screen by the next frame.
/// </summary>
public sealed class HudValuesBootTests : HeadlessGameTest
{
    public enum Figure
    {
        Roubles,
        Dollars,
        Seeds,
        Energy,
        Authority,
        GangPower,
        GangBadge,
        CalendarBadge,
        OfflineBadge,
        QuestProgress,
        PassBadge,
    }

    [Theory]
    [InlineData(Figure.Roubles)]
    [InlineData(Figure.Dollars)]
    [InlineData(Figure.Seeds)]
    [InlineData(Figure.Energy)]
    [InlineData(Figure.Authority)]
    [InlineData(Figure.GangPower)]
    [InlineData(Figure.GangBadge)]
    [InlineData(Figure.CalendarBadge)]
    [InlineData(Figure.OfflineBadge)]
    [InlineData(Figure.QuestProgress)]
    [InlineData(Figure.PassBadge)]
    public void A_figure_written_into_its_storage_is_on_the_hud_within_a_frame(Figure figure)
    {
        // The calendar and the season pass start once the player gave consent.
        if (figure is Figure.CalendarBadge or Figure.PassBadge) GiveConsent();
        Launch();
        RunUntilReady();
        if (figure == Figure.QuestProgress) global::Quests.Cheats.QuestCheats.Cmd_ActivateQuest(ShownQuest);
        Frames(5);
        var before = Label(figure);

        var expected = Write(figure);
        Frames(1);

        Assert.NotEqual(before, Label(figure));
        Assert.Equal(expected, Label(figure));
    }

    public enum CardChange
    {
        Stored,
        LevelledByExperience,
    }

    // Analytics caches the gang power from each calculation, so following a held value must not calculate more or less.
    [Theory]
    [InlineData(CardChange.Stored, 1)]
    [InlineData(CardChange.LevelledByExperience, 2)]
    public void A_card_change_calculates_the_gang_power_for_analytics_as_often_as_before(CardChange change, int calculations)
    {
        Launch();
        RunUntilReady();
        var manager = ZorodeManager.inst!;
        var count = 0;
        manager.MaxPlayerEDPSCalculated += _ => count++;
        var cards = ZorodesStorage.Instance!;
        var card = cards.GetZorodeCard(-1)!;

        if (change == CardChange.Stored)
            cards.AddOrReplaceCard(new ZorodeCard { ID = card.ID, level = card.level + 1, rank = card.rank, count = card.count });
        else
            card.Upgrade(1_000_000, card.level + 1);
        Frames(1);

        Assert.Equal(calculations, count);
    }

    // A quest with a counted goal: buy goods three times.
    private const string ShownQuest = "Q_0_02";

    private static string Label(Figure figure) => figure switch
    {
        Figure.Roubles => Counter(EItemType.RUB),
        Figure.Dollars => Counter(EItemType.USD),
        Figure.Seeds => Counter(EItemType.Seeds),
        Figure.Energy => GameUI.inst!.energyText!.text,
        Figure.Authority => GameUI.inst!.authorityText!.text,
        Figure.GangPower => GameUI.inst!.powerText!.text,
        Figure.GangBadge => Shown(GameUI.inst!.gangNotification),
        Figure.CalendarBadge => Shown(GameUI.inst!.calendarBonusNew),
        Figure.OfflineBadge => Shown(GameUI.inst!.offlineBonusNotification),
        Figure.PassBadge => Shown(GameUI.inst!.zorodePassNotification),
        Figure.QuestProgress => GameUI.inst!.FindQuestDrawer(ShownQuest)?.progressBarImage?.fillAmount.ToString("F2", CultureInfo.InvariantCulture) ?? "no line",
        _ => throw new ArgumentOutOfRangeException(nameof(figure)),
    };

    private void GiveConsent()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath("UserSettingsModel"))!);
        File.WriteAllText(SavePath("UserSettingsModel"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
    }

    private static string Shown(Zorodes.Engine.GameObject? badge) => badge is { activeSelf: true } ? "shown" : "hidden";

    private static string Counter(EItemType type) => OverlayUI.inst!.currencyViews.First(v => v.type == type).text!.text;

    // Writes a new value through the storage alone and returns the text the HUD should then show.
    private static string Write(Figure figure)
    {
        var economy = EconomyStorage.Instance!;
        switch (figure)
        {
            case Figure.Roubles:
            case Figure.Dollars:
            case Figure.Seeds:
            {
                var type = figure switch { Figure.Roubles => EItemType.RUB, Figure.Dollars => EItemType.USD, _ => EItemType.Seeds };
                var changed = new Currency(type, economy.GetCurrency(type).amount + 777);
                economy.SetCurrency(changed);
                return MFormat.CurrencyWithIcon(changed, dark: true);
            }
            case Figure.Energy:
            {
                var energy = economy.GetCurrency(EItemType.Energy).amount + 3;
                economy.SetEnergy(energy);
                return HUD.Views.HudEnergyDrawer.FormatEnergy(energy, Game.heroInfo.MaxEnergy);
            }
            case Figure.Authority:
            {
                var storage = (AuthorityStorage)Zorodes.Engine.DI.AppServices.TryResolve<Authority.Interfaces.IAuthorityStorage>()!;
                var authority = storage.Authority + 7;
                storage.SetAuthority(authority);
                return HUD.Views.HudAuthorityDrawer.FormatAuthority(authority);
            }
            case Figure.GangPower:
            {
                var cards = ZorodesStorage.Instance!;
                var card = cards.GetZorodeCard(-1)!;
                cards.AddOrReplaceCard(new ZorodeCard { ID = card.ID, level = card.level + 5, rank = card.rank, count = card.count });
                var caption = global::Localization.Implementations.LocalizationProvider.Instance?.Get(HUD.Views.HudPowerDrawer.PowerCaptionKey) ?? "";
                return caption + " " + MFormat.SplitThousands(ZorodeManager.inst!.GetMaxPlayerEDPS(), false);
            }
            case Figure.GangBadge:
            {
                // Seeds enough for a level-up, written into the balance by no economy call.
                economy.SetCurrency(new Currency(EItemType.Seeds, 1_000_000));
                return "shown";
            }
            case Figure.CalendarBadge:
            {
                // Day one of a new save, marked claimed in the pass storage by no calendar call.
                var passes = (global::BattlePass.Implementations.BattlePassesStorage)Zorodes.Engine.DI.AppServices.TryResolve<global::CalendarBonus.Interfaces.IBattlePassesStorage>()!;
                Assert.True(passes.TryClaimReward(global::CalendarBonus.Implementations.WeekCalendarBonusController.ID, 0, 0, out _));
                return "hidden";
            }
            case Figure.OfflineBadge:
            {
                // Far more time away than any level's limit, written by no offline-bonus call.
                var offline = Zorodes.Engine.DI.AppServices.TryResolve<global::OfflineBonus.Interfaces.IOfflineBonusPlayerDataStorage>()!;
                offline.SetAccumulatedOfflineSeconds(10_000_000);
                return "shown";
            }
            case Figure.PassBadge:
            {
                // Progress past the first levels, written into the pass storage by no pass call.
                var passes = (global::BattlePass.Implementations.BattlePassesStorage)Zorodes.Engine.DI.AppServices.TryResolve<global::CalendarBonus.Interfaces.IBattlePassesStorage>()!;
                var id = global::ZorodePass.Implementations.ZorodePassController.ID;
                passes.SetProgress(id, passes.GetProgress(id) + 500);
                return "shown";
            }
            case Figure.QuestProgress:
            {
                // One more unit bought, written into the quest's saved record (the live quest reads the same record).
                var storage = global::Quests.Implementations.QuestsStorage.Instance!;
                var quest = global::Quests.Implementations.QuestManager.inst!.ShownQuests().First(static q => q.Id == ShownQuest);
                var goods = (EventTracker_Goods<PlayEvent_BuyGoods>.Data)storage.Get(ShownQuest)!.GoalData!;
                goods.goods[goods.goods.Keys.First()]++;
                storage.SaveSerializedQuestData(quest);
                return quest.Progress.ToString("F2", CultureInfo.InvariantCulture);
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(figure));
        }
    }
}

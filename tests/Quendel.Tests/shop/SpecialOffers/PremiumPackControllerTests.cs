/*
 * Follows the premium pack from opening to purchase over OffersFixture, and tests its popup and
 * benefit texts separately. Opening an offer saves its record and then adds a shop card; the two
 * are checked apart because one can exist without the other. MainInitialize decides whether to
 * open at the start, Add opens directly, and a purchase comes from TryPurchase or from the shop
 * card. Premium is switched on a little after the payment, so those tests step frames before
 * reading it. Time scale is static state, so the tests that change it set it back to 1.
 */
using Localization.Implementations;
using Premium.Implementations;
using Premium.Views;
using Quendel.Tests.Initializable;
using Quendel.Tests.Scheduling;
using RemoteConfigs.Data;
using SpecialOffers.Data;
using TimeManagement.Implementations;
using Zorodes.Engine;
using static Quendel.Tests.Offers.OffersFixture;

namespace Quendel.Tests.Offers;

/// <summary>The premium pack: when it opens, its shop card, its popup's texts, price and time pause, and what buying it does.</summary>
public sealed class PremiumPackControllerTests : FrameTestBase
{
    /// <summary>
    /// xUnit creates the class anew for each test, so a fresh event hub is bound before a
    /// controller subscribes and no listener is carried over from the test before.
    /// </summary>
    public PremiumPackControllerTests() => TestServices.Bind(new MEvent());

    /// <summary>
    /// Looks only at the saved offers list and says nothing about whether the shop card exists.
    /// </summary>
    private static bool Stored(OffersFixture offers) => offers.Storage.GetSpecialOfferInfo(ESpecialOfferType.PremiumPack) is not null;

    /// <summary>
    /// The district counts from 0, so 1 is the second one and opens the offer without the quest. In
    /// district 0 the finished trigger quest is needed, and owning premium blocks the offer even
    /// when both conditions hold.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, true)]
    [InlineData(0, true, false, true)]
    [InlineData(0, false, false, false)]
    [InlineData(2, true, true, false)]
    public void A_start_opens_the_offer_from_the_second_district_or_after_the_trigger_quest_unless_premium_is_owned(
        int district, bool questDone, bool premium, bool opened)
    {
        using var offers = new OffersFixture();
        offers.PremiumSave.SetPremium(premium, Start);
        var pack = offers.PremiumPack(() => questDone ? ["Q_premium"] : ["Q_other"], district);

        pack.MainInitialize();

        Assert.Equal(opened, Stored(offers));
        Assert.Equal(opened, offers.Additional.Added.Any(r => r.Id == "PremiumPack"));
        Assert.Equal(!opened, pack.ShouldHideOffer());
        // The controller becomes ready even when it decides not to open the offer.
        Assert.True(pack.IsReady);
    }

    [Fact]
    public void Only_the_trigger_quest_opens_the_offer_while_the_start_waits_for_it()
    {
        using var offers = new OffersFixture();
        var pack = offers.PremiumPack();
        pack.MainInitialize();

        // A different quest id must leave the storage empty; only the id handed to the controller
        // as its trigger counts.
        MEvent.Trigger(new PlayEvent_QuestComplete { questID = "Q_other" });
        Assert.False(Stored(offers));
        MEvent.Trigger(new PlayEvent_QuestComplete { questID = "Q_premium" });

        Assert.True(Stored(offers));
        Assert.False(pack.ShouldHideOffer());
        pack.Dispose();
        // The two reports are counted over the start, the quest and the disposal together.
        Assert.Equal(["PremiumPack", "PremiumPack"], offers.Updates);
    }

    [Fact]
    public void An_offer_saved_last_session_gets_its_shop_card_back_and_the_card_opens_for_ever()
    {
        using var offers = new OffersFixture();
        // Saving the record by hand imitates an earlier session. With no quest finished and
        // district 0, only this entry can bring the card back.
        offers.Storage.AddSpecialOfferInfo(offers.Catalogue.Records[ESpecialOfferType.PremiumPack]);
        var pack = offers.PremiumPack();

        pack.MainInitialize();

        var card = Assert.Single(offers.Additional.Added);
        // The row's own reward is "PremiumPack", but the card carries the box named in the
        // catalogue record.
        Assert.Equal(("PremiumPack", "SpecialOffers", "OfferCard", "premium_pack_box"), (card.Id, card.ShopSection, card.ProductPrefabName, card.Reward));
        // The dates are the smallest and largest DateTime values, so the card's date window does
        // not close.
        Assert.Equal(("0001-01-01 00:00:00", "9999-12-31 23:59:59", true), (card.StartDate, card.EndDate, card.IsEnabled));
        Assert.Single(offers.Storage.Model.SpecialOffers);
    }

    [Fact]
    public void Without_its_shop_row_a_new_offer_stays_saved_without_a_card_and_reports_nothing()
    {
        using var offers = new OffersFixture();
        // Leaves the catalogue with no row for the premium pack, so there is nothing to build a
        // card from.
        offers.Shop.Catalogue.Load([OfferRow("StarterPack")]);
        var pack = offers.PremiumPack();

        pack.Add();

        Assert.True(Stored(offers));
        Assert.Empty(offers.Additional.Added);
        Assert.Empty(offers.Updates);
        // The saved offer alone is enough to keep it from being hidden, even with no card to show.
        Assert.False(pack.ShouldHideOffer());
    }

    [Fact]
    public void Without_its_catalogue_record_the_offer_is_not_saved()
    {
        using var offers = new OffersFixture();
        offers.Catalogue.Records.Remove(ESpecialOfferType.PremiumPack);
        // District 1 would normally open the offer, so the missing record is what prevents it
        // here.
        var pack = offers.PremiumPack(district: 1);

        pack.MainInitialize();

        Assert.Empty(offers.Storage.Model.SpecialOffers);
        Assert.Empty(offers.Additional.Added);
        Assert.True(pack.ShouldHideOffer());
    }

    [Fact]
    public void A_game_currency_pack_bought_from_the_popup_charges_its_card_price_then_switches_premium_on()
    {
        // 500 RUB less 20 percent is 400, so 1000 goes down to 600.
        using var offers = new OffersFixture(OfferRow("PremiumPack", "500", "RUB", "20"));
        offers.Shop.Give(EItemType.RUB, 1000);
        var pack = offers.PremiumPack();
        pack.Add();

        pack.TryPurchase();

        Assert.Equal(600, offers.Shop.Balance(EItemType.RUB));
        // Straight after the payment the offer is already gone from the save while premium is
        // still off; it comes on within the next two frames.
        Assert.False(Stored(offers));
        Assert.False(offers.PremiumSave.IsPremium);
        Frames(2);
        Assert.True(offers.PremiumSave.IsPremium);
        Assert.Equal(1, offers.PremiumRedraws);
        // The popup path has already removed the offer, so the removal that follows the dispatch
        // finds none and only warns.
        Assert.Contains("[PremiumPackController] No Premium Pack offer to remove", Logs.Warnings);
        Assert.True(pack.ShouldHideOffer());
    }

    [Fact]
    public void A_popup_purchase_without_an_open_offer_or_without_money_changes_nothing()
    {
        using var offers = new OffersFixture(OfferRow("PremiumPack", "500", "RUB"));
        var pack = offers.PremiumPack();

        // Nothing has been opened yet, so this call ends with an error in the log before any price
        // is charged.
        pack.TryPurchase();
        Assert.Contains("No special offer found for PremiumPack", Logs.Errors);

        pack.Add();
        // 100 RUB cannot pay 500. The balance, the open offer and the premium state must all stay
        // as they were, even after frames have passed.
        offers.Shop.Give(EItemType.RUB, 100);
        pack.TryPurchase();
        Frames(2);

        Assert.Equal((100, true, false), (offers.Shop.Balance(EItemType.RUB), Stored(offers), offers.PremiumSave.IsPremium));
    }

    [Fact]
    public void Buying_the_shop_card_switches_premium_on_and_takes_the_card_away()
    {
        using var offers = new OffersFixture(OfferRow("PremiumPack", "500", "RUB"));
        // The balance equals the price exactly, so it must be accepted and end at 0.
        offers.Shop.Give(EItemType.RUB, 500);
        var pack = offers.PremiumPack();
        pack.Add();

        Assert.True(offers.Shop.Buy("PremiumPack"));
        Frames(2);

        Assert.Equal((0, true, false), (offers.Shop.Balance(EItemType.RUB), offers.PremiumSave.IsPremium, Stored(offers)));
        Assert.Empty(offers.Additional.Added);
        Assert.Equal(["PremiumPack", "PremiumPack"], offers.Updates);
    }

    [Fact]
    public void The_benefit_lines_write_the_energy_factor_and_the_recovery_speed_as_its_reciprocal()
    {
        var remote = new FakeRemoteConfigs();
        remote.Tables[ERemoteConfigs.Premium] = """[{ "MaxFightSpeed": 2, "MaxDicesMultiplier": 1.5, "DiceRegenerationMultiplier": 0.5, "TriggerQuestId": "Q" }]""";
        var table = TestServices.Bind(new PremiumDataProvider(remote));
        // Reads the remote table into the provider, and has to run before the benefit lines are
        // built from it.
        table.DataInitialize();
        var texts = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            [PremiumLocalizationProvider.NoAdsKey] = "No ads",
            [PremiumLocalizationProvider.EnergyLimitKey] = "Energy x{0}",
            [PremiumLocalizationProvider.EnergyRecoverySpeedKey] = "Recovery x{0}",
            [PremiumLocalizationProvider.FightSpeedKey] = "Fast fights",
        }));

        // The energy line prints the factor 1.5 as it is, while recovery prints 1 / 0.5 = 2. The
        // fight speed text has no placeholder, so its value does not appear.
        Assert.Equal(["No ads", "Energy x1.5", "Recovery x2", "Fast fights"], TestServices.Bind(new PremiumLocalizationProvider(texts, table)).GetPremiumContetnt());
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 2f)]
    public void The_popup_pauses_only_when_asked_and_its_hide_gives_back_the_fight_speed(bool stopTime, float whileShown)
    {
        var popup = PremiumPackPopUpViewBuilder.Create(null);
        GameTimeScale.Set(2f, "FightSpeed");

        popup.Show(stopTime);
        // Seven frames are enough for the opening to finish, so the value is read with the popup
        // fully shown.
        Frames(7);
        Assert.Equal(whileShown, GameTimeScale.Value);
        popup.Hide();

        // Time runs again as soon as Hide is called; the popup itself needs further frames before
        // it counts as hidden.
        Assert.Equal(2f, GameTimeScale.Value);
        Frames(7);
        Assert.False(popup.IsShown);
        GameTimeScale.Set(1f, "Test");
    }

    [Fact]
    public void A_speed_chosen_under_the_paused_popup_is_the_one_time_resumes_at()
    {
        var popup = PremiumPackPopUpViewBuilder.Create(null);
        GameTimeScale.Set(1.3f, "FightSpeed");
        popup.Show(true);
        Frames(7);

        // While the popup holds the pause the value still reads 0, but the new speed is remembered
        // and replaces the 1.3 set before.
        GameTimeScale.Set(2f, "FightSpeed");
        Assert.Equal(0f, GameTimeScale.Value);
        popup.Hide();
        // A second Hide must change nothing: the pause is released once and the speed stays at 2.
        popup.Hide();

        Assert.Equal(2f, GameTimeScale.Value);
        Assert.False(GameTimeScale.IsPaused);
        GameTimeScale.Set(1f, "Test");
    }

    [Fact]
    public void The_popup_slides_up_500_units_while_fading_in_and_back_down_on_hide()
    {
        var popup = PremiumPackPopUpViewBuilder.Create(null);
        var panel = popup._panel!;
        var rest = panel.anchoredPosition;

        popup.Show(false);
        // Show places the panel below its rest position and makes it transparent at once, before a
        // frame has run.
        Assert.Equal((rest.Y - PremiumPackPopUpView.SlideOffset, 0f), (panel.anchoredPosition.Y, popup._canvasGroup!.alpha));
        Frames(3);
        Assert.Equal(1f, popup._canvasGroup.alpha);
        // The fade ends before the slide: after three frames the alpha is full but the panel is
        // still below its place, which it reaches three frames later.
        Assert.True(panel.anchoredPosition.Y < rest.Y);
        Frames(3);
        Assert.Equal(rest, panel.anchoredPosition);

        popup.Hide();
        Frames(6);
        // Once hidden, the panel is back at its rest position and not left at the lower end of the
        // slide, and it no longer blocks clicks.
        Assert.Equal((rest, false, false), (panel.anchoredPosition, popup.IsShown, popup._canvasGroup.blocksRaycasts));
    }
}

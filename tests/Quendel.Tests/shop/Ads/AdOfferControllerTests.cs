/*
 * Tests the offer to multiply a reward by watching an ad, from the decision to show it to the
 * answer it returns. The real offer controller, ad reward controller and popup run over scripted
 * permissions, network, premium and tutorial, which each test sets before starting. OfferSeeds
 * starts the offer, Frames moves it on, a button click decides it and Answer reads the result. The
 * answer is the multiplied reward list, or null when there was no offer or it was declined.
 */
using Ads.Data;
using Ads.Implementations;
using Ads.Views;
using Localization.Implementations;
using Premium.Interfaces;
using Quendel.Tests.Screens;
using ResultPopups.Views;
using Rewards.Data;
using Rewards.Implementations;
using Tutorial.Interfaces;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.AdRewards;

/// <summary>The multiplier offer on the real popup: when it is offered, which buttons it shows, and what each click answers.</summary>
public sealed class AdOfferControllerTests : ScreenFixture
{
    private readonly CountingPermissions _permissions = new();
    private readonly ScriptedAdsNetwork _network = new();
    /// <summary>
    /// Records what the offer itself grants, which differs from the full amount it answers with.
    /// </summary>
    private readonly Quendel.Tests.Granny.RecordingRewards _rewards = new();
    private readonly SwitchablePremium _premium = new();
    private readonly SwitchableTutorial _tutorial = new();
    /// <summary>
    /// Kept lazy so that a test can prove the popup was never built.
    /// </summary>
    private readonly Lazy<AdOfferRewardView> _view;
    private readonly AdOfferController _offer;

    public AdOfferControllerTests()
    {
        // The multiplier for this target is 2, so 80 Seeds become 160 in the tests below.
        var settings = AdTables.Settings(AdTables.Row(EAdTarget.GrannyTileReward, rewardValue: 2f));
        // The offer and this handler share the same permissions, settings and network, so a test's
        // switches reach both.
        var handler = TestServices.Bind(new AdRewardController(_permissions, settings, new RewardMultiplierController(), new AdBehaviourFactory(),
            new Lazy<Rewards.Interfaces.IRewardController>(() => _rewards), () => _network));
        _view = new Lazy<AdOfferRewardView>(() => AdOfferRewardViewBuilder.Create(LootViewRouterBuilder.Create()));
        // The two texts mark the multiplier differently, {0} and {multiplier}, and both forms have
        // to be filled in.
        var texts = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string>
        {
            [AdOfferController.AdTextKey] = "Watch an ad: x{0}",
            [AdOfferController.PremiumTextKey] = "Premium: x{multiplier}",
            [AdOfferController.TitleKey] = "Prize",
            [AdOfferController.CancelKey] = "No, thanks",
        }));
        _offer = new AdOfferController(_permissions, settings, handler, _view, _premium, _tutorial, texts, () => _network);
    }

    /// <summary>xunit sets its own context after the constructor, so the offer starts on the frame loop's here.</summary>
    private Task<List<RewardContainer>?> OfferSeeds(int amount)
    {
        // Continuations of the offer then run on the frame loop, so Frames can drive them.
        MainThread.Install();
        return _offer.TryShowRewardMultiplierOffer(Seeds(amount), EAdTarget.GrannyTileReward, Args());
    }

    private static List<RewardContainer>? Answer(Task<List<RewardContainer>?> offer)
    {
        // Checked first because reading Result of an unfinished task would block the thread that
        // has to finish it.
        Assert.True(offer.IsCompletedSuccessfully, "the offer is still waiting or failed");
        return offer.Result;
    }

    private static RewardContainer Seeds(int amount) => ItemRewardFactory.CreateCurrency(EItemType.Seeds, amount);

    private static CurrencyOpArgs Args() => new() { MechanicDetail = Analytics.Data.EMechanicDetail.Granny };

    private AdOfferRewardView View => _view.Value;

    /// <summary>
    /// Reads which buttons are visible as one tuple, so a test compares the whole state at once.
    /// </summary>
    private (bool ad, bool premium, bool cancel) Buttons =>
        (View.AdButton!.gameObject.activeSelf, View.PremiumButton!.gameObject.activeSelf, View.CancelButton!.gameObject.activeSelf);

    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, true, false)]
    [InlineData(false, false, false, true)]
    public async Task No_offer_during_a_tutorial_for_a_lootbox_or_without_a_loaded_permitted_ad(bool tutorial, bool withLootbox, bool loaded, bool permitted)
    {
        _tutorial.Active = tutorial;
        _network.Loaded = loaded;
        _permissions.Allowed = permitted;
        // The box is added beside the Seeds, so a single box anywhere in the list is enough to
        // rule out the offer.
        List<RewardContainer> rewards = withLootbox ? [Seeds(80), new RewardContainer("Common_Case_1", ["rub_500"], EItemType.Lootbox, null, 1, 1, 1, "", "")] : [Seeds(80)];

        var answer = await _offer.TryShowRewardMultiplierOffer(rewards, EAdTarget.GrannyTileReward, rewards.Select(_ => Args()).ToList());

        Assert.Null(answer);
        // The refusal comes before the popup is created, not by hiding it afterwards.
        Assert.False(_view.IsValueCreated);
        Assert.Empty(_network.Shows);
    }

    [Fact]
    public void The_ad_button_carries_the_multiplier_and_its_click_hides_every_button_and_doubles_the_reward()
    {
        var offer = OfferSeeds(80);
        // Gives the popup time to open and fill its buttons before they are read.
        Frames(4);

        Assert.Equal((true, false, true), Buttons);
        Assert.Equal("Watch an ad: x2", View.AdButton!._text!.text);
        Assert.Equal("No, thanks", ((Buttons.BoxWithTextButton)View.CancelButton!)._text!.text);

        View.AdButton.Click();
        Assert.Equal((false, false, false), Buttons);
        // A late cancel must not change the outcome: the ad was chosen first and the answer below
        // is still doubled.
        View.CancelButton.Click();
        Frames(20);

        // The answer is the full doubled amount, 80 × 2 = 160.
        Assert.Equal(160, Assert.Single(Answer(offer)!).CountMax);
        // Only the extra part is claimed here, 160 - 80 = 80, leaving the original 80 to the
        // caller.
        Assert.Equal(80, Assert.Single(_rewards.Claims).reward.CountMax);
        Assert.Single(_network.Shows);
    }

    [Fact]
    public void A_premium_player_sees_only_the_premium_button_and_takes_the_reward_without_an_ad_or_a_permission()
    {
        _premium.Active = true;
        // No ad is loaded, yet the offer must appear, because a premium player does not need one.
        _network.Loaded = false;
        var offer = OfferSeeds(80);
        Frames(4);

        Assert.Equal((false, true, false), Buttons);
        Assert.Equal("Premium: x2", View.PremiumButton!._text!.text);
        View.PremiumButton.Click();
        Frames(20);

        Assert.Equal(160, Assert.Single(Answer(offer)!).CountMax);
        // Taking the reward as a premium player does not use up an ad permission.
        Assert.Empty(_permissions.Used);
        // The network is still asked once, but with the skip flag set, so no ad is played.
        Assert.True(Assert.Single(_network.Shows).skip);
    }

    [Fact]
    public void Cancel_answers_null_and_grants_nothing()
    {
        var offer = OfferSeeds(80);
        Frames(4);

        Assert.Equal((true, false, true), Buttons);
        View.CancelButton!.Click();
        Frames(20);

        // Null tells the caller to go on with the unmultiplied reward.
        Assert.Null(Answer(offer));
        Assert.Empty(_rewards.Claims);
        Assert.Empty(_network.Shows);
    }

    /// <summary>
    /// 1.25 lies exactly between two results and becomes 1.2, while 1.35 as a float is stored
    /// slightly above its written value and becomes 1.4.
    /// </summary>
    [Theory]
    [InlineData(2f, "2")]
    [InlineData(1.5f, "1.5")]
    [InlineData(1.25f, "1.2")]
    [InlineData(1.35f, "1.4")]
    [InlineData(3f, "3")]
    public void The_multiplier_is_written_to_one_decimal_with_a_dot(float value, string text)
    {
        // Russian formatting writes a decimal comma, so the dot appears only if the text ignores
        // the current culture.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("ru-RU");
        Assert.Equal(text, AdOfferController.MultiplierText(value));
    }

    private sealed class SwitchablePremium : IPremiumDataProvider
    {
        public bool Active { get; set; }
        public event Action<bool>? PremiumStatusFound;
        public void DataInitialize() { }
        public float GetMaxFightSpeed() => 1f;
        public bool PremiumIsActive()
        {
            // Each query also raises the event, so listeners hear the current status whenever
            // someone asks.
            PremiumStatusFound?.Invoke(Active);
            return Active;
        }
        public float GetDiceRegenerationMultiplier() => 0.5f;
        public float GetMaxDicesMultiplier() => 1.5f;
        public bool IsConditionsSatisfied() => true;
    }

    /// <summary>
    /// Only the active flag matters here; the events accept subscribers but never fire, and the
    /// commands do nothing.
    /// </summary>
    private sealed class SwitchableTutorial : ITutorialController
    {
        public bool Active { get; set; }
        public bool TutorialIsActive => Active;
        public event Action<Analytics.Data.TutorialDetails>? StepChanged { add { } remove { } }
        public event Action? TutorialStarted { add { } remove { } }
        public event Action? TutorialEnded { add { } remove { } }
        public void StartTutorial(string id) { }
        public void CompleteTutorial() { }
        public void ForceCompleteTutorial() { }
    }
}

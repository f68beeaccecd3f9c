/*
 * Gives the HUD tests a UI root that is ready to use. The constructor binds the economy and
 * overlay first, builds the root and its HUD next, and hands over the hero, the recorders and the
 * offers last. Derived tests that bind further services afterwards dispose and initialise the HUD
 * again so that it picks them up. The nested recorders keep the published triggers and popup
 * requests in lists for tests to read.
 */
using EventTriggers.Data;
using EventTriggers.Interfaces;
using Hero.Implementations;
using Localization.Implementations;
using NotEnoughPopup.Interfaces;
using Quendel.Tests.Economy;
using Quendel.Tests.Screens;
using SpecialOffers.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.UIRoot;

/// <summary>The UI root with its HUD built in code on a 540 × 960 window, a real overlay, a hero and recording services.</summary>
public abstract class HudFixture : ScreenFixture
{
    public static readonly Dictionary<string, string> Texts = new()
    {
        [UI.OkKey] = "OK",
        [UI.CancelLocalizationKey] = "Cancel",
        [UI.YesLocalizationKey] = "Yes",
        [UI.SuccessKey] = "Done!",
        [UI.FailureKey] = "Oops",
        [UI.NotEnoughKey] = "Not enough {0}",
        ["Main/currency.name.energy.form_0"] = "energy",
        ["Goods/good.name.G_0_a"] = "Soda",
        ["Goods/good.name.G_0_b"] = "Chips",
    };

    protected HudFixture()
    {
        Storage = new FakeEconomyStorage(new List<string>());
        TestServices.Bind(new global::EconomyService(Storage, null, null, null));
        Overlay = TestServices.Bind(new OverlayUI(TestServices.Bind(new LocalizationProvider(Texts))));
        Offers = new SpecialOffersStorage();
        Offers.SetDataSilent(new SpecialOffers.Models.SpecialOffersModel());
        Hero = new GameObject("Hero").AddComponent<HeroBehaviour>();
        // Bound as the boot binds them: the HUD before it builds, since its views read it while they are made.
        Root = TestServices.Bind(new GameObject("UIRoot").AddComponent<UI>());
        TestServices.Bind(Root.gameUI = Root.gameObject.AddComponent<GameUI>());
        // Of the features' fixed pieces, the offers column: the offer icons' tests fill it.
        Root.gameUI.PieceSlots = [SpecialOffers.Views.SpecialOffersHudRootBuilder.Slot];
        // PreInit comes before Init, and the piece slots are set before both because the HUD's
        // fixed pieces are built in PreInit.
        Root.PreInit();
        Hud = Root.gameUI!;
        // Set before Root.Init, so that everything it runs already finds this hero and no time
        // provider.
        Hud.hero = Hero;
        Hud.TimeProvider = null;
        Root.Init(Triggers, null, null, Popup, null, null, null, null, Offers);
    }

    protected FakeEconomyStorage Storage { get; }
    protected OverlayUI Overlay { get; }
    protected SpecialOffersStorage Offers { get; }
    protected HeroBehaviour Hero { get; }
    protected UI Root { get; }
    protected GameUI Hud { get; }
    /// <summary>
    /// Property initialisers run before the constructor body, so both recorders exist when
    /// Root.Init receives them.
    /// </summary>
    protected RecordingTriggers Triggers { get; } = new();
    protected RecordingPopup Popup { get; } = new();

    /// <summary>
    /// Writes into the fake storage's balances directly, without going through the economy service.
    /// </summary>
    protected void SetBalance(EItemType type, int amount) => Storage.Balances.Set(new Currency(type, amount));

    protected sealed class RecordingTriggers : IEventTriggersController
    {
        public readonly List<ETriggerType> Published = new();
        public void PublishTrigger(ETriggerType triggerType) => Published.Add(triggerType);
    }

    protected sealed class RecordingPopup : INotEnoughPopupController
    {
        public readonly List<(EItemType type, int amount, string goal)> Shown = new();
        /// <summary>
        /// Only the request is recorded; onSuccess is dropped, so showing this popup never
        /// completes a purchase.
        /// </summary>
        public void Show(EItemType currencyType, int amount, string goal, Action? onSuccess) => Shown.Add((currencyType, amount, goal));
        public void Hide() { }
        /// <summary>
        /// The empty accessors discard handlers, as this recorder never raises the event.
        /// </summary>
        public event Action<Analytics.Data.NotEnoughDetails>? OnNotEnough { add { } remove { } }
    }
}

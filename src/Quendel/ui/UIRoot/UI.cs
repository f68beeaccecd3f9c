using Dailies.Interfaces;
using Districts.Interfaces;
using EventTriggers.Interfaces;
using IAP.Implementations;
using NotEnoughPopup.Interfaces;
using PlayerEconomy.Interfaces;
using Quests.Interfaces;
using Shop.Implementations;
using SpecialOffers.Interfaces;
using Zorodes.Engine;

/// <summary>The UI root: publishes itself, brings up the HUD in two stages and ticks it once the game is ready.</summary>
public sealed class UI : MonoBehaviour
{
    /// <summary>How the game reacts to a price the player cannot pay.</summary>
    public enum NotEnoughPopupType
    {
        Default = 0,
        Message = 1,
        Offer = 2,
    }

    public static UI? inst;

    public GameUI? gameUI;

    static UI() => PlayerLoop.Resetting += static () => inst = null;

    public IEventTriggersController? EventTriggers { get; private set; }
    public IDailyDataProvider? DailyData { get; private set; }
    public ShopUiController? ShopUi { get; private set; }
    public INotEnoughPopupController? NotEnoughPopup { get; private set; }
    public IQuestsStorage? QuestsStorage { get; private set; }
    public IEnergyController? Energy { get; private set; }
    public IAPController? Store { get; private set; }
    public IDistrictsStorage? Districts { get; private set; }
    public ISpecialOffersStorage? SpecialOffers { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Publishes the root and pre-initialises the HUD, which lives on the same object unless one was authored.</summary>
    public void PreInit()
    {
        inst = this;
        gameUI ??= GetComponent<GameUI>() ?? gameObject.AddComponent<GameUI>();
        gameUI.PreInit();
    }

    public void Init(IEventTriggersController? eventTriggers, IDailyDataProvider? dailyData, ShopUiController? shopUi,
        INotEnoughPopupController? notEnoughPopup, IQuestsStorage? questsStorage, IEnergyController? energy,
        IAPController? store, IDistrictsStorage? districts, ISpecialOffersStorage? specialOffers)
    {
        EventTriggers = eventTriggers;
        DailyData = dailyData;
        ShopUi = shopUi;
        NotEnoughPopup = notEnoughPopup;
        QuestsStorage = questsStorage;
        Energy = energy;
        Store = store;
        Districts = districts;
        SpecialOffers = specialOffers;
        if (gameUI is null) PreInit();
        gameUI!.Init();
        IsInitialized = true;
    }

    public void Tick() { }

    /// <summary>The not-enough reaction; the offer window arrives with the shop, so for now it is reported.</summary>
    public void NotEnoughCurrencyPopup(CurrencyContainer price, string reason, NotEnoughPopupType type = NotEnoughPopupType.Default)
    {
        if (price is null || price.Count == 0) return;
        var largest = price.GetLargestCurrency();
        Log.Info($"[UI] Not enough {largest.type} for {reason} ({type})");
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(inst, this)) inst = null;
    }
}

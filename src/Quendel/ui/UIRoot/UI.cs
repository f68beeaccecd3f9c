/// <summary>
/// The UI root of the board scene: brings up the menu layer, the HUD and the overlay in a fixed order, ticks them,
/// and offers the message helpers and the not-enough reaction every feature uses.
/// </summary>
public sealed class UI : MonoBehaviour
{
    public const string OkKey = "Main/ok";
    public const string FailureKey = "Main/failure";
    public const string SuccessKey = "Main/success";
    public const string MsgNotEnoughMoneyKey = "Main/msg.not_enough_money";
    public const string CancelLocalizationKey = "Main/cancel";
    public const string YesLocalizationKey = "Main/yes";
    public const string YesSoundKey = "yes";
    public const string CancelSoundKey = "cancel";
    public const string NotEnoughKey = "Main/not_enough";

    /// <summary>How the game reacts to a price the player cannot pay.</summary>
    public enum NotEnoughPopupType
    {
        Default = 0,
        Message = 1,
        Offer = 2,
    }

    private static readonly ServiceForward<UI> _instance = new();
    public static UI? inst => _instance.ValueOrNull;

    public MenuUI? menuUI;
    public GameUI? gameUI;
    public GlobalMap.Ui.GlobalMapUI? globalMapUI;

    public IEventTriggersController? EventTriggers { get; private set; }
    public IDailyDataProvider? DailyData { get; private set; }
    public ShopUiController? ShopUi { get; private set; }
    public INotEnoughPopupController? NotEnoughPopup { get; private set; }
    public IQuestsStorage? QuestsStorage { get; private set; }
    public IEnergyController? Energy { get; private set; }
    public IAPController? Store { get; private set; }
    public IDistrictsStorage? Districts { get; private set; }
    public ISpecialOffersStorage? SpecialOffers { get; private set; }

    /// <summary>The rate limit's settings; found through the provider's instance when not given.</summary>
    public IMiscInfoDataProvider? Misc { get; set; }

    /// <summary>While it answers true the not-enough reaction stays silent; the tutorial controller plugs in here.</summary>
    public Func<bool>? TutorialIsActive { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>What the HUD's screens draw with; the game root hands it over before <see cref="PreInit"/>. Null for a bare root.</summary>
    public GameUIServices? Services { get; set; }

    /// <summary>Brings up the overlay and the HUD, which live on this object unless authored.</summary>
    public void PreInit()
    {
        // A bare root (tests, tools) may run without an overlay; then there is nothing to bring up.
        OverlayUI.Quiet?.PreInit();
        menuUI ??= GetComponent<MenuUI>() ?? gameObject.AddComponent<MenuUI>();
        gameUI ??= GetComponent<GameUI>() ?? gameObject.AddComponent<GameUI>();
        gameUI.Services ??= Services;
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
        menuUI?.Init();
        gameUI!.Init(dailyData, shopUi, energy, districts);
        if (!globalMapUI.IsAlive()) globalMapUI = GlobalMap.Views.GlobalMapUIBuilder.Create();
        globalMapUI!.Init();
        OverlayUI.Quiet?.Init();
        IsInitialized = true;
    }

    public void Tick()
    {
        // Esc is the desktop's back key; it goes to the topmost thing of the stack, whatever its kind.
        if (Input.GetKeyDown(Zorodes.Engine.InputSystem.KeyCode.Escape)) UIStack.BackKey();
        gameUI?.Tick();
        OverlayUI.Quiet?.Tick();
    }

    /// <summary>Offers the shop's not-enough window or shows a failure message, as the rate limit decides.</summary>
    public void NotEnoughCurrencyPopup(CurrencyContainer currency, string goal, NotEnoughPopupType type = NotEnoughPopupType.Default)
    {
        if (TutorialIsActive?.Invoke() == true) return;
        EventTriggers?.PublishTrigger(ETriggerType.CurrencyNotEnough);
        var largest = (currency ?? CurrencyContainer.None).GetLargestCurrency();

        var misc = Misc ??= MiscInfoDataProvider.Instance;
        var minTime = misc?.GetValue<int>(EMiscType.MinNotEnoughOfferTime) ?? 0;
        var maxStreak = misc?.GetValue<int>(EMiscType.MaxNotEnoughOfferStreak) ?? 0;
        var now = TimeManager.SystemUtcNow;
        var offers = SpecialOffers;
        var minutes = offers is null ? double.MaxValue : (now - offers.LastNotEnoughOffer).TotalMinutes;
        var streak = offers?.NotEnoughOfferStreak ?? 0;

        if (NotEnoughOfferRule.ShouldOffer(type, minutes, minTime, streak, maxStreak))
        {
            if (offers is not null)
            {
                offers.NotEnoughOfferStreak = streak + 1;
                offers.LastNotEnoughOffer = now;
            }
            NotEnoughOfferWindow(CurrencyContainer.Currency(largest), goal, null);
            return;
        }

        if (offers is not null) offers.NotEnoughOfferStreak = 0;
        var format = Localize(NotEnoughKey);
        var name = MFormat.CurrencyName(largest.type, ECurrencyNameFormat.NotEnough);
        OverlayUI.inst?.ShowQuickMessage(new QuickMessageScreenArgs
        {
            text = MFormat.SafeFormat("UI", format, name),
            type = QuickMessageType.Failure,
            autoHide = true,
        });
    }

    /// <summary>Asks the shop's popup for the amount missing from the balance of the price's largest currency.</summary>
    public void NotEnoughOfferWindow(CurrencyContainer price, string goal, Action? onSuccess)
    {
        var largest = (price ?? CurrencyContainer.None).GetLargestCurrency();
        var balance = global::Economy.Get(largest.type);
        if (NotEnoughPopup is null)
        {
            Log.Warning($"[UI] No not-enough popup; {largest.type} for {goal} is not offered");
            return;
        }
        NotEnoughPopup.Show(largest.type, largest.amount - balance.amount, goal, onSuccess);
    }

    /// <summary>A one-button message that a tutorial's input restriction never blocks.</summary>
    public static void Message(string message)
    {
        var overlay = OverlayUI.inst;
        if (overlay is null) return;
        overlay.Message(new MessageArgs { message = message, buttons = [Button(overlay, VornDB.BUTTON_GREY, OkKey)] });
    }

    /// <summary>A question with cancel first and yes second; only yes runs the callback.</summary>
    public static void YesCancel(string text, Action? YesCallback)
    {
        var overlay = OverlayUI.inst;
        if (overlay is null) return;
        overlay.Message(new MessageArgs
        {
            message = text,
            buttons =
            [
                Button(overlay, VornDB.BUTTON_GREY, CancelLocalizationKey, CancelSoundKey),
                Button(overlay, VornDB.BUTTON_GREEN, YesLocalizationKey, YesSoundKey, YesCallback),
            ],
        });
    }

    // A tutorial's input restriction never blocks these buttons, and each closes its message.
    private static MessageButton Button(OverlayUI overlay, Zorodes.Engine.Rendering.Color color, string textKey, string? soundKey = null,
        Action? onClick = null) => new()
    {
        backgroundColor = color,
        text = overlay.Localization.Get(textKey),
        closeAfterClick = true,
        flags = Buttons.MButtonData.Flags.IgnoreInputReceivers,
        OnClick = onClick,
        clickSoundRef = soundKey is null ? null : MSound.FindRef(soundKey),
    };

    public static void Success(string? text) =>
        OverlayUI.inst?.ShowQuickMessage(text ?? Localize(SuccessKey), QuickMessageType.Success);

    public static void Failure(string? text) =>
        OverlayUI.inst?.ShowQuickMessage(text ?? Localize(FailureKey), QuickMessageType.Failure);

    /// <summary>Shows a quick message of any type; the shared entry for features that pick their own type.</summary>
    public static void ShowQuickMessage(string text, QuickMessageType type) => OverlayUI.inst?.ShowQuickMessage(text, type);

    private static string Localize(string key) => OverlayUI.Quiet?.Localization.Get(key) ?? "#" + key + "#";
}

namespace Jail.Implementations;

/// <summary>Prices the jail fine, takes it, moves the authority, and opens the jail window for a tile.</summary>
public class JailController : IContainerInitializable
{
    public const string NotEnoughGoal = "Jail";

    private static readonly ServiceForward<JailController> _instance = new();

    private readonly IJailDataProvider _dataProvider;
    private JailWindowView? _window;

    public JailController(IJailDataProvider dataProvider) => _dataProvider = dataProvider;

    public static JailController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>The window opened by <see cref="OpenWindow"/>; built on first use unless one is given.</summary>
    public JailWindowView? Window
    {
        get => _window.IsAlive() ? _window : null;
        set => _window = value;
    }

    public void Initialize() { }

    /// <summary>The lap income share, capped by the ruble balance, or the minimal price when that gives nothing.</summary>
    public Currency GetReleasePrice()
    {
        var data = _dataProvider.GetData();
        var income = GetRoundIncomeMax().Get(EItemType.RUB).amount;
        var fine = (int)(income * data.PenaltyPercent);
        var balance = Economy.Get(EItemType.RUB).amount;
        if (balance < fine) fine = balance;
        if (fine <= 0) fine = data.MinReleasePrice;
        return new Currency(EItemType.RUB, fine);
    }

    /// <summary>
    /// Pays the fine and takes the authority loss when the balance covers it; otherwise the shop's offer of the missing
    /// roubles opens and nothing is taken.
    /// </summary>
    public bool TryBuyRelease(CurrencyContainer price)
    {
        // The pay button names the fine, so its tap is the player's yes.
        var reason = new BuyItemInfo { MechanicName = EMechanicName.Map, MechanicDetail = EMechanicDetail.Jail };
        if (!PurchaseStrategy_GameCurrency.TryPay(price, reason, NotEnoughGoal, consent: SpendConsent.AlreadyAsked, notEnough: NotEnoughReaction.OfferMissing))
            return false;
        AddAuthority(-_dataProvider.GetData().LossOfAuthority);
        return true;
    }

    public void OnDoubleDiceRelease() => AddAuthority(_dataProvider.GetData().GainOfAuthority);

    /// <summary>Opens the jail window for the tile the hero sits on.</summary>
    public void OpenWindow(JailWindowData data)
    {
        var window = Window ??= JailWindowView.Create(null);
        if (!window.rootIsActive)
        {
            window.Open(data);
            return;
        }
        // An open window only takes the new record, so redraw it: it may now show the fine.
        window.data = data;
        window.Draw();
    }

    /// <summary>The district's highest lap income with every upgrade.</summary>
    protected virtual CurrencyContainer GetRoundIncomeMax() => Game.inst?.GetRoundIncomeMax(true) ?? CurrencyContainer.Zero;

    private static void AddAuthority(int value)
    {
        if (value == 0) return;
        if (!AuthorityController.HasInstance)
        {
            Log.Warning($"[JailController] No authority service; the change of {value} is dropped");
            return;
        }
        AuthorityController.Instance!.AddAuthority(value);
    }
}

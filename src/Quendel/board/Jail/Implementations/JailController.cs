using HUD.Implementations;
using HUD.Interfaces;
using Authority.Implementations;
using Jail.Interfaces;
using Jail.Views;
using Analytics.Data;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Jail.Implementations;

/// <summary>Prices the jail fine, takes it, moves the authority, and opens the jail window for a tile.</summary>
public class JailController : IContainerInitializable
{
    public const string NotEnoughGoal = "Jail";

    private static readonly ServiceForward<JailController> _instance = new();

    private readonly IBoardHud _hud;
    private readonly IJailDataProvider _dataProvider;
    private JailWindowView? _window;

    public JailController(IJailDataProvider dataProvider, IBoardHud? hud = null)
    {
        _dataProvider = dataProvider;
        _hud = hud ?? new BoardHud();
    }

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

    /// <summary>Pays the fine and takes the authority loss; the caller has checked the balance.</summary>
    public void OnReleaseBought(CurrencyContainer price)
    {
        Monetization.Implementations.PurchaseStrategy_GameCurrency.Pay(price, new BuyItemInfo { MechanicName = EMechanicName.Map, MechanicDetail = EMechanicDetail.Jail });
        AddAuthority(-_dataProvider.GetData().LossOfAuthority);
    }

    /// <summary>Pays when the balance covers the fine; otherwise opens the not-enough offer and takes nothing.</summary>
    public bool TryBuyRelease(CurrencyContainer price)
    {
        if (!Economy.CanBuy(price))
        {
            if (!_hud.ShowNotEnoughOffer(price, NotEnoughGoal)) Log.Warning("[JailController] No UI; the not-enough offer for the fine is not shown");
            return false;
        }
        OnReleaseBought(price);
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

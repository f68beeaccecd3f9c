namespace Granny.Implementations;

/// <summary>Pays the granny throw in seeds, offers the ad multiplier, then hands the dice button and the hero back.</summary>
public sealed class GrannyController(IMiscInfoDataProvider? miscInfoDataProvider = null,
    [InjectOptional] Lazy<IAdOfferController>? doubleRewardAdvertismentView = null,
    [InjectOptional(Id = GrannyController.CurrencyPopupId)] Lazy<IRewardPopupController>? currencyPopup = null,
    [InjectOptional] Lazy<IRewardPopupController>? rewardPopupController = null,
    [InjectOptional] Lazy<IRewardController>? rewardController = null,
    IBoardHud? hud = null) : IInitializable
{
    /// <summary>Binding id of the popup that shows the rewards taken from the multiplier offer.</summary>
    public const string CurrencyPopupId = "CurrencyPopup";

    private static readonly ServiceForward<GrannyController> _instance = new();

    private readonly IMiscInfoDataProvider? _miscInfoDataProvider = miscInfoDataProvider;
    private readonly IBoardHud _hud = hud ?? new BoardHud();
    private readonly Lazy<IAdOfferController>? _doubleRewardAdvertismentView = doubleRewardAdvertismentView;
    private readonly Lazy<IRewardPopupController>? _currencyPopup = currencyPopup;
    private readonly Lazy<IRewardPopupController>? _rewardPopupController = rewardPopupController;
    private readonly Lazy<IRewardController>? _rewardController = rewardController;
    private readonly EAdTarget _adTarget = EAdTarget.GrannyTileReward;
    private GrannyWindow? _window;

    public static GrannyController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>Hero whose state the payout rolls back; the game's hero otherwise.</summary>
    public HeroBehaviour? hero { get; set; }

    /// <summary>The granny window, built on the first <see cref="OpenWindow"/> unless one is given.</summary>
    public GrannyWindow? Window
    {
        get => _window.IsAlive() ? _window : null;
        set => _window = value;
    }

    public void Initialize() { }

    /// <summary>Seeds for a throw: the per-edge price times the sum, twice for a double.</summary>
    public static int GetReward(int seedsPerEdge, int dieA, int dieB)
    {
        var amount = seedsPerEdge * (dieA + dieB);
        return dieA == dieB ? amount * 2 : amount;
    }

    /// <summary>Opens the granny window for the tile the hero stopped on.</summary>
    public void OpenWindow(GrannyWindowData data)
    {
        var window = Window ??= GrannyWindow.Create(null);
        window.Open(data);
    }

    /// <summary>The tile's call-back: starts the payout without waiting for it.</summary>
    public void OnRollDice(int dieA, int dieB) => OnRollDiceAsync(dieA, dieB).Forget();

    /// <summary>Completes once the payout and its popups are over; the dice button is back in every case.</summary>
    public async Task OnRollDiceAsync(int dieA, int dieB)
    {
        try
        {
            var perEdge = _miscInfoDataProvider?.GetValue<int>(EMiscType.GrannySeedsPerEdge) ?? 0;
            var reward = ItemRewardFactory.CreateCurrency(EItemType.Seeds, GetReward(perEdge, dieA, dieB));
            var claimer = Resolve(_rewardController);
            if (claimer is null) Log.Warning($"[GrannyController] No reward service; {reward.CountMax} seeds are not granted");
            else claimer.Claim(reward, CreateArgs(), null, true);

            var offers = Resolve(_doubleRewardAdvertismentView);
            var extra = offers is null ? null : await offers.TryShowRewardMultiplierOffer(reward, _adTarget, CreateArgs());
            if (extra is null) Resolve(_rewardPopupController)?.Show(reward).Forget();
            else
            {
                var popup = Resolve(_currencyPopup) ?? Resolve(_rewardPopupController);
                if (popup is not null) await popup.Show(extra);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            _hud.ResetThrowDiceAction();
            (hero ?? Game.inst?.hero)?.RollBackState();
        }
    }

    private static CurrencyOpArgs CreateArgs() => new() { MechanicName = EMechanicName.Map, MechanicDetail = EMechanicDetail.Granny };

    private static T? Resolve<T>(Lazy<T>? lazy) where T : class
    {
        if (lazy is null) return null;
        try
        {
            return lazy.Value;
        }
        catch (Exception e)
        {
            Log.Warning($"[GrannyController] {typeof(T).Name} is not available: {e.Message}");
            return null;
        }
    }
}

namespace DoubleBonus.Implementations;

/// <summary>Pays a growing bonus for doubles in a row and sends the hero to jail for one double too many.</summary>
public class DiceDoubleBonusController(IDiceDoubleBonusDataProvider dataProvider, [InjectOptional] ITutorialController? tutorial = null,
    IBoardHud? hud = null) : IDiceDoubleBonusController, IContainerInitializable, IDisposable
{
    private const string Name = nameof(DiceDoubleBonusController);

    private readonly IDiceDoubleBonusDataProvider _dataProvider = dataProvider;
    private readonly ITutorialController? _tutorial = tutorial;
    private readonly IBoardHud _hud = hud ?? new BoardHud();
    private DoubleBonusScreen? _screen;
    private int _strikeCount;

    public int StrikeCount => _strikeCount;

    /// <summary>The banner screen; built on first use unless one is given.</summary>
    public DoubleBonusScreen? Screen
    {
        get => _screen.IsAlive() ? _screen : _screen = DoubleBonusScreen.Create(null);
        set => _screen = value;
    }

    public void Initialize() => MEvent.Subscribe<PlayEvent_RollDice>(this, OnRollDice);

    public void Dispose() => MEvent.Unsubscribe<PlayEvent_RollDice>(this);

    public void ResetStrike() => _strikeCount = 0;

    /// <summary>The reward for a strike: the larger of the multiplied floor and the multiplied income share, in whole hundreds.</summary>
    public static int GetRewardAmount(float multiplier, int minIncome, float coef, int income)
    {
        var minimum = (int)(MathF.Ceiling(multiplier * minIncome / 100f) * 100f);
        var byIncome = (int)(MathF.Ceiling(multiplier * (coef * income) / 100f) * 100f);
        return Math.Max(minimum, byIncome);
    }

    public void OnRollDice(PlayEvent_RollDice e)
    {
        if (!_dataProvider.IsEnabled || _tutorial is { TutorialIsActive: true }) return;
        if (e.dieA != e.dieB)
        {
            _strikeCount = 0;
            return;
        }
        _strikeCount++;
        if (_strikeCount > _dataProvider.MaxStrike) Punish();
        else GiveReward(_strikeCount);
    }

    /// <summary>The board's highest lap income in rubles.</summary>
    protected virtual int GetRoundIncome() => Game.inst?.GetRoundIncomeMax(false).GetFirstCurrency().amount ?? 0;

    /// <summary>Waits for this throw's walk to begin, then holds the hero a second and drops it on a jail tile.</summary>
    protected virtual async Task MoveToJail()
    {
        await GameTask.NextFrame();
        var hero = Game.inst?.hero;
        var jail = MapBehaviour.inst?.GetRandomTileByType<MapTile>(ETileType.Jail);
        if (hero is null || jail is null)
        {
            Log.Warning($"[{Name}] No hero or no jail tile; the over strike sends nobody to jail");
            return;
        }
        hero.MoveToDelayed(jail);
    }

    private int GetReward(int strike)
    {
        if (!_dataProvider.Multipliers.TryGetValue(strike, out var multiplier))
        {
            Log.Error(string.Format("[{0}] No strike ({1}) multiplier!", Name, strike));
            return 0;
        }
        var income = GetRoundIncome();
        var minimum = (int)(MathF.Ceiling(multiplier * _dataProvider.MinIncome / 100f) * 100f);
        var amount = GetRewardAmount(multiplier, _dataProvider.MinIncome, _dataProvider.DoubleCoef, income);
        Log.Info(string.Format("[{0}] Strike: {1}, Income: {2}, mult: {3}, min: {4}, reward: {5}", Name, strike, income, multiplier, minimum, amount));
        return amount;
    }

    private void GiveReward(int strike)
    {
        var amount = GetReward(strike);
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.Map, MechanicDetail = EMechanicDetail.Home };
        Economy.AddWithParticles(CurrencyContainer.RUB(amount), args, _hud.DiceButtonPosition);
        var screen = Screen;
        if (screen is null) return;
        screen.PlayDoubleMultiplier(strike);
        screen.PlayIncome(strike == 0 ? 0 : amount / strike, strike);
    }

    private void Punish()
    {
        Log.Info($"[{Name}] Over strike!");
        Screen?.PlayFail();
        MoveToJail().Forget();
        _strikeCount = 0;
    }
}

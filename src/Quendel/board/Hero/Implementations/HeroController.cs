namespace Hero.Implementations;

/// <summary>
/// Turns experience into hero levels and levels into their rows, and pays a new player's starting balance once.
/// </summary>
/// <param name="heroStorage">Holds the saved once-only flag of the starting balance.</param>
/// <param name="premium">The premium multipliers; by default the static provider, else 1.</param>
public sealed class HeroController(IHeroProvider provider, IPlayerStatsStorage stats, IEnergyController energy,
    ISpecialOffersStorage specialOffers, IHeroStorage? heroStorage = null, IPremiumDataProvider? premium = null) : IHeroLevelTable
{
    private static readonly ServiceForward<HeroController> _instance = new();

    private readonly IHeroProvider _provider = provider;
    private readonly IPlayerStatsStorage _stats = stats;
    private readonly IEnergyController _energy = energy;
    private readonly ISpecialOffersStorage _specialOffers = specialOffers;
    private readonly IHeroStorage? _heroStorage = heroStorage;
    private readonly IPremiumDataProvider? _premium = premium;
    private HeroLevelInfoData? _cachedInfo;
    private int _cachedLevel;
    private float _cachedMultiplier;
    private IReadOnlyList<HeroData>? _cachedRows;

    public static HeroController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>First-session balance and starter offer; run once per load by the board's post-load.</summary>
    public void Init()
    {
        TryGrantStartBalance();
        if (!_specialOffers.IsStarterPackOffered)
        {
            if (StarterPackController.HasInstance) StarterPackController.Instance!.Add();
            _specialOffers.IsStarterPackOffered = true;
        }
    }

    public int GetHeroLevel(int experience)
    {
        var rows = _provider.GetData();
        var level = 0;
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].Exp <= experience) level = rows[i].Level;
        return level;
    }

    public int GetCurrentHeroLevel() => GetHeroLevel(_stats.GetIntStat(EPlayerStat.Experience));

    /// <summary>The level's row with the scaled energy cap; zeros for a level without a row. Read every frame, so it is cached.</summary>
    public HeroLevelInfoData GetHeroInfo(int levelID)
    {
        var multiplier = MaxDicesMultiplier();
        if (_cachedInfo is not null && _cachedLevel == levelID && _cachedMultiplier == multiplier && _cachedRows == _provider.GetData())
            return _cachedInfo;
        var row = FindRow(levelID);
        var info = row is null
            ? HeroLevelInfoData.Empty
            : new HeroLevelInfoData(row.Level, row.Exp, (int)(row.Turns * multiplier), row.Seeds, row.Rubles, row.Dollars);
        (_cachedInfo, _cachedLevel, _cachedMultiplier, _cachedRows) = (info, levelID, multiplier, _provider.GetData());
        return info;
    }

    public int GetHeroLevelsCount() => _provider.GetData().Count;

    public HeroLevelRewards GetLevelRewards(int level)
    {
        var row = FindRow(level);
        return row is null ? default : new HeroLevelRewards(row.Seeds, row.Rubles, row.Dollars);
    }

    private void TryGrantStartBalance()
    {
        // The saved flag, not the load count: a first load closed before this step pays at the next load.
        if (_heroStorage is null ? _stats.GetIntStat(EPlayerStat.GameEntersCount) != 1 : _heroStorage.IsStartBalanceGranted) return;
        var rows = _provider.GetData();
        if (rows.Count > 0) _energy.SetEnergyWithoutNotify(rows[0].Turns);
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.StartBalance, MechanicDetail = EMechanicDetail.StartBalance };
        Economy.Add(CurrencyContainer.RUB_USD(_provider.GetRubles(), _provider.GetDollars()), args);
        if (rows.Count > 0) Economy.Add(CurrencyContainer.Seeds(rows[0].Seeds), args);
        _heroStorage?.MarkStartBalanceGranted();
    }

    private HeroData? FindRow(int level)
    {
        var rows = _provider.GetData();
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].Level == level) return rows[i];
        return null;
    }

    private float MaxDicesMultiplier()
    {
        var premium = _premium ?? (PremiumDataProvider.HasInstance ? PremiumDataProvider.Instance : null);
        return premium is not null && premium.PremiumIsActive() ? premium.GetMaxDicesMultiplier() : 1f;
    }
}

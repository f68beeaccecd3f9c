using Authority.Interfaces;
using Dice.Interfaces;
using Districts.Interfaces;
using Hero.Implementations;
using LegacySave.Interfaces;
using PlayerStats.Data;
using PlayerStats.Interfaces;

namespace LegacySave.Implementations;

/// <summary>
/// What the legacy save's live members answer: the hero level, the first-session test, the district switch and the
/// income adjustment. <see cref="DataContainer"/> forwards to the container's one; a step whose service is missing is
/// logged once and skipped.
/// </summary>
public sealed class LegacyDataService
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly HeroController? _hero;
    private readonly IPlayerStatsStorage? _stats;
    private readonly IDistrictsStorage? _districts;
    private readonly IReadOnlyList<IDistrictEventsSubscriber> _districtControllers;
    private readonly IAuthorityProfit? _authority;
    private readonly IDoubleThrowState? _dice;
    private readonly IDistrictStartCards? _startCards;

    /// <param name="districtControllers">The per-district controllers, switched in binding order.</param>
    /// <param name="startCards">Optional: a boot of the core storages alone has no zorodes storage.</param>
    public LegacyDataService(HeroController? hero, IPlayerStatsStorage? stats, IDistrictsStorage? districts,
        List<IDistrictEventsSubscriber> districtControllers, IAuthorityProfit? authority, IDoubleThrowState? dice,
        [InjectOptional] IDistrictStartCards? startCards)
    {
        _hero = hero;
        _stats = stats;
        _districts = districts;
        _districtControllers = districtControllers;
        _authority = authority;
        _dice = dice;
        _startCards = startCards;
    }

    /// <summary>The district the per-district controllers record into; null before the first switch.</summary>
    public int? SubscribedDistrict { get; private set; }

    /// <summary>The hero's current level, asked of the hero controller each time; 1 without one.</summary>
    public int HeroLevel
    {
        get
        {
            if (_hero is not null) return _hero.GetCurrentHeroLevel();
            ReportMissing("HeroLevel");
            return 1;
        }
    }

    /// <summary>True only while the GameEntersCount stat is exactly 1.</summary>
    public bool IsFirstGameSession
    {
        get
        {
            if (_stats is not null) return _stats.GetIntStat(EPlayerStat.GameEntersCount) == 1;
            ReportMissing("GameEntersCount");
            return false;
        }
    }

    /// <summary>Moves the per-district controllers from the current district to <paramref name="newIndex"/>.</summary>
    public void ChangeMap(int newIndex)
    {
        if (_districts is not null)
        {
            // The saved index may have been replaced since the last switch (a cloud save); the handlers are still on the old one.
            var oldIndex = SubscribedDistrict ?? _districts.DistrictIndex;
            foreach (var controller in _districtControllers) controller.UnSubscribeFromEvents(oldIndex);
            _districts.SetDistrictIndex(newIndex);
        }
        else
        {
            ReportMissing("DistrictIndex");
            ReportMissing("SetDistrictIndex");
        }

        foreach (var controller in _districtControllers) controller.SubscribeOnEvents(newIndex);
        SubscribedDistrict = newIndex;

        // The first visit's snapshot of the cards is kept; re-entering never overwrites it.
        if (_startCards is not null)
        {
            if (!_startCards.ContainsDistrictStartZorodeCards(newIndex)) _startCards.SaveDistrictStartZorodeCards(newIndex);
        }
        else ReportMissing("SaveDistrictStartZorodeCards");
    }

    /// <summary>The income after the authority multiplier and, on a double throw, doubled; each step truncates.</summary>
    public CurrencyContainer AdjustIncome(CurrencyContainer income)
    {
        var profit = 1f;
        if (_authority is not null) profit = _authority.GetProfitPercent();
        else ReportMissing("ProfitPercent");
        var result = income * profit;
        if (_dice?.HasRolledDouble == true) result *= 2f;
        return result;
    }

    // Once per entry: the HUD reads some of these every frame.
    private void ReportMissing(string entry)
    {
        lock (_reported)
        {
            if (!_reported.Add(entry)) return;
        }
        Log.Warning($"[DataContainer] {entry} is not available yet; that step is skipped");
    }
}

namespace LegacySave.Implementations;

/// <summary>
/// What the legacy save's live members answer: the hero level, the first-session test, the district switch and the
/// income adjustment. <see cref="DataContainer"/> forwards to the container's one; a step whose service is missing is
/// logged once and skipped.
/// </summary>
/// <param name="districtControllers">The per-district controllers, switched in binding order.</param>
/// <param name="startCards">Optional: a boot of the core storages alone has no zorodes storage.</param>
public sealed class LegacyDataService(HeroController? hero, IPlayerStatsStorage? stats, IDistrictsStorage? districts,
    List<IDistrictEventsSubscriber> districtControllers, IAuthorityProfit? authority, IDoubleThrowState? dice,
    [InjectOptional] IDistrictStartCards? startCards)
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <summary>The district the per-district controllers record into; null before the first switch.</summary>
    public int? SubscribedDistrict { get; private set; }

    /// <summary>The hero's current level, asked of the hero controller each time; 1 without one.</summary>
    public int HeroLevel
    {
        get
        {
            if (hero is not null) return hero.GetCurrentHeroLevel();
            ReportMissing("HeroLevel");
            return 1;
        }
    }

    /// <summary>True only while the GameEntersCount stat is exactly 1.</summary>
    public bool IsFirstGameSession
    {
        get
        {
            if (stats is not null) return stats.GetIntStat(EPlayerStat.GameEntersCount) == 1;
            ReportMissing("GameEntersCount");
            return false;
        }
    }

    /// <summary>Moves the per-district controllers from the current district to <paramref name="newIndex"/>.</summary>
    public void ChangeMap(int newIndex)
    {
        if (districts is not null)
        {
            // The saved index may have been replaced since the last switch (a cloud save); the handlers are still on the old one.
            var oldIndex = SubscribedDistrict ?? districts.DistrictIndex;
            foreach (var controller in districtControllers) controller.UnSubscribeFromEvents(oldIndex);
            districts.SetDistrictIndex(newIndex);
        }
        else
        {
            ReportMissing("DistrictIndex");
            ReportMissing("SetDistrictIndex");
        }

        foreach (var controller in districtControllers) controller.SubscribeOnEvents(newIndex);
        SubscribedDistrict = newIndex;

        // The first visit's snapshot of the cards is kept; re-entering never overwrites it.
        if (startCards is not null)
        {
            if (!startCards.ContainsDistrictStartZorodeCards(newIndex)) startCards.SaveDistrictStartZorodeCards(newIndex);
        }
        else ReportMissing("SaveDistrictStartZorodeCards");
    }

    /// <summary>The income after the authority multiplier and, on a double throw, doubled; each step truncates.</summary>
    public CurrencyContainer AdjustIncome(CurrencyContainer income)
    {
        var profit = 1f;
        if (authority is not null) profit = authority.GetProfitPercent();
        else ReportMissing("ProfitPercent");
        var result = income * profit;
        if (dice?.HasRolledDouble == true) result *= 2f;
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

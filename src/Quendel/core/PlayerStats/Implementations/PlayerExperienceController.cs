namespace PlayerStats.Implementations;

/// <summary>
/// Player experience on the Experience stat. An addition that raises the hero level pays that level's rewards; an
/// addition that crosses several levels pays only the final level's, and reports the level once.
/// </summary>
public sealed class PlayerExperienceController : IPlayerExperienceController
{
    private static readonly ServiceForward<PlayerExperienceController> _instance = new();

    private readonly IPlayerStatsStorage _stats;
    private readonly IHeroLevelTable? _heroLevels;

    /// <param name="heroLevels">The hero controller; without it experience still counts but no level is ever reached.</param>
    public PlayerExperienceController(IPlayerStatsStorage stats, IHeroLevelTable? heroLevels = null)
    {
        _stats = stats;
        _heroLevels = heroLevels;
        if (heroLevels is null) Log.Warning("[PlayerExperienceController] No hero level table is bound; experience raises no levels");
    }

    public static PlayerExperienceController? Instance => _instance.Value;

    public event Action<int, int>? OnExperienceChangedEvent;

    public event Action<int>? PlayerLevelChanged;

    public int Experience => _stats.GetIntStat(EPlayerStat.Experience);

    public void SetExperience(int value)
    {
        var old = Experience;
        _stats.SetStat(EPlayerStat.Experience, value);
        OnExperienceChangedEvent?.Invoke(old, value);
    }

    public void AddExperience(int value)
    {
        var before = CurrentLevel();
        SetExperience(SaturatingMath.Add(Experience, value));
        var after = CurrentLevel();
        MEvent.Trigger(new PlayEvent_Collect { entity = Collectable.Exp, amount = value });
        if (after <= before) return;

        MEvent.Trigger(new PlayEvent_ReachLevel());
        var rewards = _heroLevels!.GetLevelRewards(after);
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.Experience, MechanicDetail = EMechanicDetail.NewLevel };
        Economy.Add(CurrencyContainer.Seeds(rewards.Seeds), args);
        Economy.Add(CurrencyContainer.RUB_USD(rewards.Rubles, rewards.Dollars), args);
        PlayerLevelChanged?.Invoke(after);
    }

    private int CurrentLevel() => _heroLevels?.GetCurrentHeroLevel() ?? 0;
}

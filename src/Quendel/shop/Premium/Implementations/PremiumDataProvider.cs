namespace Premium.Implementations;

/// <summary>
/// The first row of the Premium table and the player's premium state. Without a row every factor is 1, so a
/// broken table never changes the energy rules.
/// </summary>
public sealed class PremiumDataProvider : BoundService<PremiumDataProvider>, IPremiumDataProvider, IDisposable
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly IPremiumStorage? _storage;
    private PremiumData _data = Neutral();

    public PremiumDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null, [InjectOptional] IPremiumStorage? storage = null)
    {
        _remoteConfigs = remoteConfigs;
        _storage = storage;
    }

    public event Action<bool>? PremiumStatusFound;

    public void DataInitialize()
    {
        var first = _remoteConfigs?.GetData<List<PremiumData>>(ERemoteConfigs.Premium)?.FirstOrDefault();
        if (first is null)
        {
            Log.Error("[PremiumDataProvider] The Premium table has no rows; premium changes nothing");
            _data = Neutral();
            return;
        }
        first.TriggerQuestId ??= "";
        first.ConditionStart ??= "";
        first.ConditionEnd ??= "";
        _data = first;
    }

    public bool PremiumIsActive()
    {
        var active = _storage?.IsPremium ?? false;
        PremiumStatusFound?.Invoke(active);
        return active;
    }

    public float GetMaxFightSpeed() => _data.MaxFightSpeed;

    public float GetMaxDicesMultiplier() => _data.MaxDicesMultiplier;

    public float GetDiceRegenerationMultiplier() => _data.DiceRegenerationMultiplier;

    public string GetConditionStart() => _data.ConditionStart;

    public string GetConditionEnd() => _data.ConditionEnd;

    public string GetPremiumQuestId() => _data.TriggerQuestId;

    public bool IsConditionsSatisfied() => true;

    /// <summary>The energy cap factor while premium is active, else 1.</summary>
    public float ActiveMaxDicesMultiplier() => PremiumIsActive() ? GetMaxDicesMultiplier() : 1f;

    /// <summary>The regeneration interval factor while premium is active, else 1.</summary>
    public float ActiveDiceRegenerationMultiplier() => PremiumIsActive() ? GetDiceRegenerationMultiplier() : 1f;

    public void Dispose() => PremiumStatusFound = null;

    private static PremiumData Neutral() => new() { MaxFightSpeed = 1f, MaxDicesMultiplier = 1f, DiceRegenerationMultiplier = 1f };
}

namespace Authority.Implementations;

/// <summary>
/// The gang's authority in the current district, kept in its saved storage within 0..MaxOnStart. It picks the
/// income multiplier band and is what fights win and lose.
/// </summary>
public sealed class AuthorityController : BoundService<AuthorityController>, IAuthorityProfit, IDisposable
{
    private readonly IAuthorityStorage _storage;
    private readonly IAuthorityDataProvider _data;
    private readonly Action _modelUpdatedHandler;

    /// <summary>A controller over a storage of its own, not on disk, with the neutral row; for tools and tests.</summary>
    public AuthorityController() : this(new AuthorityStorage()) { }

    public AuthorityController(IAuthorityStorage storage) : this(storage, new AuthorityDataProvider(AuthorityData.Neutral)) { }

    [Inject]
    public AuthorityController(IAuthorityStorage storage, IAuthorityDataProvider data)
    {
        _storage = storage;
        _data = data;
        _modelUpdatedHandler = OnModelUpdated;
        _storage.OnModelUpdated += _modelUpdatedHandler;
    }

    /// <summary>Old and new value of every set, also when nothing changed.</summary>
    public event Action<int, int>? OnAuthorityChanged;

    public int Authority => _storage.Authority;

    /// <summary>The stored authority as a value to follow, whichever path wrote it.</summary>
    public Reactive.IReadOnlyReactiveProperty<int> Current => _storage.Current;

    /// <summary>The boot's step: a new player starts at the table's starting value, once, whichever load gets this far first.</summary>
    public void Init()
    {
        if (_storage.IsStartAuthorityGranted) return;
        SetStartingAuthority();
        _storage.MarkStartAuthorityGranted();
    }

    public void SetStartingAuthority() => SetAuthority(_data.GetOnStart());

    public int GetStartingAuthority() => _data.GetOnStart();

    public void SetAuthority(int value)
    {
        var old = _storage.Authority;
        var stored = Math.Clamp(value, 0, Math.Max(0, _data.GetMaxOnStart()));
        _storage.SetAuthority(stored);
        OnAuthorityChanged?.Invoke(old, stored);
    }

    /// <summary>Adds a signed change; the collect event carries the change asked for, even when the bounds cut it.</summary>
    public void AddAuthority(int value)
    {
        SetAuthority((int)Math.Clamp((long)_storage.Authority + value, int.MinValue, int.MaxValue));
        MEvent.Trigger(new PlayEvent_Collect { entity = Collectable.Authority, amount = value });
    }

    public float GetProfitPercent()
    {
        var authority = Authority;
        if (authority <= _data.GetRange1()) return _data.GetProfitPercent1();
        if (authority <= _data.GetRange2()) return _data.GetProfitPercent2();
        return _data.GetProfitPercent3();
    }

    /// <summary>At least +1 for a victory and at most −1 for anything else; the power factor does not count.</summary>
    public int GetFightAuthority(float powerFactor, EFightResult result)
    {
        if (result == EFightResult.Victory) return Math.Max(Round(_data.GetReceivedInFights() * 100f), 1);
        return Math.Min(-Round(_data.GetLossesInFights() * 100f), -1);
    }

    public void Dispose()
    {
        _storage.OnModelUpdated -= _modelUpdatedHandler;
        OnAuthorityChanged = null;
    }

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    // A restored save brings a new value the listeners have not seen.
    private void OnModelUpdated() => OnAuthorityChanged?.Invoke(0, _storage.Authority);
}

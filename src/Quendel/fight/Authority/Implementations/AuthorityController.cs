using Authority.Interfaces;

namespace Authority.Implementations;

/// <summary>The gang's authority in the current district, kept in its saved storage.</summary>
public sealed class AuthorityController : IAuthorityProfit, IDisposable
{
    private static readonly InstanceHolder<AuthorityController> _instance = new();

    private readonly IAuthorityStorage _storage;
    private readonly Action _modelUpdatedHandler;

    /// <summary>A controller over a storage of its own, not on disk; for tools and tests without the save framework.</summary>
    public AuthorityController() : this(new AuthorityStorage()) { }

    public AuthorityController(IAuthorityStorage storage)
    {
        _storage = storage;
        _modelUpdatedHandler = OnModelUpdated;
        _storage.OnModelUpdated += _modelUpdatedHandler;
        _instance.Set(this);
    }

    public static AuthorityController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>Old and new value of every change.</summary>
    public event Action<int, int>? OnAuthorityChanged;

    public int Authority => _storage.Authority;

    public void SetAuthority(int value)
    {
        if (value < 0) value = 0;
        var old = _storage.Authority;
        if (old == value) return;
        _storage.SetAuthority(value);
        OnAuthorityChanged?.Invoke(old, value);
    }

    public void AddAuthority(int value)
    {
        var next = (long)_storage.Authority + value;
        SetAuthority((int)Math.Clamp(next, 0L, int.MaxValue));
    }

    /// <summary>The income multiplier of the player's authority; neutral until the authority table gives its bands.</summary>
    public float GetProfitPercent() => 1f;

    public void Dispose()
    {
        _storage.OnModelUpdated -= _modelUpdatedHandler;
        OnAuthorityChanged = null;
        _instance.ClearIf(this);
    }

    // A restored save brings a new value the listeners have not seen.
    private void OnModelUpdated() => OnAuthorityChanged?.Invoke(0, _storage.Authority);
}

using Zorodes.Engine;

namespace Authority.Implementations;

/// <summary>The gang's authority in the current district; kept in memory until its storage and table arrive.</summary>
public sealed class AuthorityController
{
    private static readonly InstanceHolder<AuthorityController> _instance = new();

    private int _authority;

    public AuthorityController() => _instance.Set(this);

    public static AuthorityController? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    /// <summary>Old and new value of every change.</summary>
    public event Action<int, int>? OnAuthorityChanged;

    public int Authority => _authority;

    public void SetAuthority(int value)
    {
        if (value < 0) value = 0;
        var old = _authority;
        if (old == value) return;
        _authority = value;
        OnAuthorityChanged?.Invoke(old, value);
    }

    public void AddAuthority(int value)
    {
        var next = (long)_authority + value;
        SetAuthority((int)Math.Clamp(next, 0L, int.MaxValue));
    }
}

using Authority.Implementations;
using Zorodes.Engine.UI;

namespace HUD.Views;

/// <summary>The HUD's authority value, followed by " %".</summary>
public sealed class HudAuthorityDrawer
{
    public Text? authorityText;

    private int _shownAuthority = int.MinValue;
    private AuthorityController? _authority;
    private Action<int, int>? _onAuthorityChanged;

    /// <summary>The authority value with its icon, followed by " %"; rewritten only when the value changes.</summary>
    public void Draw()
    {
        if (authorityText is null) return;
        var value = _authority?.Authority ?? 0;
        if (value == _shownAuthority) return;
        _shownAuthority = value;
        authorityText.text = FormatAuthority(value);
    }

    public static string FormatAuthority(int value) => MFormat.Authority(value, false) + " %";

    public void Subscribe()
    {
        _onAuthorityChanged ??= (_, _) => Draw();
        _authority = AuthorityController.HasInstance ? AuthorityController.Instance : null;
        if (_authority is not null) _authority.OnAuthorityChanged += _onAuthorityChanged;
    }

    public void Unsubscribe()
    {
        if (_authority is not null) _authority.OnAuthorityChanged -= _onAuthorityChanged;
        _authority = null;
    }
}

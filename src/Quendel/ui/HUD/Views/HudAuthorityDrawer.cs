/*
 * Keeps a text in step with the authority value: Subscribe takes the controller and hooks Draw to
 * its value, and Draw reads that held controller, so before Subscribe or after Unsubscribe it
 * draws 0.
 */
namespace HUD.Views;

/// <summary>The HUD's authority value, followed by " %".</summary>
public sealed class HudAuthorityDrawer
{
    public Text? authorityText;

    /// <summary>
    /// Starts at a sentinel so that the first draw writes the text even when the value is 0.
    /// </summary>
    private int _shownAuthority = int.MinValue;
    private AuthorityController? _authority;
    private Reactive.IReadOnlyReactiveProperty<int>? _value;
    private Reactive.ReactiveProperty<int>.Callback? _onAuthorityChanged;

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
        // Created once and kept, so Unsubscribe can pass the same delegate that was registered
        // here.
        _onAuthorityChanged ??= (_, _) => Draw();
        _authority = AuthorityController.HasInstance ? AuthorityController.Instance : null;
        _value = _authority?.Current;
        _value?.Subscribe(_onAuthorityChanged, false);
    }

    public void Unsubscribe()
    {
        _value?.Unsubscribe(_onAuthorityChanged);
        _value = null;
        _authority = null;
    }
}

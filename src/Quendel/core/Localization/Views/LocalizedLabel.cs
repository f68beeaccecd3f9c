namespace Localization.Views;

/// <summary>A fixed caption of a built view: the text of its key, redrawn whenever the language changes; without a localization it keeps the text it was built with.</summary>
public sealed class LocalizedLabel : MonoBehaviour
{
    public Text? text;
    public string key = "";

    /// <summary>Wraps the translation, for example "&lt;b&gt;{0}&lt;/b&gt;".</summary>
    public string format = "{0}";

    private ILocalization? _localization;
    private Action? _onLanguageChange;

    /// <summary>Puts a label on <paramref name="target"/> and draws it at once.</summary>
    public static LocalizedLabel Attach(Text target, string key, string format = "{0}")
    {
        var label = target.gameObject.AddComponent<LocalizedLabel>();
        label.text = target;
        label.key = key;
        label.format = format;
        label.Follow(LocalizationProvider.HasInstance ? LocalizationProvider.Instance : null);
        return label;
    }

    public void Follow(ILocalization? localization)
    {
        if (_localization is not null && _onLanguageChange is not null) _localization.OnLanguageChange -= _onLanguageChange;
        _localization = localization;
        _onLanguageChange ??= Draw;
        if (_localization is not null) _localization.OnLanguageChange += _onLanguageChange;
        Draw();
    }

    public void Draw()
    {
        if (text is null || _localization is null) return;
        text.text = format.Replace("{0}", _localization.Get(key), StringComparison.Ordinal);
    }

    protected override void OnDestroy()
    {
        if (_localization is not null && _onLanguageChange is not null) _localization.OnLanguageChange -= _onLanguageChange;
        _localization = null;
    }
}

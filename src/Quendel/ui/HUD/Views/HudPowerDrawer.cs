namespace HUD.Views;

/// <summary>The gang's power on the HUD, following the manager's <see cref="ZorodeManager.GangPower"/>.</summary>
public sealed class HudPowerDrawer
{
    public const string PowerCaptionKey = "Main/hud.gang_power";

    public Text? powerText;

    private int _shownPower = int.MinValue;
    private IReadOnlyReactiveProperty<int>? _value;
    private ReactiveProperty<int>.Callback? _onPowerChanged;
    private Action? _onLanguageChange;
    private LocalizationProvider? _localization;

    /// <summary>Has the manager calculate the power again; the label follows the value.</summary>
    public void Draw()
    {
        if (!ZorodeManager.HasInstance) return;
        var manager = ZorodeManager.inst!;
        manager.RefreshGangPower();
        Show(manager.GangPower.Value);
    }

    /// <summary>The gang's eDPS with thousands separators; rewritten only when the value changes.</summary>
    private void Show(int value)
    {
        if (powerText is null || value == _shownPower) return;
        _shownPower = value;
        var caption = LocalizationProvider.Instance?.Get(PowerCaptionKey) ?? "";
        powerText.text = caption + " " + MFormat.SplitThousands(value, false);
    }

    public void Subscribe()
    {
        _onPowerChanged ??= (_, value) => Show(value);
        _value?.Unsubscribe(_onPowerChanged);
        _value = ZorodeManager.HasInstance ? ZorodeManager.inst!.GangPower : null;
        _value?.Subscribe(_onPowerChanged, false);
        // The caption is part of the text, so a new language must rewrite it even when the power stays.
        _onLanguageChange ??= Redraw;
        _localization = LocalizationProvider.Instance;
        if (_localization is not null) _localization.OnLanguageChange += _onLanguageChange;
    }

    private void Redraw()
    {
        _shownPower = int.MinValue;
        Draw();
    }

    public void Unsubscribe()
    {
        _value?.Unsubscribe(_onPowerChanged);
        _value = null;
        if (_localization is not null) _localization.OnLanguageChange -= _onLanguageChange;
        _localization = null;
    }
}

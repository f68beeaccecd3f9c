using Localization.Implementations;
using ZorodeCards.Implementations;
using ZorodeCore.Implementations;
using Zorodes.Engine.UI;

namespace HUD.Views;

/// <summary>The gang's power on the HUD, redrawn when the owned cards change or a card gains levels.</summary>
public sealed class HudPowerDrawer
{
    public const string PowerCaptionKey = "Main/hud.gang_power";

    public Text? powerText;

    private int _shownPower = int.MinValue;
    private ZorodesStorage? _zorodes;
    private Action? _onCardsChanged;
    private Action<PlayEvent_UpgradeZorode>? _onUpgrade;
    private Action? _onLanguageChange;
    private LocalizationProvider? _localization;

    /// <summary>The gang's eDPS with thousands separators; rewritten only when the value changes.</summary>
    public void Draw()
    {
        if (powerText is null || !ZorodeManager.HasInstance) return;
        var value = ZorodeManager.inst!.GetMaxPlayerEDPS();
        if (value == _shownPower) return;
        _shownPower = value;
        var caption = LocalizationProvider.Instance?.Get(PowerCaptionKey) ?? "";
        powerText.text = caption + " " + MFormat.SplitThousands(value, false);
    }

    public void Subscribe()
    {
        _onCardsChanged ??= Draw;
        _onUpgrade ??= _ => Draw();
        _zorodes = ZorodesStorage.Instance;
        if (_zorodes is not null) _zorodes.OnZorodeCardsChanged += _onCardsChanged;
        // A card's level-up announces itself on the bus before the card is stored again.
        MEvent.Subscribe(this, _onUpgrade);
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
        if (_zorodes is not null) _zorodes.OnZorodeCardsChanged -= _onCardsChanged;
        _zorodes = null;
        if (_localization is not null) _localization.OnLanguageChange -= _onLanguageChange;
        _localization = null;
        MEvent.Unsubscribe(this);
    }
}

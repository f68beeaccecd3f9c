namespace FightHud.Views;

/// <summary>The fight's result popup: the enemy at the start, the gang and rewards at the end; its end button closes the result.</summary>
public class FightPopup : RewardBasePopup
{
    public BoxWithTextButton? CloseEndButton;
    public Text? CloseButtonText;
    public Localization.Interfaces.ILocalization? _localization;
    public string closeKey = "";
    public string closeEndKey = "";

    // The end window's OK, or the begin popup's button, which uncovers the card picker.
    protected override IEnumerable<Zorodes.Engine.Component?> BackKeyTargets() => [CloseEndButton, CloseButton];

    public override void ChangeStyle(ElementUIStylePreset? style)
    {
        base.ChangeStyle(style);
        if (style is not null) CloseEndButton?.Setup(style);
        // Every show, so the buttons follow a language switch.
        if (_localization is null) return;
        if (CloseButtonText is not null) CloseButtonText.text = _localization.Get(closeKey);
        CloseEndButton?.SetText(_localization.Get(closeEndKey));
    }
}

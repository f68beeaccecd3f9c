/*
 * Draws one button with two faces: a claim caption that can be pressed, or a countdown that
 * cannot. Activate and Deactivate pick the face through Set, while SetPremium and SetCommon pick
 * the colours through Style; neither path reads the other's state. The countdown text itself is
 * written from outside through TimerText.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace CalendarBonus.Views;

/// <summary>Claim all while something waits; otherwise the countdown to the next day in its place.</summary>
public class CalendarBonusCalimAllButton : MonoBehaviour
{
    public MButton_Click? _button;
    public Image? _buttonImage;
    public Text? _label;
    public Text? _timerText;
    public Image? _timerIcon;
    public Sprite? _premiumSprite;
    public Sprite? _commonSprite;
    public Color _premiumColor, _commonColor;
    public Color _premiumButtonColor, _commonButtonColor;

    public MButton_Click? UseButton => _button;

    public Text? TimerText => _timerText;

    public bool IsActive { get; private set; }

    public void Activate() => Set(true);

    public void Deactivate() => Set(false);

    public void SetPremium() => Style(_premiumColor, _premiumSprite, _premiumButtonColor);

    public void SetCommon() => Style(_commonColor, _commonSprite, _commonButtonColor);

    private void Set(bool active)
    {
        IsActive = active;
        _button?.SetInteractable(active, true);
        _timerText?.gameObject.SetActive(!active);
        _timerIcon?.gameObject.SetActive(!active);
        _label?.gameObject.SetActive(active);
    }

    private void Style(Color color, Sprite? sprite, Color buttonColor)
    {
        if (_label is not null) _label.color = color;
        if (_timerText is not null) _timerText.color = color;
        if (_timerIcon is not null) _timerIcon.color = color;
        if (_buttonImage is null) return;
        // A null sprite keeps the current picture, so the two styles can differ by tint alone.
        if (sprite is not null) _buttonImage.sprite = sprite;
        _buttonImage.color = buttonColor;
    }
}

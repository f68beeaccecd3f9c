/*
 * Switches a button on or off and tints its background with one of two preset colours. The two are
 * independent: changing the tier leaves the click state alone, and the reverse. A missing button
 * or background makes its calls do nothing.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodePass.Views;

/// <summary>The claim-all button, coloured by the player's tier.</summary>
public sealed class ZorodePassClaimAllButton : MonoBehaviour
{
    public MButton_Click? _useButton;
    public Image? _background;
    public Color _premiumColor;
    public Color _commonColor;

    public MButton_Click? UseButton => _useButton;

    public void Activate()
    {
        _useButton?.SetInteractable(true);
    }

    public void Deactivate()
    {
        _useButton?.SetInteractable(false);
    }

    public void SetPremium()
    {
        if (_background is not null) _background.color = _premiumColor;
    }

    public void SetCommon()
    {
        if (_background is not null) _background.color = _commonColor;
    }
}

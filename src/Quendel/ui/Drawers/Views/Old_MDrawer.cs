/*
 * Fills a fixed set of named widgets, from separate arguments or from an MDrawerData. Show sets
 * visibility, content and the button's action, while Refresh updates content and leaves visibility
 * and the action as they are. SetContent and SetAction hold the steps that the overloads share.
 */
namespace Drawers.Views;

/// <summary>The older drawer with named widgets; each absent widget is skipped.</summary>
public class Old_MDrawer : MonoBehaviour
{
    public Text? primaryText;
    public Text? secondaryText;
    public Image? image;
    public Old_MButton? button;

    public void Show(string? textPrimary, string? textSecondary, Sprite? sprite, Action? action, string? buttonText, bool onClick, bool show)
    {
        gameObject.SetActive(show);
        SetContent(textPrimary, textSecondary, sprite);
        if (button is null) return;
        SetAction(action, onClick);
        // A null caption leaves the button's present text in place, unlike the two content texts,
        // which a null blanks.
        if (buttonText is not null) button.SetText(buttonText);
    }

    public void Show(MDrawerData data)
    {
        gameObject.SetActive(data.show);
        SetContent(data.textPrimary, data.textSecondary, data.sprite);
        if (button is null) return;
        SetAction(data.buttonAction, data.buttonType == MButtonType.Click);
        if (data.buttonText is not null) button.SetText(data.buttonText);
        button.SetInteractable(data.interactable);
    }

    public void Refresh(string? textPrimary, string? textSecondary, Sprite? sprite, string? buttonText)
    {
        SetContent(textPrimary, textSecondary, sprite);
        // In this overload a null caption clears the button's text.
        button?.SetText(buttonText ?? "");
    }

    public void Refresh(MDrawerData data)
    {
        SetContent(data.textPrimary, data.textSecondary, data.sprite);
        // The caption also gates the interactable flag: with a null buttonText neither is updated.
        if (button is null || data.buttonText is null) return;
        button.SetText(data.buttonText);
        button.SetInteractable(data.interactable);
    }

    private void SetContent(string? textPrimary, string? textSecondary, Sprite? sprite)
    {
        if (primaryText is not null) primaryText.text = textPrimary ?? "";
        if (secondaryText is not null) secondaryText.text = textSecondary ?? "";
        // A null sprite is written too, so it removes the picture shown before.
        if (image is not null) image.sprite = sprite;
    }

    private void SetAction(Action? action, bool onClick)
    {
        // One action goes to either the click or the press slot, as the flag says; the other slot
        // is not touched.
        if (button is null) return;
        if (onClick) button.OnClickSet(action);
        else button.OnPressSet(action);
    }
}

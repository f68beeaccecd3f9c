/*
 * Shows one option's icon, label and tick, and hands a click to the callback its owner stored; the
 * selection itself is kept by that owner.
 */
namespace Toggles;

/// <summary>One visible entry of an unfolded dropdown.</summary>
public class DropdownOptionDrawer : MonoBehaviour, IPointerClickHandler
{
    public RectTransform? rootT;
    public Text? text;
    public Image? iconImage;
    public Image? tickImage;
    public Action? OnClickEvent;

    public void Draw(DropdownOption option, bool isSelected)
    {
        rootT = transform as RectTransform;
        tickImage?.gameObject.SetActive(isSelected);
        if (iconImage is not null)
        {
            // An option without a sprite hides the whole icon object.
            iconImage.gameObject.SetActive(option.sprite is not null);
            iconImage.sprite = option.sprite;
        }
        if (text is not null) text.text = option.text;
    }

    public void OnPointerClick(PointerEventData eventData) => OnClickEvent?.Invoke();
}

/*
 * Switches the badge root, or its own object when no root is set, and writes the count.
 */
namespace Widgets.Views;

/// <summary>A badge with an optional count.</summary>
public class UINotification : MonoBehaviour
{
    public RectTransform? rootT;
    public Text? text;

    public void Show(bool show, string? value)
    {
        (rootT is null ? gameObject : rootT.gameObject).SetActive(show);
        if (text is not null) text.text = value ?? "";
    }
}

/*
 * Writes a key and a value into two optional texts, showing null as an empty string.
 */
namespace Widgets.Views;

/// <summary>A two-text row.</summary>
public class KeyValueDrawerUI : MonoBehaviour
{
    public Text? keyText;
    public Text? valueText;

    public void Draw(string? key, string? value)
    {
        if (keyText is not null) keyText.text = key ?? "";
        if (valueText is not null) valueText.text = value ?? "";
    }
}

namespace HomeInterior.Views;

/// <summary>A goods icon with the furniture's percent on it.</summary>
public sealed class FurnitureStatIconItem : MonoBehaviour
{
    public Text? iconText;
    public Text? valueText;

    public void Init(string icon, int value)
    {
        if (iconText is not null) iconText.text = icon;
        if (valueText is not null) valueText.text = string.Format(CultureInfo.InvariantCulture, "+{0}%", value);
    }
}

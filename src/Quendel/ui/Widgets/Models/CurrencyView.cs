namespace Widgets.Models;

/// <summary>A screen's currency line: an amount with or without its icon over a background.</summary>
[Serializable]
public class CurrencyView
{
    public Image? _background;
    public EItemType type;
    public Text? text;
    public bool withIcon;

    public Image? BackgroundImage => _background;

    public void Draw(Currency currency)
    {
        if (text is null)
        {
            Zorodes.Engine.Log.Warning("[CurrencyView] Text is missing, nothing drawn.");
            return;
        }
        text.text = withIcon ? MFormat.CurrencyWithIcon(currency, true, false, false) : MFormat.Currency(currency);
    }
}

namespace TileWindows.Views;

/// <summary>A currency tile statistic; the gain follows in green unless the row was shown as maxed out.</summary>
public class TileStatDrawer_Currency : TileStatDrawer<CurrencyContainer>
{
    public override void Draw()
    {
        if (valueText is null) return;
        var current = value ?? CurrencyContainer.None;
        var text = MFormat.CurrencyContainer(current, dark: true, tint: false, shortThousands: false);
        if (!isMaxedOut)
        {
            var gain = TileWindow<WindowData>.GetUpgradeDifference(current, valueNext ?? CurrencyContainer.None);
            text += " <color=green>+" + MFormat.CurrencyContainer(gain, dark: true, tint: false, shortThousands: false) + "</color>";
        }
        valueText.text = text;
    }
}

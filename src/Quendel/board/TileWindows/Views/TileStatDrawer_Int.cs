namespace TileWindows.Views;

/// <summary>An integer tile statistic; the gain shows in green until the value stops growing.</summary>
public class TileStatDrawer_Int : TileStatDrawer<int>
{
    public const string GainFormat = " <color=green>+{0}</color>";

    public override void Draw()
    {
        isMaxedOut = value == valueNext;
        if (valueText is null) return;
        var text = MFormat.SplitThousands(value, shortThousands: true);
        if (!isMaxedOut) text += string.Format(CultureInfo.InvariantCulture, GainFormat, valueNext - value);
        valueText.text = text;
    }
}

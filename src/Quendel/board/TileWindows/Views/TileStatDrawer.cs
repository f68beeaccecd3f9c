namespace TileWindows.Views;

/// <summary>A tile statistic row: caption, value with its gain, and for upgradeable stats a priced upgrade button.</summary>
public abstract class TileStatDrawer<T> : MonoBehaviour
{
    public Text? nameText;
    public Text? valueText;
    public MButton_Click? upgradeButton;
    public T? value;
    public T? valueNext;
    public bool isMaxedOut;

    public void Show(TileStat<T> stat)
    {
        if (nameText is not null) nameText.text = stat.label;
        // Only the exact upgradeable class sells its level; a subclass draws as a plain stat.
        if (stat.GetType() == typeof(TileStat_Upgradeable<T>))
        {
            var upgradeable = (TileStat_Upgradeable<T>)stat;
            upgradeButton?.SetText(MFormat.CurrencyContainer(upgradeable.upgradeable.price, dark: true, tint: false, shortThousands: false));
            upgradeButton?.OnClickSet(upgradeable.OnUpgrade);
            value = upgradeable.upgradeable.value;
            valueNext = upgradeable.upgradeableNext.value;
            isMaxedOut = ReferenceEquals(upgradeable.upgradeable, upgradeable.upgradeableNext);
        }
        else
        {
            value = stat.value;
            valueNext = stat.valueNext;
        }
        Draw();
    }

    public virtual void Draw() { }
}

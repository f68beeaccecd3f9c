namespace Stats.Views;

/// <summary>An integer stat that sells its next level: shows the price after the tile-upgrade-cost modifiers and pays it on click.</summary>
public class StatDrawerUpgradable_Int : StatDrawer<int>
{
    public const string UpgradeKey = "upgrade";
    public const string NextFormat = "<sprite name=\"Arrow_Green\" color=#{0}>{1} ";
    public const string UpgradeSound = "kiosk_upgrade";

    public BoxWithTextButton? upgradeButton;
    public ItemAmountView? PriceAmount;
    public bool interactable = true;

    /// <summary>Pays for the row's upgrades, handed over by the window that shows the row; the row only draws.</summary>
    public TileTrade.Interfaces.ITileTradeController? trade;

    private CurrencyContainer _price = CurrencyContainer.None;
    private StatContainerBase? _statBase;
    private int _level;

    /// <summary>The price the next click pays, from the last draw.</summary>
    public CurrencyContainer Price => _price;

    protected override void OnEnable()
    {
        if (upgradeButton is not null) upgradeButton.Clicked += OnClick;
    }

    protected override void OnDisable()
    {
        if (upgradeButton is not null) upgradeButton.Clicked -= OnClick;
    }

    public override void Draw(int level, StatContainerBase statBase, bool showNext, string id)
    {
        _level = level;
        _statBase = statBase;
        base.Draw(level, statBase, showNext, id);
        DrawName(statBase.type);
        var value = StatContainerLevels.IntAt(statBase, level);
        SetValueText(value.ToString(CultureInfo.InvariantCulture));
        if (level >= StatContainerLevels.MaxLevel(statBase))
        {
            upgradeButton?.SetText(StatsLocalizationProvider.HasInstance ? StatsLocalizationProvider.Instance!.UpgradeMaxLocalized : "");
            upgradeButton?.SetInteractable(false);
            return;
        }
        var next = StatContainerLevels.IntAt(statBase, level + 1);
        if (next != value && showNext) AppendValueText(NextPreview(NextFormat, next));

        var price = StatContainerLevels.UpgradePrice(statBase, level) *
                    ModifierStacksManager.GetModifierStack(new MSI_TileUpgradeCost()).GetValue();
        PriceAmount?.Show(PriceVisual(price));
        upgradeButton?.SetInteractable(interactable);
        _price = price;
        _level = level;
    }

    /// <summary>Pays for the next level, or opens the not-enough flow and changes nothing.</summary>
    public void OnUpgradeButtonClick(CurrencyContainer price, StatContainerBase? statBase, int level)
    {
        if (TileTrade.Interfaces.TileTradeHandover.OrWarn(trade, nameof(StatDrawerUpgradable_Int))?.PayStatUpgrade(price, statBase, level) != true) return;
        OnUpgrade?.Invoke(level + 1);
        ResourceLogger.Log(statBase?.type ?? EStatType.None, UpgradeKey, price * -1);
        MSound.Play(UpgradeSound);
    }

    private void OnClick() => OnUpgradeButtonClick(_price, _statBase, _level);

    // The largest currency of the price, as an amount label.
    private static ItemCommonVisualData PriceVisual(CurrencyContainer price)
    {
        var currency = price.GetLargestCurrency();
        return new ItemCommonVisualData(null, currency.type, MFormat.SplitThousands(currency.amount, shortThousands: true));
    }
}

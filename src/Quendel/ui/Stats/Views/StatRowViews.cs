namespace Stats.Views;

/// <summary>The stat row templates in the house look: a panel strip with the name left and the value right.</summary>
public static class StatRowViews
{
    public const float RowWidth = 900f;
    public const float RowHeight = 110f;
    public const float FontSize = 40f;

    private static readonly Vector2 ButtonSize = new(260f, 90f);

    public static StatDrawer_Int CreateInt(Transform parent) =>
        Build<StatDrawer_Int, int>(parent, "StatRow_Int", EStatValueType.Int, StatKind.Simple, RowWidth);

    public static StatDrawer_Currency CreateCurrency(Transform parent) =>
        Build<StatDrawer_Currency, CurrencyContainer>(parent, "StatRow_Currency", EStatValueType.CurrencyContainer, StatKind.Simple, RowWidth);

    /// <summary>The integer row with its upgrade button and price label on the right.</summary>
    public static StatDrawerUpgradable_Int CreateUpgradableInt(Transform parent)
    {
        var row = Build<StatDrawerUpgradable_Int, int>(parent, "StatRow_UpgradableInt", EStatValueType.Int, StatKind.Upgradable,
            RowWidth - ButtonSize.X - 20f);
        var rowT = row.transform;

        var face = MessageViewFactory.Image(rowT, "UpgradeButton", SpriteIds.Button, PaletteNames.Green,
            new Vector2((RowWidth - ButtonSize.X) * 0.5f - 10f, 0f), ButtonSize);
        var engineButton = face.gameObject.AddComponent<Button>();
        engineButton.targetGraphic = face;
        var button = face.gameObject.AddComponent<BoxWithTextButton>();
        button.Button = engineButton;
        button._boxImage = face;
        button.Wire();

        var label = MessageViewFactory.Text(face.transform, "Label", FontSize * 0.8f, new Vector2(0f, 18f), new Vector2(ButtonSize.X, 44f));
        button._text = label;
        if (StatsLocalizationProvider.HasInstance) label.text = StatsLocalizationProvider.Instance!.UpgradeLocalized;

        var priceRect = MessageViewFactory.Rect(face.transform, "Price", new Vector2(0f, -22f), new Vector2(ButtonSize.X, 40f));
        var price = priceRect.gameObject.AddComponent<ItemAmountView>();
        price._amountRange = MessageViewFactory.Text(priceRect, "Amount", FontSize * 0.7f, Vector2.Zero, priceRect.sizeDelta);

        // Wired while inactive so the click subscription of OnEnable finds the button.
        row.upgradeButton = button;
        row.PriceAmount = price;
        row.gameObject.SetActive(false);
        row.gameObject.SetActive(true);
        return row;
    }

    private static T Build<T, TValue>(Transform parent, string name, EStatValueType valueType, StatKind kind, float valueWidth)
        where T : StatDrawer<TValue>
    {
        var panel = MessageViewFactory.Image(parent, name, SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(RowWidth, RowHeight));
        panel.raycastTarget = false;
        var row = panel.gameObject.AddComponent<T>();
        row.valueType = valueType;
        row.statKind = kind;

        var nameText = MessageViewFactory.Text(panel.transform, "Name", FontSize, new Vector2(-RowWidth * 0.25f, 0f), new Vector2(RowWidth * 0.45f, RowHeight));
        nameText.alignment = TextAlignmentOptions.Left;
        // Light text: the rows are light navy, and dark text on them can't be read.
        nameText.color = MessageViewFactory.PaletteColor(PaletteNames.Text);
        row.statNameText = nameText;

        // The value ends 20 units before the row's value area ends (the button sits beyond it).
        var valueSize = new Vector2(RowWidth * 0.45f, RowHeight);
        var valueCentre = new Vector2(valueWidth - RowWidth * 0.5f - 20f - valueSize.X * 0.5f, 0f);
        var valueText = MessageViewFactory.Text(panel.transform, "Value", FontSize, valueCentre, valueSize);
        valueText.alignment = TextAlignmentOptions.Right;
        valueText.color = MessageViewFactory.PaletteColor(PaletteNames.Text);
        row.statValueText = valueText;
        return row;
    }
}

/*
 * Checks the widgets that draw items: the grid with its reused cells, the chance gauge, the amount
 * label, the icon tint and the lootbox info panel. ItemWidgetsBuilder creates grids and cells
 * under a parent transform, and calling Show with visual data then fills them. Tests read the
 * result straight from the views' fields. Item and Box supply the data, so no provider or bundle
 * of icons is involved.
 */
using System.Numerics;
using ItemVisuals.Data;
using ItemVisuals.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.ItemWidgets;

public sealed class ItemWidgetsTests : ScreenFixture
{
    private readonly Transform _root = new GameObject("Root", typeof(Zorodes.Engine.UI.RectTransform)).transform;

    private static ItemCommonVisualData Item(EItemType type, string amount = "5", Dictionary<EItemSize, Sprite>? icons = null) =>
        new("Name", type, amount, icons);

    /// <summary>
    /// Makes a box whose item i has amount i and chance 10 * i: Box(3) has amounts 0, 1, 2 and
    /// chances 0, 10, 20. Box(0) would have two empty lists.
    /// </summary>
    private static LootboxVisual Box(int items) =>
        new(Item(EItemType.Lootbox), Enumerable.Range(0, items).Select(i => (ItemCommonVisualData?)Item(EItemType.RUB, i.ToString())).ToList(),
            Enumerable.Range(0, items).Select(i => 10 * i).ToList(), null);

    [Fact]
    public void A_grid_of_seven_then_three_then_seven_reuses_its_cells()
    {
        var grid = ItemWidgetsBuilder.CreateGrid(_root, 4, ItemWidgetsBuilder.GridCell, null);

        grid.Show(Box(7));
        // Copied into a list, so that later Show calls cannot alter what the comparisons use.
        var first = grid.ItemTransforms.ToList();
        grid.Show(Box(3));
        Assert.Equal(first.Take(3), grid.ItemTransforms);
        // Surplus cells are switched off rather than destroyed, and they leave ItemTransforms,
        // which now lists three.
        Assert.All(first.Skip(3), t => Assert.False(t.gameObject.activeSelf));
        grid.Show(Box(7));

        // Compared as sets, because the order in which spare cells come back is not part of the
        // rule.
        Assert.Equal(first.ToHashSet(), grid.ItemTransforms.ToHashSet());
        // The template and the seven cells are all the grid holds.
        Assert.Equal(8, grid.transform.childCount);
    }

    [Fact]
    public void Cells_sit_in_a_chess_pattern()
    {
        var grid = ItemWidgetsBuilder.CreateGrid(_root, 4, new Vector2(90f, 90f), null);
        grid.cellHeight = 90f;

        grid.Show(Box(8));

        var xs = grid.ItemTransforms.Select(t => ((Zorodes.Engine.UI.RectTransform)t).anchoredPosition).ToList();
        // Four columns of 90 fill the first row. The second row drops by 90 and shifts right by
        // half a cell, so item 5 sits at 45 + 90 = 135.
        Assert.Equal([new(0f, 0f), new(90f, 0f), new(180f, 0f), new(270f, 0f), new(45f, -90f), new(135f, -90f), new(225f, -90f), new(315f, -90f)], xs);
    }

    [Fact]
    public void A_grid_without_a_box_logs_and_keeps_its_cells()
    {
        var grid = ItemWidgetsBuilder.CreateGrid(_root, 4, ItemWidgetsBuilder.GridCell, null);
        grid.Show(Box(2));

        // The missing box is reported in the log instead of being thrown to the caller, and the
        // two cells from the earlier Show stay listed.
        grid.Show((LootboxVisual?)null);

        Assert.Contains("ArgumentNullException(box", Logs.Errors);
        Assert.Equal(2, grid.ItemTransforms.Count);
    }

    /// <summary>
    /// The fill is the percentage divided by 100, so 25 gives 0.25. A zero chance hides the gauge,
    /// and its text and fill are then left unchecked.
    /// </summary>
    [Theory]
    [InlineData(25, true, "25%", 0.25f)]
    [InlineData(0, false, null, 0f)]
    public void The_chance_gauge_shows_a_non_zero_chance(int chance, bool shown, string? text, float fill)
    {
        var cell = ItemWidgetsBuilder.CreateCell(_root, ItemWidgetsBuilder.GridCell, null, showChance: true);

        cell.Show(new ItemFlexViewParams { Item = Item(EItemType.RUB), DropChance = chance });

        Assert.Equal(shown, cell._chanceView!.gameObject.activeSelf);
        if (!shown) return;
        Assert.Equal(text, cell._chanceView._chance!.text);
        Assert.Equal(fill, cell._chanceView._fillablePercentImage!.fillAmount, 3);
    }

    /// <summary>
    /// Subscription and IAP show the price text as it is, without an icon. A concrete zorode shows
    /// only its icon, and a lootbox adds its name only when the title prefix is on. Roubles get an
    /// "x" before the amount and keep the icon.
    /// </summary>
    [Theory]
    [InlineData(EItemType.Subscription, false, "4.99 $", false)]
    [InlineData(EItemType.IAP, true, "4.99 $", false)]
    [InlineData(EItemType.ConcreteZorode, true, "", true)]
    [InlineData(EItemType.Lootbox, false, "", true)]
    [InlineData(EItemType.Lootbox, true, "Name", true)]
    [InlineData(EItemType.RUB, false, "x4.99 $", true)]
    public void The_amount_label_follows_the_kind(EItemType type, bool titlePrefix, string text, bool icon)
    {
        var cell = ItemWidgetsBuilder.CreateCell(_root, ItemWidgetsBuilder.GridCell, null);
        var label = cell._amountView!;
        label._titlePrefix = titlePrefix;
        // The label borrows the cell's main icon image, which gives the test an object whose
        // visibility the label controls.
        label._iconImage = cell._itemRootView!._iconImage;

        label.Show(Item(type, "4.99 $"));

        Assert.Equal(text, label._amountRange!.text);
        Assert.Equal(icon, label._iconImage!.gameObject.activeSelf);
    }

    [Fact]
    public void A_label_without_its_icon_size_falls_back_to_the_default_icon()
    {
        var cell = ItemWidgetsBuilder.CreateCell(_root, ItemWidgetsBuilder.GridCell, null);
        var label = cell._amountView!;
        label._iconImage = cell._itemRootView!._iconImage;
        var icon = Sprite.Create(new Texture2D(2, 2));

        // The dictionary has only the Default size, so finding this sprite on the label proves the
        // fallback.
        label.Show(Item(EItemType.RUB, "1", new Dictionary<EItemSize, Sprite> { [EItemSize.Default] = icon }));

        Assert.Same(icon, label._iconImage!.sprite);
    }

    /// <summary>
    /// Both kinds get the same colour bundle, so the item type alone decides; the rouble icon stays
    /// white.
    /// </summary>
    [Theory]
    [InlineData(EItemType.Goods, true)]
    [InlineData(EItemType.RUB, false)]
    public void Only_goods_icons_take_the_print_tint(EItemType type, bool tinted)
    {
        var print = new Color(0.5f, 0.4f, 0.3f, 1f);
        var bundle = new ColorPresets.ColorPresetBundle();
        bundle._mainColorPresets.Add(new ColorPresets.MainColorPreset { _colorType = ColorPresets.EMainColors.OldPrint, mainColorValue = print });
        var cell = ItemWidgetsBuilder.CreateCell(_root, ItemWidgetsBuilder.GridCell, new Lazy<ColorPresets.ColorPresetBundle>(bundle));

        cell.Show(new ItemFlexViewParams { Item = Item(type) });

        Assert.Equal(tinted ? print : Color.white, cell._itemRootView!._iconImage!.color);
    }

    [Fact]
    public void An_offer_without_box_contents_shows_its_own_cell_over_an_empty_grid()
    {
        var panel = new GameObject("Panel", typeof(Zorodes.Engine.UI.RectTransform)).AddComponent<LootboxInfoView>();
        panel._boxDetailsComplex = ItemWidgetsBuilder.CreateGrid(panel.transform, 4, ItemWidgetsBuilder.GridCell, null);
        panel._lootboxDetailsItemFlexView = ItemWidgetsBuilder.CreateCell(panel.transform, ItemWidgetsBuilder.BigCell, null);
        // Three cells are shown first, so that the empty grid at the end proves that the panel
        // cleared it.
        panel._boxDetailsComplex.Show(Box(3));
        var offer = new OfferVisual(Item(EItemType.SpecialOffer), Item(EItemType.IAP, "2.99 $"), new LootboxVisual(Item(EItemType.Lootbox), [], [], null), 0);

        // The offer has a box, but with no items, so the panel draws the offer in the large cell.
        // The grid object stays active while listing no cells.
        panel.Show(offer);

        Assert.True(panel._lootboxDetailsItemFlexView.gameObject.activeSelf);
        Assert.Empty(panel._boxDetailsComplex.ItemTransforms);
        Assert.True(panel._boxDetailsComplex.gameObject.activeSelf);
    }
}

/*
 * Assembles item cells and grids and wires the fields of their view components in code. CreateCell
 * is the base step: CreateGrid uses it for the grid's template, and InfoPanel joins one big cell
 * and a three-column grid into a LootboxInfoView. Cells and grids are returned switched off and
 * wait for a later show. The panel palette is read from AssetCatalog during the build, so the
 * catalog must be ready by then, while the colour bundle is handed on as a Lazy and read at an
 * icon's first draw.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ItemVisuals.Views;

/// <summary>Builds item cells and grids in code: icon with title, amount line, chance gauge and rarity badge.</summary>
public static class ItemWidgetsBuilder
{
    public static readonly Vector2 BigCell = new(420f, 460f);
    public static readonly Vector2 GridCell = new(230f, 260f);

    /// <summary>
    /// The panel a box or a pack is shown on, as the shop's box window and the offer packs share it: the big cell on
    /// top and the grid of what it can give under it.
    /// </summary>
    public static LootboxInfoView InfoPanel(Transform root, Lazy<ColorPresetBundle> colors)
    {
        // Only the cell and the grid are wired here. The button fields of LootboxInfoView stay
        // null, so a caller that wants the background to close the panel sets that button before
        // Start subscribes to it.
        var panel = PopupScaffold.Panel(root, new Vector2(0f, -40f), new Vector2(980f, 1400f));
        var info = panel.gameObject.AddComponent<LootboxInfoView>();
        var cell = CreateCell(panel.transform, BigCell, colors);
        cell.transform.localPosition = new Vector3(0f, 400f, 0f);
        info._lootboxDetailsItemFlexView = cell;
        var grid = CreateGrid(panel.transform, 3, GridCell, colors);
        // Only y is replaced; x stays as CreateGrid left it, since that shift centres the columns.
        grid.transform.localPosition = new Vector3(grid.transform.localPosition.X, -40f, 0f);
        info._boxDetailsComplex = grid;
        return info;
    }

    /// <summary>A hidden cell under <paramref name="parent"/>, sized <paramref name="size"/>.</summary>
    public static ItemFlexView CreateCell(Transform parent, Vector2 size, Lazy<ColorPresetBundle>? colors, bool showChance = false)
    {
        var palette = AssetCatalog.Instance.Palette;
        var root = MessageViewFactory.Rect(parent, nameof(ItemFlexView), Vector2.Zero, size);
        var cell = root.gameObject.AddComponent<ItemFlexView>();
        cell._showChance = showChance;
        cell._rarityDetails = true;

        var back = MessageViewFactory.Image(root, "Back", SpriteIds.Panel, palette.Get(PaletteNames.PanelLight).WithAlpha(0.85f));
        back.type = ImageType.Sliced;
        back.rectTransform.sizeDelta = size;
        back.raycastTarget = false;

        var rarity = MessageViewFactory.Image(root, "Rarity", SpriteIds.BadgeSquare, Color.white);
        rarity.rectTransform.sizeDelta = size * 0.8f;
        rarity.raycastTarget = false;
        var rarityView = rarity.gameObject.AddComponent<RarityDetailsView>();
        rarityView._rarityImage = rarity;
        // The badge stays off until RarityDetailsView.Show gives it a sprite and switches it on.
        rarity.gameObject.SetActive(false);
        cell._rarityDetailsView = rarityView;

        var itemRoot = UIFactory.Stretch("Item", root);
        var rootView = itemRoot.gameObject.AddComponent<ItemRootView>();
        // The Lazy itself is passed on, because reading its Value here would need the bundle at
        // build time. With a null source, goods icons are drawn white.
        rootView._colorPresetBundleSource = colors;
        // The shorter side sets a square icon: a 420 by 460 cell gives 420 * 0.55 = 231.
        var iconSide = Math.Min(size.X, size.Y) * 0.55f;
        rootView._iconImage = MessageViewFactory.Image(itemRoot, "Icon", SpriteIds.BadgeRound, Color.white);
        MessageViewFactory.Place(rootView._iconImage.rectTransform, new Vector2(0f, size.Y * 0.08f), new Vector2(iconSide, iconSide));
        rootView._iconImage.preserveAspect = true;
        rootView._iconImage.raycastTarget = false;
        rootView._title = MessageViewFactory.Text(itemRoot, "Title", size.X / 7f, new Vector2(0f, size.Y * 0.41f), new Vector2(size.X - 20f, size.Y * 0.16f));
        cell._itemRootView = rootView;

        var amountRect = MessageViewFactory.Rect(root, "Amount", new Vector2(0f, -size.Y * 0.36f), new Vector2(size.X - 20f, size.Y * 0.2f));
        var amount = amountRect.gameObject.AddComponent<ItemAmountView>();
        amount._xPrefix = true;
        amount._amountRange = MessageViewFactory.Text(amountRect, "Text", size.X / 6f, Vector2.Zero, new Vector2(size.X - 20f, size.Y * 0.2f));
        cell._amountView = amount;

        // Half the height down is the cell's bottom edge, and 24 more puts the gauge below it: at
        // height 460 its centre is at -254, so a cell that shows a chance needs free room
        // underneath.
        var chanceRect = MessageViewFactory.Rect(root, "Chance", new Vector2(0f, -size.Y * 0.5f - 24f), new Vector2(size.X - 30f, 36f));
        var chance = chanceRect.gameObject.AddComponent<ChanceView>();
        var gauge = MessageViewFactory.Image(chanceRect, "Fill", SpriteIds.White, palette.Get(PaletteNames.Accent));
        gauge.rectTransform.sizeDelta = new Vector2(size.X - 30f, 12f);
        gauge.rectTransform.anchoredPosition = new Vector2(0f, -14f);
        gauge.type = ImageType.Filled;
        gauge.fillMethod = FillMethod.Horizontal;
        chance._fillablePercentImage = gauge;
        chance._chance = MessageViewFactory.Text(chanceRect, "Text", 28f, new Vector2(0f, 6f), new Vector2(size.X - 30f, 30f));
        // The gauge is built whatever showChance says; the flag is only stored on the cell.
        chanceRect.gameObject.SetActive(false);
        cell._chanceView = chance;

        root.gameObject.SetActive(false);
        return cell;
    }

    /// <summary>A chess-pattern grid of cells, centred on its parent for <paramref name="columns"/> columns.</summary>
    public static ComplexItemViewCustomAligment CreateGrid(Transform parent, int columns, Vector2 cell, Lazy<ColorPresetBundle>? colors)
    {
        // The shift leaves room for rows moved by half a cell: 3 columns of 230 start at -(2.5 *
        // 230 / 2) = -287.5, and a row moved by 115 ends at 287.5.
        var root = MessageViewFactory.Rect(parent, nameof(ComplexItemView), Vector2.Zero, new Vector2(columns * cell.X, cell.Y));
        // Cells are placed from the first cell's centre, so the grid's pivot sits on it.
        root.anchoredPosition = new Vector2(-(columns - 0.5f) * cell.X / 2f, cell.Y);
        var grid = root.gameObject.AddComponent<ComplexItemViewCustomAligment>();
        grid.columns = columns;
        grid.cellWidth = cell.X;
        grid.cellHeight = cell.Y * 1.05f;
        // The template is smaller than the grid's step, which makes the gaps: a 230 by 260 cell
        // gives a 216.2 by 244.4 template on steps of 230 and 273.
        grid._cellTemplate = CreateCell(root, cell * 0.94f, colors);
        root.gameObject.SetActive(false);
        return grid;
    }
}

/*
 * Builds the developer screen's object tree in code and stores its buttons in the DevScreen
 * fields. Build hands Fill to UIScreenBuilder, and Fill stacks titles, button rows and grids in
 * one column. The small helpers all place their objects through Rect, after which the layout
 * groups arrange them. Nothing here reacts to clicks: DevScreen.Bind adds the listeners
 * afterwards, so a new button needs a field, a line in Fill and a line in Bind.
 */
using EngineColor = Zorodes.Engine.Rendering.Color;

namespace DevTools.Views;

/// <summary>Lays out the developer screen: grant buttons, the wipe button and a test panel of icons and colours.</summary>
public static class DevScreenBuilder
{
    public static DevScreen Build()
    {
        var layout = new UIScreenLayout
        {
            Animated = true,
            Background = true,
            SortingOrder = DevScreen.SortingOrder,
            Stacked = false,
            OpenSound = MSound.FindRef(DevScreen.ClickSound),
        };
        var screen = UIScreenBuilder.Create<DevScreen>("DevScreen", layout, null, Fill);
        // Keeps the screen across scene loads, so DevScreen.Shown can go on reusing it.
        EngineObject.DontDestroyOnLoad(screen.gameObject);
        return screen;
    }

    /// <summary>
    /// The order of calls matters: the panel is created before the column, and the column's
    /// children are created in the order they are to appear from top to bottom.
    /// </summary>
    private static void Fill(DevScreen screen, RectTransform content)
    {
        var catalog = AssetCatalog.Instance;
        var palette = catalog.Palette;
        var background = Stretch("Panel", content).gameObject.AddComponent<Image>();
        background.color = palette.Get(PaletteNames.Background);

        var column = Rect("Column", content, new Vector2(0, -40), new Vector2(1000, 1700));
        // The column stretches its rows across; each row keeps its own height.
        Sizing(column.gameObject.AddComponent<VerticalLayoutGroup>(), 24, heights: false).childAlignment = TextAnchor.UpperCenter;

        Label("Title", column, 64, "<b>Developer</b>", palette.Get(PaletteNames.Accent));
        // Five buttons share this row: 1000 less four gaps of 16 leaves about 187 for each.
        var row = Row("Grants", column, 130);
        screen.rubButton = IconButton(row, ItemIcons.Rub, palette.Get(PaletteNames.Green));
        screen.usdButton = IconButton(row, ItemIcons.Usd, palette.Get(PaletteNames.Blue));
        screen.seedsButton = IconButton(row, ItemIcons.Seeds, palette.Get(PaletteNames.Legendary));
        screen.experienceButton = IconButton(row, ItemIcons.Exp, palette.Get(PaletteNames.Epic));
        screen.energyButton = IconButton(row, ItemIcons.Energy, palette.Get(PaletteNames.Accent));
        var actions = Row("Actions", column, 110);
        screen.removeAllDataButton = TextButton(actions, "Delete app data", palette.Get(PaletteNames.Red));
        screen.captureButton = TextButton(actions, "Capture", palette.Get(PaletteNames.Blue));
        screen.closeButton = TextButton(actions, "Close", palette.Get(PaletteNames.Grey));
        // A row of its own keeps every label of the first row inside its button.
        var board = Row("Board", column, 90);
        screen.unlockMapsButton = TextButton(board, "Unlock maps", palette.Get(PaletteNames.Epic));
        var quests = Row("QuestTester", column, 90);
        screen.questEventButton = TextButton(quests, "Play event", palette.Get(PaletteNames.Green));
        screen.questStartButton = TextButton(quests, "Start quest", palette.Get(PaletteNames.Blue));

        Label("IconsTitle", column, 40, "Icons", palette.Get(PaletteNames.Text));
        var icons = Grid("Icons", column, new Vector2(110, 110), 3);
        // Item icons come first, then the built-in ones, each object named after its tag.
        foreach (var icon in ItemIcons.All.Concat(BuiltInIcons.All))
        {
            var image = Rect(icon.TagName, icons, Vector2.Zero, new Vector2(110, 110)).gameObject.AddComponent<Image>();
            image.sprite = catalog.Sprites.Get(icon.Id);
        }

        Label("PaletteTitle", column, 40, "Palette", palette.Get(PaletteNames.Text));
        var swatches = Grid("Palette", column, new Vector2(70, 70), 3);
        foreach (var name in palette.Names) Swatch(swatches, name, palette.Get(name));

        Label("VornTitle", column, 40, "VornDB colours", palette.Get(PaletteNames.Text));
        var vorn = Grid("VornColors", column, new Vector2(70, 70), 3);
        // Without a VornDB the heading stays above an empty grid.
        if (VornDB.inst is { } db)
            foreach (var entry in db.colors) Swatch(vorn, entry.name, entry.value);
    }

    /// <summary>
    /// Tints the shared button sprite; used for both the palette and the VornDB colours.
    /// </summary>
    private static void Swatch(RectTransform parent, string name, EngineColor color)
    {
        var image = Rect(name, parent, Vector2.Zero, new Vector2(70, 70)).gameObject.AddComponent<Image>();
        image.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.Button);
        image.type = ImageType.Sliced;
        image.color = color;
    }

    /// <summary>
    /// The row count only sets the height; it does not limit the cells. Three rows of 110 give 3 *
    /// (110 + 12) = 366. Across 1000, eight such cells fit (8 * 110 + 7 * 12 = 964), so three rows
    /// hold 24 icons; raise the count when a list outgrows its grid. The 12 in the height must
    /// match the spacing below.
    /// </summary>
    private static RectTransform Grid(string name, RectTransform parent, Vector2 cell, int rows)
    {
        var rt = Rect(name, parent, Vector2.Zero, new Vector2(1000, rows * (cell.Y + 12)));
        var grid = rt.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = new Vector2(12, 12);
        grid.childAlignment = TextAnchor.UpperCenter;
        return rt;
    }

    private static RectTransform Row(string name, RectTransform parent, float height)
    {
        var rt = Rect(name, parent, Vector2.Zero, new Vector2(1000, height));
        // The row's buttons share its width and take its height.
        Sizing(rt.gameObject.AddComponent<HorizontalLayoutGroup>(), 16, heights: true);
        return rt;
    }

    /// <summary>
    /// Width is always controlled and shared out. With heights true the children also fill the
    /// group's height; with false they keep their own, which the column needs because its rows
    /// differ. Returning the concrete type lets the caller go on setting properties.
    /// </summary>
    private static T Sizing<T>(T layout, float spacing, bool heights) where T : HorizontalOrVerticalLayoutGroup
    {
        layout.spacing = spacing;
        layout.childControlWidth = layout.childForceExpandWidth = true;
        layout.childControlHeight = layout.childForceExpandHeight = heights;
        return layout;
    }

    private static Button IconButton(RectTransform parent, IconDefinition icon, EngineColor color)
    {
        // The caption starts empty; DevScreen.Wire later finds this same label and writes the
        // amount.
        var button = TextButton(parent, "", color);
        // Smaller icon and type so a five-digit amount clears the icon in the narrow grant buttons.
        var iconRt = Rect("Icon", button.transform, new Vector2(-54, 0), new Vector2(68, 68));
        iconRt.gameObject.AddComponent<Image>().sprite = AssetCatalog.Instance.Sprites.Get(icon.Id);
        var label = button.GetComponentInChildren<Text>(true);
        if (label is not null)
        {
            // The text is centred in its box, so moving the box moves the middle of the number 34
            // to the right. The icon spans -88 to -20 from the button's centre, inside the half
            // width of about 93 in the grant row.
            label.rectTransform.anchoredPosition = new Vector2(34, 0);
            label.fontSize = 30;
        }
        return button;
    }

    private static Button TextButton(RectTransform parent, string text, EngineColor color)
    {
        // A starting size only: the row's layout group replaces it, for instance with a height of
        // 130 in the grant row.
        var rt = Rect("Button", parent, Vector2.Zero, new Vector2(180, 110));
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.Button);
        image.type = ImageType.Sliced;
        image.color = color;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        // The accent yellow is too light for white: its label takes the dark text colour.
        var palette = AssetCatalog.Instance.Palette;
        // Compares colour values, not names, so any colour equal to the accent gets the dark label
        // and all others the normal text colour.
        var ink = color == palette.Get(PaletteNames.Accent) ? palette.Get(PaletteNames.TextDark) : palette.Get(PaletteNames.Text);
        var label = Label("Label", rt, 36, text, ink);
        // The label's box is 1000 wide, far wider than the button, and would otherwise catch
        // clicks meant for its neighbours.
        label.raycastTarget = false;
        return button;
    }

    /// <summary>
    /// The box height follows the type size: 64 gives 102.4 and 40 gives 64. The column leaves
    /// heights alone, so this is the space a title takes up.
    /// </summary>
    private static Text Label(string name, RectTransform parent, float size, string text, EngineColor color)
    {
        var rt = Rect(name, parent, Vector2.Zero, new Vector2(1000, size * 1.6f));
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = TextAlignmentOptions.Center;
        return label;
    }

    private static RectTransform Stretch(string name, Transform parent) => UIFactory.Stretch(name, parent);

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = UIFactory.Child(name, parent);
        // With both anchors on the parent's centre, sizeDelta is the real size and position is the
        // offset between the two centres. Inside a layout group the group then sets the position.
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }
}

namespace Lottery.Views;

/// <summary>
/// Builds the round "%" toggle button with the odds panel hanging under it. The returned view sits on a small rect
/// the caller places; the panel starts closed and the button hidden, as a screen shows them when it wants.
/// </summary>
public static class StandardChancesViewBuilder
{
    public const string TitleKey = "Lottery/chances.title";
    public const string WinKey = "Lottery/chances.win";
    public const string LoseKey = "Lottery/chances.lose";
    public const float ButtonSize = 120f;
    public static readonly Vector2 PanelSize = new(480f, 300f);

    /// <param name="parent">The screen's rect.</param>
    /// <param name="position">Centre of the toggle button in the parent's space.</param>
    /// <param name="panelBelow">The panel opens under the button when true, above it otherwise.</param>
    public static StandardChancesView Create(Transform parent, Vector2 position, bool panelBelow = true)
    {
        var root = MessageViewFactory.Rect(parent, "ChancesView", position, new Vector2(ButtonSize, ButtonSize));
        var view = root.gameObject.AddComponent<StandardChancesView>();

        var face = MessageViewFactory.Image(root, "ChancesButton", SpriteIds.Circle, PaletteNames.Accent, Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
        var sign = TileViewFactory.DarkText(face.transform, "Sign", 58f, Vector2.Zero, new Vector2(ButtonSize, ButtonSize));
        sign.text = "<b>%</b>";
        view.Button = TileViewFactory.Observe(face);

        // Kept inside the screen whichever corner the button sits in: the panel hangs towards the screen's middle.
        var side = position.X > 0f ? -1f : position.X < 0f ? 1f : 0f;
        var offset = new Vector2(side * (PanelSize.X - ButtonSize) / 2f, (panelBelow ? -1f : 1f) * (PanelSize.Y + ButtonSize) / 2f + (panelBelow ? -16f : 16f));
        var panel = MessageViewFactory.Image(root, "ChancesPanel", SpriteIds.Panel, PaletteNames.PanelLight, offset, PanelSize);
        var title = MessageViewFactory.Text(panel.transform, "Title", 42f, new Vector2(0f, 95f), new Vector2(PanelSize.X - 40f, 60f));
        title.text = "<b>Chances</b>";
        LocalizedLabel.Attach(title, TitleKey);
        view._winChance = Row(panel.transform, "Win", WinKey, "Win", PaletteNames.Green, 10f);
        view._loseChance = Row(panel.transform, "Lose", LoseKey, "Lose", PaletteNames.Red, -85f);
        view._panel = panel.gameObject;

        panel.gameObject.SetActive(false);
        view.Button.Hide();
        view.Wire();
        return view;
    }

    // One odds row: the caption on the left and the share, in the row's colour, on the right.
    private static Text Row(Transform panel, string name, string key, string caption, string palette, float y)
    {
        var band = MessageViewFactory.Image(panel, name + "Row", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, y), new Vector2(PanelSize.X - 50f, 80f));
        band.raycastTarget = false;
        var label = MessageViewFactory.Text(band.transform, "Caption", 40f, new Vector2(-80f, 0f), new Vector2(240f, 70f));
        label.alignment = TextAlignmentOptions.Left;
        label.text = caption;
        LocalizedLabel.Attach(label, key);
        var value = MessageViewFactory.Text(band.transform, "Value", 46f, new Vector2(120f, 0f), new Vector2(160f, 70f));
        value.alignment = TextAlignmentOptions.Right;
        value.color = MessageViewFactory.PaletteColor(palette);
        value.text = "0%";
        return value;
    }
}

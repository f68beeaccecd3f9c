/*
 * Builds the profile screen's object tree in code and fills the fields that ProfileScreen and its
 * panels read. Create passes Fill to WindowFrame.Page, and Fill adds the header, the tabs and then
 * one page per helper method. The pages share one rectangle, so only one should be active at a
 * time; Fill leaves statistics visible and its tab painted to match. Services are not supplied
 * here: the screen and the statistics panel get theirs through their own Setup methods.
 */
using FontStyles = Zorodes.Engine.Rendering.FontStyles;
using Color = Zorodes.Engine.Rendering.Color;

namespace Profile.Views;

/// <summary>Builds the profile screen in the house look: portrait and name on top, three tabs, the tab pages below.</summary>
public static class ProfileScreenBuilder
{
    public const string StatisticsKey = "Main/profile.tab.statistics";
    public const string AchievementsKey = "Main/profile.tab.achievements";
    public const string PremiumKey = "Main/profile.tab.premium";
    public const string NameHintKey = "Main/profile.name_hint";
    public const string AchievementsEmptyKey = "Main/profile.achievements_empty";
    /// <summary>
    /// The number of labels on the premium page; ProfilePremiumPanel logs an error when its source
    /// gives fewer strings than this.
    /// </summary>
    public const int PremiumLines = 4;
    private const float RowFontSize = 42f;
    private static readonly Vector2 PagePosition = new(0f, -290f);
    private static readonly Vector2 PageSize = new(900f, 900f);

    /// <summary>
    /// The returned screen has its views but no services, so its tab buttons have no handlers until
    /// ProfileScreen.Setup is called.
    /// </summary>
    public static ProfileScreen Create(Transform? parent = null) => WindowFrame.Page<ProfileScreen>("ProfileScreen", parent, 980f, Fill);

    private static void Fill(ProfileScreen screen, WindowParts window)
    {
        var background = window.Panel;
        screen._profileBackground = background;
        // ProfileScreen.DrawPremium paints the background with this colour on every redraw; left
        // unset, its white default would replace the house colour.
        screen._backgroundPremiumColor = MessageViewFactory.PaletteColor(PaletteNames.Background);
        var p = background.rectTransform;

        // The portrait opens the avatar choice; the red dot says a new card brought a new avatar.
        var frame = MessageViewFactory.Image(p, "AvatarButton", SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(-270f, 500f), new Vector2(320f, 320f));
        screen._profileImageButton = MessageViewFactory.Clickable(frame);
        // Portrait and badge are children of the frame, so they move with it and their positions
        // are relative to it.
        var portrait = MessageViewFactory.Picture(frame.transform, "Portrait", SpriteIds.White, Vector2.Zero, new Vector2(280f, 280f));
        // Drops the sprite that Picture was given; the portrait has none until ProfileScreen.Draw
        // has loaded the avatar.
        portrait.sprite = null;
        screen._profileImage = portrait;
        // Whether the badge shows is decided by UpdateNewAvatarNotificationIndicator on each
        // redraw and card change.
        screen._newAvatarNotificationIndicator = NoticeBadge.Create(frame.transform, "NewAvatar", new Vector2(115f, 115f), 64f, 44f);

        screen._nameInputField = NameField(p, new Vector2(190f, 540f), new Vector2(520f, 110f));
        var hint = MessageViewFactory.Text(p, "NameHint", 30f, new Vector2(190f, 450f), new Vector2(540f, 60f));
        hint.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(hint, NameHintKey);

        // SelectTab recolours from these four fields, and the first tab is painted from them
        // below, so they must be set before that.
        screen._activePanelButtonColor = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        screen._inactivePanelButtonColor = MessageViewFactory.PaletteColor(PaletteNames.PanelLight);
        screen._activePanelTextColor = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        screen._inactivePanelTextColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
        (screen._openStatisticButton, screen._statisticsText) = Tab(p, "StatisticsTab", StatisticsKey, -300f);
        (screen._openAchievementsButton, screen._achievementsText) = Tab(p, "AchievementsTab", AchievementsKey, 0f);
        (screen._openPremiumButton, screen._premiumText) = Tab(p, "PremiumTab", PremiumKey, 300f);
        // SelectTab has not run yet and Tab gives each button the inactive face, so the starting
        // tab is painted by hand.
        screen._openStatisticButton.SetBackgroundColor(screen._activePanelButtonColor);
        screen._statisticsText.color = screen._activePanelTextColor;

        screen._profileStatisticsPanel = Statistics(p);
        screen._profileAchievementsPanel = Achievements(p);
        screen._profilePremiumPanel = Premium(p);
        // Statistics stays active to match the tab painted above; a different starting page means
        // changing both places.
        screen._profileAchievementsPanel.gameObject.SetActive(false);
        screen._profilePremiumPanel.gameObject.SetActive(false);
    }

    private static InputField NameField(RectTransform parent, Vector2 position, Vector2 size)
    {
        var back = MessageViewFactory.Image(parent, "NameField", SpriteIds.Button, PaletteNames.Panel, position, size);
        // The text is 40 narrower than the field: a field of 520 by 110 leaves 480 by 110 for the
        // name.
        var text = MessageViewFactory.Text(back.transform, "Text", 52f, Vector2.Zero, size - new Vector2(40f, 0f));
        text.fontStyle = FontStyles.Bold;
        // Keeps the name on one line and cuts it with an ellipsis, since wrapped text would
        // outgrow the field's height.
        text.enableWordWrapping = false;
        text.overflowMode = TextOverflowModes.Ellipsis;
        var field = back.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.targetGraphic = back;
        // The same constant to which OnNameEndEdit trims, so typed and pasted names obey one
        // limit.
        field.characterLimit = ProfileScreen.NameCharacterLimit;
        return field;
    }

    private static (MButton_Click, Text) Tab(RectTransform parent, string name, string key, float x)
    {
        // The callers place tabs 300 apart and each is 290 wide, which leaves 10 between
        // neighbours; a wider tab would overlap the next.
        var button = MessageViewFactory.Button(parent, name, new Vector2(x, 300f), new Vector2(290f, 100f));
        button.SetBackgroundColor(MessageViewFactory.PaletteColor(PaletteNames.PanelLight));
        // Relies on MessageViewFactory.Button having made a label; without one the next line would
        // throw.
        var label = button.buttonText!;
        label.fontSize = 36f;
        label.enableWordWrapping = false;
        label.overflowMode = TextOverflowModes.Ellipsis;
        LocalizedLabel.Attach(label, key);
        return (button, label);
    }

    private static RectTransform Page(RectTransform parent, string name)
    {
        var page = MessageViewFactory.Image(parent, name, SpriteIds.Panel, PaletteNames.Panel, PagePosition, PageSize);
        // The page is only a backdrop, so it must not catch touches.
        page.raycastTarget = false;
        return page.rectTransform;
    }

    private static ProfileStatisticsPanel Statistics(RectTransform parent)
    {
        var page = Page(parent, "Statistics");
        var panel = page.gameObject.AddComponent<ProfileStatisticsPanel>();
        panel._areaNameText = MessageViewFactory.Text(page, "AreaName", 46f, new Vector2(0f, 370f), new Vector2(840f, 80f));
        panel._areaNameText.fontStyle = FontStyles.Bold;
        panel._areaNameText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        // The five rows step down by 140 and are 116 high, leaving 24 between them; a new row has
        // to keep that step.
        panel._availableZorodeDrawer = Row(page, "GangAvailable", 230f);
        panel._gangPowerDrawer = Row(page, "GangPower", 90f);
        panel._tradeCountDrawer = Row(page, "TradeCount", -50f);
        panel._businessCountDrawer = Row(page, "BusinessCount", -190f);
        panel._roundIncomeDrawer = Row(page, "RoundIncome", -330f);
        return panel;
    }

    private static KeyValueDrawerUI Row(RectTransform page, string name, float y)
    {
        var row = MessageViewFactory.Image(page, name, SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, y), new Vector2(840f, 116f));
        row.raycastTarget = false;
        var drawer = row.gameObject.AddComponent<KeyValueDrawerUI>();
        // Taking positions as centres, the key spans -400 to 140 and the value 140 to 400, so the
        // two meet without overlapping; widening one means narrowing the other.
        drawer.keyText = MessageViewFactory.Text(row.transform, "Key", RowFontSize, new Vector2(-130f, 0f), new Vector2(540f, 100f));
        drawer.keyText.alignment = TextAlignmentOptions.Left;
        drawer.valueText = MessageViewFactory.Text(row.transform, "Value", RowFontSize, new Vector2(270f, 0f), new Vector2(260f, 100f));
        drawer.valueText.alignment = TextAlignmentOptions.Right;
        drawer.valueText.fontStyle = FontStyles.Bold;
        drawer.valueText.enableWordWrapping = false;
        return drawer;
    }

    private static ProfileAchievementsPanel Achievements(RectTransform parent)
    {
        var page = Page(parent, "Achievements");
        var panel = page.gameObject.AddComponent<ProfileAchievementsPanel>();
        // The grid is 840 wide: four cells of 180 with three gaps of 24 take 792, while a fifth
        // would need 996, so tiles wrap after four.
        var grid = MessageViewFactory.Rect(page, "Tiles", Vector2.Zero, PageSize - new Vector2(60f, 60f));
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(180f, 180f);
        layout.spacing = new Vector2(24f, 24f);
        layout.childAlignment = TextAnchor.UpperCenter;
        panel._achievementsParent = grid;
        // The template hangs on the page and not in the grid, so it is never laid out among the
        // tiles; Draw puts the copies into the grid.
        panel._tileTemplate = AchievementTile(page);
        // A sibling of the grid, so it can show while the grid is hidden.
        panel._emptyText = MessageViewFactory.Text(page, "Empty", 44f, Vector2.Zero, new Vector2(800f, 200f));
        panel._emptyText.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(panel._emptyText, AchievementsEmptyKey);
        // No tiles exist yet; the panel's Draw shows the grid once there is an achievement to
        // tile.
        grid.gameObject.SetActive(false);
        return panel;
    }

    private static ProfileAchievementView AchievementTile(RectTransform parent)
    {
        var face = MessageViewFactory.Image(parent, "AchievementTile", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, new Vector2(180f, 180f));
        var view = face.gameObject.AddComponent<ProfileAchievementView>();
        view._button = MessageViewFactory.Clickable(face);
        var image = MessageViewFactory.Image(face.transform, "Badge", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Accent, Vector2.Zero, new Vector2(130f, 130f));
        // The images over the face ignore touches so that a tap anywhere on the tile reaches the
        // face's button.
        image.raycastTarget = false;
        view._achievementImage = image;
        var ready = MessageViewFactory.Image(face.transform, "New", SpriteIds.Circle, PaletteNames.Red, new Vector2(70f, 70f), new Vector2(40f, 40f));
        ready.raycastTarget = false;
        view._newAchievementPanel = ready.gameObject;
        var locked = MessageViewFactory.Image(face.transform, "Locked", SpriteIds.White, new Color(0f, 0f, 0f, 0.45f));
        // Stretched over the whole face, the 45 percent black dims the tile without hiding its
        // badge.
        MessageViewFactory.Stretch(locked.rectTransform);
        locked.raycastTarget = false;
        view._lockedPanel = locked.gameObject;
        // The template itself stays hidden; ProfileAchievementsPanel.Draw activates each copy it
        // makes.
        face.gameObject.SetActive(false);
        return view;
    }

    private static ProfilePremiumPanel Premium(RectTransform parent)
    {
        var page = Page(parent, "Premium");
        var panel = page.gameObject.AddComponent<ProfilePremiumPanel>();
        for (var i = 0; i < PremiumLines; i++)
        {
            // Rows sit at y 300, 110, -80 and -270; a step of 190 with a height of 160 leaves 30
            // between them.
            var line = MessageViewFactory.Image(page, "Line" + i, SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, 300f - i * 190f), new Vector2(840f, 160f));
            line.raycastTarget = false;
            var star = MessageViewFactory.Image(line.transform, "Star", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Accent, new Vector2(-360f, 0f), new Vector2(72f, 72f));
            star.raycastTarget = false;
            var text = MessageViewFactory.Text(line.transform, "Text", RowFontSize, new Vector2(50f, 0f), new Vector2(700f, 150f));
            text.alignment = TextAlignmentOptions.Left;
            // Order matters: the panel matches its strings to these labels by index, so the first
            // one added shows the first benefit.
            panel._premiumTexts.Add(text);
        }
        return panel;
    }
}

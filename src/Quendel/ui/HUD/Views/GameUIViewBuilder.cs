/*
 * Creates the board HUD's object tree and stores each part on the GameUI it is given. Build makes
 * the canvas and layout component, then fills the map root through BuildStatus, BuildBottom, the
 * button slots and the pieces, and finally adds the home, gang, top panel and console roots. Many
 * pieces are created at position zero and registered with ui.hudLayout, which positions them, so
 * that component must exist before any of the helpers run. Buttons and pieces supplied by features
 * pass through TryBuild, which contains their failures.
 */
namespace HUD.Views;

/// <summary>
/// Builds the board HUD: the status strip (level, experience, energy and its timer), a row under it (authority,
/// lap-event counts, goods), the dice button with its read-out, every feature button bound as a
/// <see cref="HudButtonSlot"/> and every fixed piece bound as a <see cref="HudPieceSlot"/>. <see cref="HudLayout"/>
/// places each piece for the window's shape.
/// </summary>
public static class GameUIViewBuilder
{
    public const int SortingOrder = UILayers.Hud;
    public const float StatusTop = CurrencyBarView.Height + 40f;
    public const string ExperienceKey = "Main/stat.name.Exp";
    public const string RollKey = "Main/hud.roll";
    public const string NewDistrictKey = "Main/hud.new_district";
    public const string GangKey = "Main/hud.gang";
    public const string AreasKey = "Main/hud.areas";
    public const string GangButtonId = "hud_button_gang";
    public const string HomeButtonId = "hud_button_home";
    public const string HomeKey = "Main/home.button";
    public const float StatusHeight = 150f;
    public const float StripWidth = 1040f;
    public const float BottomPanelHeight = 560f;
    /// <summary>
    /// The Size values give each button's extent only; its position comes from the layout slot it
    /// is registered under.
    /// </summary>
    public static readonly Vector2 DiceButtonSize = new(520f, 210f);
    public static readonly Vector2 DiceReadoutSize = new(300f, 130f);
    public static readonly Vector2 MoveButtonSize = new(180f, 130f);
    public static readonly Vector2 StoreButtonSize = new(180f, 150f);
    public static readonly Vector2 BossButtonSize = new(260f, 100f);
    public static readonly Vector2 NewDistrictButtonSize = new(420f, 100f);
    public const string StoreKey = "Main/hud.shop";
    /// <summary>
    /// The row starts 14 units below the status strip, so changing StatusTop or StatusHeight moves
    /// it along.
    /// </summary>
    public const float StatusRowTop = StatusTop + StatusHeight + 14f;
    public const float StatusRowHeight = 96f;
    private const float ProfileSize = 124f;
    public const float MenuButtonSize = 130f;
    private const float EventChipWidth = 110f;
    private const float GoodsDrawerWidth = 184f;
    private const float GoodsSpacing = 16f;
    // Three goods kinds per district fill the row to its right edge.
    private const float GoodsAreaWidth = 3f * GoodsDrawerWidth + 2f * GoodsSpacing;

    public static void Build(GameUI ui)
    {
        var go = new GameObject("GameUI_Canvas", typeof(RectTransform));
        // Keeps the canvas alive when another scene is loaded.
        EngineObject.DontDestroyOnLoad(go);
        go.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var root = (RectTransform)go.transform;
        // Covers the whole HUD, whereas GameCanvasGroup below covers only the map root. Fading or
        // blocking the board's controls alone therefore goes through the second one.
        ui.rootCanvasGroup = go.AddComponent<CanvasGroup>();
        // Has to come before BuildStatus and BuildBottom, which use ui.hudLayout without a null
        // check.
        ui.hudLayout = go.AddComponent<HudLayoutView>();

        var map = UIFactory.Stretch("MapRoot", root);
        ui.mapRootT = map;
        ui.GameCanvasGroup = map.gameObject.AddComponent<CanvasGroup>();
        BuildStatus(ui, map);
        ui.questDrawerContainer = Quests.Views.QuestDrawerViewBuilder.Container(map);
        ui.hudLayout.Add(HudSlot.Quests, ui.questDrawerContainer);
        ui.questDrawerViewPrefab = Quests.Views.QuestDrawerViewBuilder.Create;
        BuildBottom(ui, map);
        // The slots come after the status strip and the bottom panel and share the map as parent,
        // so their buttons draw above both where they overlap.
        foreach (var slot in ui.ButtonSlots) BuildSlot(ui, map, slot);
        BuildPieces(ui, map, HudPanel.Map);
        // Last, so the banner lies over every HUD button.
        var banner = Announcements.Views.NewAchievementViewBuilder.Build(ui, map);
        if (banner._rootT is { } bannerRoot) ui.hudLayout.Add(HudSlot.Banner, bannerRoot);

        // The roots from here on are siblings after the map root, so they draw over it in the
        // order they are created. The home root starts inactive, which leaves the board visible.
        ui.homeRootT = UIFactory.Stretch("HomeRoot", root);
        ui.homeRootT.gameObject.SetActive(false);
        HomeInterior.Views.HomeViewsBuilder.Build(ui);
        ui.gangRootT = UIFactory.Stretch("GangRoot", root);

        ui.topPanelGroup = UIFactory.Stretch("TopPanel", root).gameObject.AddComponent<CanvasGroup>();
        ui.devConsoleGroup = UIFactory.Stretch("DevConsole", root).gameObject.AddComponent<CanvasGroup>();
    }

    // A feature's button that fails to build is left out; the rest of the HUD still comes up.
    private static void BuildSlot(GameUI ui, RectTransform map, HudButtonSlot slot)
    {
        if (TryBuild("button", slot, () => slot.Build(ui, map)) is { } rect) ui.hudLayout!.Bind(slot, rect);
    }

    // As a button: a piece that fails to build is left out, and the others keep their places.
    private static void BuildPieces(GameUI ui, RectTransform parent, HudPanel panel)
    {
        // Takes only the pieces of the panel being built. Creation order is also drawing order, so
        // a higher Order lies on top; OrderBy is stable, so equal values keep the order of
        // PieceSlots.
        foreach (var piece in ui.PieceSlots.Where(p => p.Panel == panel).OrderBy(p => p.Order))
        {
            if (TryBuild("piece", piece, () => piece.Build(ui, parent)) is { } rect) ui.hudLayout!.Add(piece.Place, rect);
        }
    }

    /// <summary>
    /// Turns an exception into a log entry and null, which both callers read as "do not register".
    /// The guard covers feature slots and pieces only; an exception from the fixed parts in
    /// BuildStatus or BuildBottom leaves Build.
    /// </summary>
    private static RectTransform? TryBuild(string kind, object slot, Func<RectTransform> build)
    {
        try
        {
            return build();
        }
        catch (Exception ex)
        {
            Log.Error($"[{nameof(GameUIViewBuilder)}] The HUD {kind} {slot} could not be built: {ex.Message}");
            return null;
        }
    }

    private static void BuildStatus(GameUI ui, RectTransform map)
    {
        // Created at zero because the layout positions it. The children's offsets count from the
        // strip's centre, so they run from -520 to 520 across and from -75 to 75 in height.
        var strip = MessageViewFactory.Image(map, "Status", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(StripWidth, StatusHeight)).rectTransform;
        strip.GetComponent<Image>()!.raycastTarget = false;
        ui.hudLayout!.Add(HudSlot.Status, strip);

        // The profile button with the hero's portrait, its level badge on the corner, the experience bar beside it.
        BuildProfile(ui, strip);
        var badge = MessageViewFactory.Image(strip, "LevelBadge", SpriteIds.Circle, PaletteNames.Epic, new Vector2(-392f, -40f), new Vector2(64f, 64f));
        badge.raycastTarget = false;
        ui.levelText = MessageViewFactory.Text(badge.transform, "Level", 38f, Vector2.Zero, new Vector2(64f, 64f));
        ui.levelText.text = "<b>1</b>";

        var caption = MessageViewFactory.Text(strip, "ExpCaption", 34f, new Vector2(-130f, 38f), new Vector2(480f, 50f));
        caption.text = "Experience";
        Localization.Views.LocalizedLabel.Attach(caption, ExperienceKey);
        caption.alignment = TextAlignmentOptions.Left;
        caption.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);

        // The gang power on the caption line, right-aligned over the end of the bar.
        ui.powerText = MessageViewFactory.Text(strip, "Power", 34f, new Vector2(-130f, 38f), new Vector2(480f, 50f));
        // The power text has the same rectangle as the caption, from -370 to 110; the opposite
        // alignments keep the two apart on one line.
        ui.powerText.alignment = TextAlignmentOptions.Right;
        ui.powerText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        ui.powerText.text = "0";
        // A fully transparent image that exists only to receive taps. It spans -70 to 110, ending
        // where the power text ends, and leaves the caption's left part outside the tap area.
        var powerFace = MessageViewFactory.Image(strip, "PowerButton", SpriteIds.White, Zorodes.Engine.Rendering.Color.clear);
        MessageViewFactory.Place(powerFace.rectTransform, new Vector2(20f, 38f), new Vector2(180f, 50f));
        ui.PowerButton = MessageViewFactory.Clickable(powerFace);
        PlaceHolderView.Register(ETarget.Power, powerFace, ui.PowerButton);

        var bar = MessageViewFactory.Image(strip, "ExperienceBar", SpriteIds.Panel, PaletteNames.Background, new Vector2(-130f, -24f), new Vector2(480f, 46f));
        bar.raycastTarget = false;
        // Created with no size; the progress bar component is given this rectangle and image to
        // drive.
        var fill = MessageViewFactory.Image(bar.transform, "Fill", SpriteIds.Panel, PaletteNames.Epic, Vector2.Zero, Vector2.Zero);
        fill.raycastTarget = false;
        var progress = bar.gameObject.AddComponent<MProgressbar>();
        progress.rootT = bar.rectTransform;
        progress.fillT = fill.rectTransform;
        progress.fillImage = fill;
        // Called once the references above are assigned, so that the bar starts out empty with its
        // parts in place.
        progress.SetValue(0f);
        ui.experienceProgressbar = progress;

        // Energy: the icon, the count and the regeneration countdown under it.
        var energy = MessageViewFactory.Image(strip, "Energy", SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(330f, 0f), new Vector2(340f, 124f));
        ui.EnergyLimitButton = MessageViewFactory.Clickable(energy);
        PlaceHolderView.Register(ETarget.Energy, energy, ui.EnergyLimitButton);
        var icon = MessageViewFactory.Image(energy.transform, "Icon", ItemIcons.Energy.Id, PaletteNames.Text, new Vector2(-118f, 0f), new Vector2(90f, 90f));
        // White leaves the sprite's own colours unchanged, replacing the palette tint given on
        // creation.
        icon.color = new Zorodes.Engine.Rendering.Color(1f, 1f, 1f, 1f);
        icon.raycastTarget = false;
        ui.energyText = MessageViewFactory.Text(energy.transform, "EnergyCount", 52f, new Vector2(40f, 22f), new Vector2(230f, 64f));
        ui.energyText.text = "0/0";
        var timerFrame = MessageViewFactory.Rect(energy.transform, "EnergyTimer", new Vector2(40f, -34f), new Vector2(230f, 44f));
        ui.energyTimerText = MessageViewFactory.Text(timerFrame, "Timer", 34f, Vector2.Zero, new Vector2(230f, 44f));
        ui.energyTimerText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        // Hides the frame and the countdown inside it together. The text's own object stays
        // active, so showing the countdown means activating the frame.
        timerFrame.gameObject.SetActive(false);

        BuildStatusRow(ui, map);
    }

    private static void BuildProfile(GameUI ui, RectTransform strip)
    {
        var button = MessageViewFactory.Button(strip, "ProfileButton", new Vector2(-440f, 0f), new Vector2(ProfileSize, ProfileSize));
        var frame = button.buttonFaceImage!;
        // Falls back to the button's default face when the outline sprite is missing. The filled
        // circle below is likewise optional, and without it premiumProfileBackground is not
        // assigned here.
        if (AssetCatalog.Instance.Sprites.TryGet(SpriteIds.CircleOutline, out var outline)) frame.sprite = outline;
        // Simple draws the whole sprite stretched to the rectangle instead of slicing its borders,
        // which would distort a circle.
        frame.type = ImageType.Simple;
        frame.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        button.buttonText!.text = "";
        ui.profileButton = button;
        if (AssetCatalog.Instance.Sprites.TryGet(SpriteIds.Circle, out var filled)) ui.premiumProfileBackground = filled;

        // The gold ring of a chosen hero, shown by the avatar's drawing.
        var fade = MessageViewFactory.Image(frame.transform, "PremiumFade", SpriteIds.CircleOutline, PaletteNames.Accent, Vector2.Zero, new Vector2(ProfileSize + 8f, ProfileSize + 8f));
        // The ring is 132 wide against the 124 of the button, so it shows 4 units on each side. It
        // must not catch taps, since it lies over the profile button.
        fade.raycastTarget = false;
        fade.gameObject.SetActive(false);
        ui.profilePremiumFade = fade.gameObject;

        var portrait = MessageViewFactory.Image(frame.transform, "Portrait", SpriteIds.White, PaletteNames.Text, Vector2.Zero, new Vector2(ProfileSize - 16f, ProfileSize - 16f));
        // The white sprite is only what the factory needs to create the image. Clearing it and
        // disabling the image avoids a blank square before a portrait is set. At 108 units it
        // leaves a margin of 8 inside the frame.
        portrait.sprite = null;
        portrait.enabled = false;
        portrait.preserveAspect = true;
        portrait.raycastTarget = false;
        ui.profileImage = portrait;
        var drawer = portrait.gameObject.AddComponent<HeroSelectDrawer>();
        drawer.rootT = portrait.rectTransform;
        drawer.image = portrait;
        ui.avatarDrawer = drawer;
    }

    /// <summary>The row under the strip: authority, the good and bad lap-event counts, and the goods carried.</summary>
    private static void BuildStatusRow(GameUI ui, RectTransform map)
    {
        var row = MessageViewFactory.Rect(map, "StatusRow", Vector2.Zero, new Vector2(StripWidth, StatusRowHeight));
        ui.hudLayout!.Add(HudSlot.StatusRow, row);

        var authority = Chip(row, "Authority", PaletteNames.Panel, -420f, 200f);
        // Chip switches raycasts off, so a chip that acts as a button has to switch them on again.
        authority.raycastTarget = true;
        ui.AuthorityButton = MessageViewFactory.Clickable(authority);
        PlaceHolderView.Register(ETarget.Authority, authority, ui.AuthorityButton);
        ui.authorityText = MessageViewFactory.Text(authority.transform, "Value", 44f, Vector2.Zero, new Vector2(184f, StatusRowHeight));
        ui.authorityText.enableWordWrapping = false;
        ui.authorityText.text = HudAuthorityDrawer.FormatAuthority(0);

        ui._goodText = EventCount(row, "GoodEvents", BuiltInIcons.Plus.Id, PaletteNames.Green, -253f);
        ui._badText = EventCount(row, "BadEvents", BuiltInIcons.Cross.Id, PaletteNames.Red, -131f);
        // One tap area over both counts opens the list of active lap events.
        var lapFace = MessageViewFactory.Image(row, "LapEventsButton", SpriteIds.White, Zorodes.Engine.Rendering.Color.clear);
        // The chips are centred at -253 and -131 and are 110 wide, so together they span -308 to
        // -76. That is 232 units centred at -192, which is 2 * 110 plus the gap of 12. Moving a
        // chip means moving this area too.
        MessageViewFactory.Place(lapFace.rectTransform, new Vector2(-192f, 0f), new Vector2(EventChipWidth * 2f + 12f, StatusRowHeight));
        ui.lapTooltipButton = MessageViewFactory.Clickable(lapFace);
        PlaceHolderView.Register(ETarget.LapEvents, lapFace, ui.lapTooltipButton);

        // GoodsAreaWidth is 3 * 184 + 2 * 16 = 584, so the centre is 520 - 292 = 228 and the area
        // runs from -64 to the row's right edge at 520. That leaves 12 units after the bad-events
        // chip, which ends at -76.
        var goods = MessageViewFactory.Rect(row, "Goods", new Vector2(StripWidth / 2f - GoodsAreaWidth / 2f, 0f), new Vector2(GoodsAreaWidth, StatusRowHeight));
        var layout = goods.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = GoodsSpacing;
        layout.childAlignment = TextAnchor.MiddleRight;
        // With control and expansion off, the drawers keep their own 184 by 96 size. The group
        // only spaces them, and with fewer than three the right alignment leaves the free space on
        // the left.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        ui.goodsDrawerContainerT = goods;
        // A factory in place of a prefab: GoodsDrawer builds a new drawer for each call.
        ui.goodsDrawerPrefab = GoodsDrawer;
    }

    /// <summary>
    /// Chips take no taps by default, which suits the event counts, where a separate face above
    /// them does.
    /// </summary>
    private static Image Chip(RectTransform row, string name, string palette, float x, float width)
    {
        var chip = MessageViewFactory.Image(row, name, SpriteIds.Panel, palette, new Vector2(x, 0f), new Vector2(width, StatusRowHeight));
        chip.raycastTarget = false;
        return chip;
    }

    private static Text EventCount(RectTransform row, string name, string iconId, string palette, float x)
    {
        var chip = Chip(row, name, PaletteNames.Panel, x, EventChipWidth);
        var icon = MessageViewFactory.Image(chip.transform, "Icon", iconId, palette, new Vector2(-24f, 0f), new Vector2(48f, 48f));
        // Only the count keeps the palette colour; white shows the icon in its own colours.
        icon.color = new Zorodes.Engine.Rendering.Color(1f, 1f, 1f, 1f);
        icon.raycastTarget = false;
        var count = MessageViewFactory.Text(chip.transform, "Count", 44f, new Vector2(28f, 0f), new Vector2(56f, StatusRowHeight));
        count.color = MessageViewFactory.PaletteColor(palette);
        count.text = "0";
        return count;
    }

    /// <summary>One goods kind: its icon or name and its stock, over a bar filled by the share of the kiosks' capacity.</summary>
    public static MDrawer GoodsDrawer(RectTransform parent)
    {
        var back = MessageViewFactory.Image(parent, "GoodsDrawer", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, new Vector2(GoodsDrawerWidth, StatusRowHeight));
        back.raycastTarget = false;
        // The row is 96 high, so the bar's centre is at -48 + 8 = -40 and it ends 4 units above
        // the lower edge. Its width of 160 leaves 12 on each side.
        var bar = MessageViewFactory.Image(back.transform, "Progress", SpriteIds.White, PaletteNames.Green, new Vector2(0f, -StatusRowHeight / 2f + 8f), new Vector2(GoodsDrawerWidth - 24f, 8f));
        // Filled makes fillAmount cut the image horizontally, so a share from 0 to 1 can be shown
        // without resizing the rectangle.
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 0f;
        bar.raycastTarget = false;
        var label = MessageViewFactory.Text(back.transform, "Icon", 42f, new Vector2(-44f, 4f), new Vector2(84f, 70f));
        label.enableWordWrapping = false;
        // A goods name too long for the 84 units ends in an ellipsis instead of running into the
        // count beside it.
        label.overflowMode = TextOverflowModes.Ellipsis;
        var count = MessageViewFactory.Text(back.transform, "Count", 42f, new Vector2(44f, 4f), new Vector2(80f, 70f));
        count.enableWordWrapping = false;
        var drawer = back.gameObject.AddComponent<MDrawer>();
        drawer.rootT = back.rectTransform;
        // The order is part of the contract: index 0 is the icon or name, index 1 the stock. Code
        // that fills the drawer reaches the texts by these positions.
        drawer.textArray.Add(label);
        drawer.textArray.Add(count);
        drawer._progressbarImage = bar;
        // Returned inactive, so whoever creates a drawer has to activate it after filling it in.
        back.gameObject.SetActive(false);
        return drawer;
    }

    private static void BuildBottom(GameUI ui, RectTransform map)
    {
        var bottom = UIFactory.Child("BottomPanel", map);
        bottom.anchorMin = Vector2.Zero;
        // The anchors stretch the panel along the parent's bottom edge. With the pivot at its
        // lower middle, a sizeDelta of (0, 560) means the parent's full width and a height of 560.
        bottom.anchorMax = new Vector2(1f, 0f);
        bottom.pivot = new Vector2(0.5f, 0f);
        bottom.sizeDelta = new Vector2(0f, BottomPanelHeight);
        bottom.anchoredPosition = Vector2.Zero;
        ui.bottomPanel = bottom.gameObject;

        var dice = MessageViewFactory.Button(bottom, "RollDiceButton", Vector2.Zero, DiceButtonSize);
        ui.hudLayout!.Add(HudSlot.Roll, (RectTransform)dice.transform);
        dice.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        dice.buttonText!.fontSize = 80f;
        dice.buttonText.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        // Text to show until the localised label attached below supplies its own. The same bold
        // wrapper is given to both, so the style does not change with the language.
        dice.buttonText.text = "<b>ROLL</b>";
        Localization.Views.LocalizedLabel.Attach(dice.buttonText, RollKey, "<b>{0}</b>");
        ui.rollDiceButton = dice;
        PlaceHolderView.Register(ETarget.RollDice, dice.buttonFaceImage!, dice);

        var newArea = MessageViewFactory.Button(bottom, "NewAreaButton", Vector2.Zero, NewDistrictButtonSize);
        ui.hudLayout.Add(HudSlot.NewDistrict, (RectTransform)newArea.transform);
        newArea.buttonText!.text = "New district";
        Localization.Views.LocalizedLabel.Attach(newArea.buttonText, NewDistrictKey);
        // Hidden until the district is ready; the UI boot step shows it through
        // IBoardHud.ShowNewAreaButton.
        newArea.gameObject.SetActive(false);
        ui.newAreaButton = newArea;

        var boss = MessageViewFactory.Button(bottom, "BossfightButton", Vector2.Zero, BossButtonSize);
        ui.hudLayout.Add(HudSlot.Boss, (RectTransform)boss.transform);
        boss.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Red);
        boss.buttonText!.text = "<b>BOSS</b>";
        Localization.Views.LocalizedLabel.Attach(boss.buttonText, Fight.Views.BossfightScreenViews.ButtonKey, "<b>{0}</b>");
        // The screen is looked up when the button is pressed, not while the HUD is being built, so
        // it need not be ready at this point.
        boss.OnClickSet(static () => Fight.Views.BossfightScreenViews.Current.Open());
        boss.gameObject.SetActive(false);
        ui.bossfightButton = boss;
        newArea.OnClickSet(static () => GameUI.inst?.AreaCompletion.ShowAnimated());
        var areaCompletion = DistrictArea.Views.AreaCompletionScreenBuilder.Create(null);
        // With no services on the UI, three nulls are installed, so the completion screen has to
        // cope without them.
        areaCompletion.Install(ui.Services?.Time, ui.Services?.PlayerTime, ui.Services?.Stats);
        ui.areaCompletionScreen = areaCompletion;

        ui.diceUI = BuildDiceUI(bottom);
        ui.hudLayout.Add(HudSlot.Dice, (RectTransform)ui.diceUI.transform);
        ui.areasButton = BuildAreasButton(bottom);
        ui.hudLayout.Add(HudSlot.Areas, (RectTransform)ui.areasButton.transform);
        ui.areasWindow = DistrictArea.Views.AreasWindowBuilder.Create();
        // Runs after the fixed buttons, so feature pieces such as the gang button are later
        // siblings in this panel and draw above them on overlap.
        BuildPieces(ui, bottom, HudPanel.Bottom);
    }

    /// <summary>A round button of the bottom row with a bold localised word on its face.</summary>
    public static MButton_Click LabelledRoundButton(RectTransform bottom, string name, string palette, string fallback, string key)
    {
        // The fallback word is wrapped in the same bold tags that the localised label gets as its
        // format.
        var button = RoundButton(bottom, name, palette);
        button.buttonText!.fontSize = 32f;
        button.buttonText.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        button.buttonText.text = $"<b>{fallback}</b>";
        Localization.Views.LocalizedLabel.Attach(button.buttonText, key, "<b>{0}</b>");
        return button;
    }

    /// <summary>A round button of the bottom corners, its face in <paramref name="palette"/>.</summary>
    public static MButton_Click RoundButton(RectTransform bottom, string name, string palette)
    {
        var button = MessageViewFactory.Button(bottom, name, Vector2.Zero, new Vector2(MenuButtonSize, MenuButtonSize));
        var face = button.buttonFaceImage!;
        // Without a circle sprite the button keeps its default face, but still takes the size and
        // the palette colour.
        if (AssetCatalog.Instance.Sprites.TryGet(SpriteIds.Circle, out var circle)) face.sprite = circle;
        face.type = ImageType.Simple;
        face.color = MessageViewFactory.PaletteColor(palette);
        return button;
    }

    /// <summary>A wide button of the bottom row (shop, gang), its label following the language in <paramref name="format"/>.</summary>
    public static MButton_Click LabelledWideButton(RectTransform bottom, string name, string palette, string fallback, string key, string format = "{0}")
    {
        var button = MessageViewFactory.Button(bottom, name, Vector2.Zero, StoreButtonSize);
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(palette);
        button.buttonText!.fontSize = 36f;
        // The format must contain {0}. With "<b>{0}</b>" and "Gang" the result is "<b>Gang</b>",
        // and the label applies the same format to the translated word.
        button.buttonText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, fallback);
        Localization.Views.LocalizedLabel.Attach(button.buttonText, key, format);
        return button;
    }

    /// <summary>The round world-map button beside the home button in the bottom-right corner.</summary>
    private static MButton_Click BuildAreasButton(RectTransform bottom)
    {
        var button = LabelledRoundButton(bottom, "AreasButton", PaletteNames.Green, "Map", AreasKey);
        Icons.Implementations.HudIcons.Dress(button, Icons.Implementations.HudIcons.Map);
        return button;
    }

    private static DiceUI BuildDiceUI(RectTransform parent)
    {
        var row = MessageViewFactory.Rect(parent, "DiceUI", Vector2.Zero, DiceReadoutSize);
        var dice = row.gameObject.AddComponent<DiceUI>();
        // The faces are 120 wide and centred at -75 and 75, so they span -135 to -15 and 15 to
        // 135: a gap of 30 inside the 300-wide read-out.
        dice.dieTextA = Die(row, "DieA", -75f);
        dice.dieTextB = Die(row, "DieB", 75f);
        // Starts hidden, so the "1" on both faces is not shown as if it were a throw.
        row.gameObject.SetActive(false);
        return dice;
    }

    private static Text Die(RectTransform row, string name, float x)
    {
        var face = MessageViewFactory.Image(row, name, SpriteIds.Button, PaletteNames.Text, new Vector2(x, 0f), new Vector2(120f, 120f));
        face.raycastTarget = false;
        var text = MessageViewFactory.Text(face.transform, "Value", 70f, Vector2.Zero, new Vector2(120f, 120f));
        text.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        text.text = "1";
        return text;
    }
}

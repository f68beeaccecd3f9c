/*
 * Create makes the window frame and fills the view's fields inside the frame's callback, calling
 * one helper for each block. Parts whose number depends on the season (level markers, reward
 * cells, empty cells) are handed over as factories and built later by the views. Row height and
 * cell size are shared by those factories, which keeps markers and cells level with each other. No
 * click handlers are attached here; the buttons are only stored for the views.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodePass.Views;

/// <summary>
/// Builds the season pass window in code: title, tabs, the rewards tab (progress, level rows of free and premium
/// cells around the level track, the bonus block, claim all, premium and buy level), the quests tab and the
/// tutorial overlay.
/// </summary>
public static class ZorodePassScreenBuilder
{
    public const int SortingOrder = UILayers.Windows;
    public const string RewardsTabKey = "Main/battlepass.tab.rewards";
    public const string QuestsTabKey = "Main/battlepass.tab.quests";
    public const string FreeKey = "Main/battlepass.line.free";
    public const string PremiumLineKey = "Main/battlepass.line.premium";
    public const string PremiumButtonKey = "Main/battlepass.button.premium";
    public const string BuyLevelKey = "Main/battlepass.button.buy_level";
    public const string ClaimKey = "Main/calendarbonus.claim";
    public const string ClaimAllKey = "Main/calendarbonus.claim_all";
    public const string BonusTitleKey = "Main/battlepass.bonus.title";
    public const string LockIcon = "icons/calendar/lock";

    public static readonly Vector2 PanelSize = new(1040f, 1680f);
    /// <summary>
    /// The height must stay below RowHeight, because the difference becomes the gap between cells:
    /// 200 - 176 = 24.
    /// </summary>
    public static readonly Vector2 CellSize = new(300f, 176f);
    private static readonly PassCellLayout CellLayout = new(-70f, 60f, 150f, -52f, 230f, 105f, 56f, 60f);
    /// <summary>
    /// The common pitch of markers and cells; changing it for just one of them would make the rows
    /// drift apart further with each level.
    /// </summary>
    public const float RowHeight = 200f;
    public const float FreeX = -260f;
    public const float PremiumX = 260f;
    /// <summary>
    /// Shows a little over four rows (840 / 200 = 4.2). Placed at y -55 it runs from 365 to -475,
    /// between the line headers above and the bonus block below.
    /// </summary>
    public const float ViewportHeight = 840f;

    // Under the currency row, which stays on top of every window.
    private static readonly WindowLook Look = new(new Vector2(0f, -100f), PanelSize)
    {
        TitlePosition = new Vector2(0f, 770f),
        TitleSize = new Vector2(640f, 110f),
        TitleFontSize = 46f,
        ClosePosition = new Vector2(450f, 770f),
        CloseSize = 100f,
        CrossSize = 52f,
    };

    /// <summary>
    /// The lazy providers are passed on unopened, so building the window does not create them. Each
    /// argument may be null; the matching fields of the view are then null too.
    /// </summary>
    public static ZorodePassScreenView Create(Lazy<IItemVisualProvider>? itemVisuals, Lazy<ILootboxDataProvider>? catalogue, ZorodePassPopups? popups)
    {
        var layout = new UIScreenLayout { SortingOrder = SortingOrder, Background = true, BackButton = false, Animated = false };
        var view = WindowFrame.Create<ZorodePassScreenView>("ZorodePassScreen", layout, null, Look, (v, frame) =>
        {
            var content = frame.Content;
            v._itemVisualProvider = itemVisuals;
            v._lootboxDataProvider = catalogue;
            v._premiumSelectionView = popups?.Selection;
            v._premiumUpgradeView = popups?.Upgrade;
            // An existing group on the content is reused, and one is added only when there is
            // none.
            v._rootCanvasGroup = content.GetComponent<CanvasGroup>() ?? content.gameObject.AddComponent<CanvasGroup>();
            var p = frame.Panel.transform;
            v._titleText = frame.Title!;
            // The season's name may take two lines.
            v._titleText.lineSpacing = -10f;
            v._closeButton = frame.Close;
            v._newTooltipButton = InfoButton(p, new Vector2(-450f, 770f));
            // The stars flank the title: it ends at 320 and the right star spans 320 to 380, short
            // of the close button, which starts at 400.
            var left = Star(p, "SpinLeft", new Vector2(-350f, 770f));
            var right = Star(p, "SpinRight", new Vector2(350f, 770f));
            v._spinningIcons.Add(left);
            v._spinningIcons.Add(right);
            Tabs(p, v);
            // Rewards also receives the screen view, because the premium button and its star
            // belong to the screen and not to the panel.
            v._panel = Rewards(p, v);
            // This tab comes back inactive while the rewards tab stays active, so a new window has
            // only the rewards showing in their shared space.
            v._questsPanel = ZorodePassQuestsPanelBuilder.Build(p, new Vector2(0f, -90f), new Vector2(ZorodePassQuestsPanelBuilder.LineSize.X, 1380f));
            // Over the panel only: beside it the window's dim still takes the tap that closes it.
            v._tutorialView = TutorialOverlay((RectTransform)p);
        });
        // The window survives scene loads, so whoever calls Create has to keep the view and must
        // not build one per scene.
        EngineObject.DontDestroyOnLoad(view.gameObject);
        return view;
    }

    /// <summary>
    /// Builds the strip with both tab buttons and stores the two label colours on the view, which
    /// needs them when the active tab changes.
    /// </summary>
    private static void Tabs(Transform p, ZorodePassScreenView v)
    {
        v._activeTextColor = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        v._inactiveTextColor = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        var back = MessageViewFactory.Image(p, "Tabs", SpriteIds.Panel, PaletteNames.Background, new Vector2(0f, 665f), new Vector2(900f, 104f));
        back.raycastTarget = false;
        // Each tab is 436 wide, so they span -440 to -4 and 4 to 440 with a gap of 8 inside the
        // 900 wide strip.
        v._battlePassModeButton = Tab(back.transform, "RewardsTab", RewardsTabKey, -222f, out v._battlePassModeButtonImage, out v._battlePassModeButtonText, out v._battlePassModeNotification);
        v._questsModeButton = Tab(back.transform, "QuestsTab", QuestsTabKey, 222f, out v._questsModeButtonImage, out v._questsModeButtonText, out v._questsModeNotification);
    }

    /// <summary>
    /// The transparent holder takes the taps and the coloured face is a child that ignores them.
    /// The face goes out as the tab's image, so changing or hiding it leaves the touch area as it
    /// is.
    /// </summary>
    private static MButton_Click Tab(Transform parent, string name, string key, float x, out Image? image, out Text? label, out GameObject? badge)
    {
        var holder = MessageViewFactory.Image(parent, name, SpriteIds.White, new Color(0f, 0f, 0f, 0f));
        MessageViewFactory.Place(holder.rectTransform, new Vector2(x, 0f), new Vector2(436f, 92f));
        var face = MessageViewFactory.Image(holder.transform, "Face", SpriteIds.Panel, PaletteNames.Accent, Vector2.Zero, new Vector2(436f, 92f));
        face.raycastTarget = false;
        image = face;
        label = MessageViewFactory.Text(holder.transform, "Label", 40f, Vector2.Zero, new Vector2(400f, 80f));
        label.raycastTarget = false;
        LocalizedLabel.Attach(label, key);
        var button = holder.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = holder;
        badge = NoticeBadge.Create(holder.transform, "Badge", new Vector2(196f, 30f), 40f, 30f);
        return button;
    }

    /// <summary>
    /// Builds the rewards tab from top to bottom. Later children are drawn over earlier ones, so
    /// the order of creation matters where parts overlap, as on the level track.
    /// </summary>
    private static ZorodePassPanelView Rewards(Transform p, ZorodePassScreenView v)
    {
        var root = MessageViewFactory.Rect(p, "Rewards", Vector2.Zero, PanelSize);
        var panel = root.gameObject.AddComponent<ZorodePassPanelView>();
        panel._canvasGroup = root.gameObject.AddComponent<CanvasGroup>();
        panel._rowHeight = RowHeight;
        panel._premiumColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        panel._normalColor = MessageViewFactory.PaletteColor(PaletteNames.Green);

        // The season timer and the progress of the current level.
        panel._seasonTimerText = MessageViewFactory.Text(root, "SeasonTimer", 34f, new Vector2(0f, 585f), new Vector2(600f, 50f));
        panel._seasonTimerText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        // Stands in the same spot as the star below. ZorodePassProgressMath.Progress returns
        // opposite flags for the two: the number below the last level, the star from it on.
        var level = MessageViewFactory.Image(root, "NextLevel", SpriteIds.Circle, PaletteNames.Green, new Vector2(-420f, 505f), new Vector2(110f, 110f));
        level.raycastTarget = false;
        // Images gathered in this list can be recoloured together; the progress fill and the
        // reached part of the track join it below.
        panel._coloredImages.Add(level);
        panel._nextLevelText = MessageViewFactory.Text(level.transform, "Number", 50f, Vector2.Zero, new Vector2(110f, 110f));
        var infinite = MessageViewFactory.Image(root, "InfiniteIcon", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Legendary, new Vector2(-420f, 505f), new Vector2(90f, 90f));
        infinite.raycastTarget = false;
        // Hidden at first, so the star does not cover the level number before the first progress
        // update.
        infinite.gameObject.SetActive(false);
        panel._infiniteRewardIcon = infinite.gameObject;
        var track = MessageViewFactory.Image(root, "Progress", SpriteIds.Button, PaletteNames.Background, new Vector2(70f, 505f), new Vector2(800f, 56f));
        var fill = MessageViewFactory.Image(track.transform, "Fill", SpriteIds.Button, PaletteNames.Green, Vector2.Zero, Vector2.Zero);
        MessageViewFactory.Stretch(fill.rectTransform);
        fill.raycastTarget = false;
        panel._coloredImages.Add(fill);
        var slider = track.gameObject.AddComponent<Slider>();
        // The slider only displays progress; without this a player could drag it.
        slider.interactable = false;
        // The slider resizes this rect to match its value, so the fill has to be a child of the
        // track and exist first.
        slider.fillRect = fill.rectTransform;
        panel._progressSlider = slider;
        panel._sliderFillImage = fill;
        panel._progressText = MessageViewFactory.Text(track.transform, "ProgressText", 36f, Vector2.Zero, new Vector2(780f, 56f));
        panel._progressText.raycastTarget = false;

        // Line headers; the free header is the tutorial's anchor for the lines.
        var freeHeader = MessageViewFactory.LocalizedText(root, "FreeHeader", FreeKey, 40f, new Vector2(FreeX, 420f), new Vector2(320f, 56f));
        panel._rewardsLineTitleRect = freeHeader.rectTransform;
        var premiumHeader = MessageViewFactory.LocalizedText(root, "PremiumHeader", PremiumLineKey, 40f, new Vector2(PremiumX, 420f), new Vector2(320f, 56f));
        premiumHeader.color = MessageViewFactory.PaletteColor(PaletteNames.Legendary);

        // The rows are added per level; the content grows with them.
        var scroll = GridBuilder.VerticalList(root, "Levels", new Vector2(0f, -55f), new Vector2(980f, ViewportHeight), new Vector2(980f, RowHeight));
        // The rail, markers and both lines are children of this content, so they scroll as one.
        var content = scroll.content!;
        panel._scrollRect = scroll;

        // The level track down the middle: the rail, the reached part and a numbered marker per level.
        var rail = MessageViewFactory.Image(content, "Rail", SpriteIds.White, PaletteNames.Background, Vector2.Zero, Vector2.Zero);
        // Anchored to the content's bottom and top at its middle, the rail grows as rows are
        // added; the size adds only the width of 18.
        rail.rectTransform.anchorMin = new Vector2(0.5f, 0f);
        rail.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        rail.rectTransform.sizeDelta = new Vector2(18f, 0f);
        rail.raycastTarget = false;
        var levelSlider = rail.gameObject.AddComponent<Slider>();
        levelSlider.interactable = false;
        // Level one is at the top, so the fill must grow downwards. For level 6 of 10,
        // LevelSliderValue gives (6 - 1) / (10 + 1), about 0.45.
        levelSlider.SetDirection(Slider.Direction.TopToBottom, false);
        var reached = MessageViewFactory.Image(rail.transform, "Reached", SpriteIds.White, PaletteNames.Green, Vector2.Zero, Vector2.Zero);
        MessageViewFactory.Stretch(reached.rectTransform);
        reached.raycastTarget = false;
        panel._coloredImages.Add(reached);
        levelSlider.fillRect = reached.rectTransform;
        panel._levelSlider = levelSlider;
        var indicator = MessageViewFactory.Image(content, "CurrentLevel", SpriteIds.White, PaletteNames.Accent, Vector2.Zero, new Vector2(8f, 0f));
        // With anchors and pivot at the top centre, the position is counted from the content's top
        // edge and the height extends downwards. The height starts at zero, so nothing shows until
        // it is set.
        indicator.rectTransform.anchorMin = indicator.rectTransform.anchorMax = indicator.rectTransform.pivot = new Vector2(0.5f, 1f);
        indicator.raycastTarget = false;
        panel._currentLevelIndicator = indicator.rectTransform;

        // Created after the rail and the indicator, so the numbered circles are drawn over both.
        var markers = UIFactory.Child("Markers", content);
        markers.anchorMin = new Vector2(0.5f, 0f);
        markers.anchorMax = new Vector2(0.5f, 1f);
        markers.pivot = new Vector2(0.5f, 1f);
        markers.sizeDelta = new Vector2(120f, 0f);
        // The last child stays last: the markers are put before it.
        FreeLayout.Column(markers, 0f);
        // With no spacing in this column, each marker takes exactly one RowHeight: the centres lie
        // 100, 300, 500 below the top, where the cells' centres are too.
        MessageViewFactory.Rect(markers, "End", Vector2.Zero, new Vector2(10f, 10f));
        MessageViewFactory.Rect(markers, "EndSpacer", Vector2.Zero, new Vector2(10f, 10f));
        panel._levelProgressContainer = markers;
        panel._levelProgressPrefab = Marker;

        // The index in _lineViews equals the line's number: 0 is free and 1 is premium. Swapping
        // these calls would break that match.
        panel._lineViews.Add(Line(content, 0, FreeX));
        panel._lineViews.Add(Line(content, 1, PremiumX));

        // The panel is passed in because the block's subtitle is stored on the panel, not on the
        // bonus view.
        panel._infiniteRewardView = Bonus(root, panel);
        panel._claimAllButton = ClaimAll(root);
        v._premiumButton = Premium(root, v);
        // The three bottom buttons are 320 wide at -340, 0 and 340, which leaves 20 between them
        // and keeps the outer ones within the panel's half width of 520.
        panel._buyLevelButton = MessageViewFactory.Button(root, "BuyLevelButton", new Vector2(340f, -765f), new Vector2(320f, 110f));
        panel._buyLevelButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        LocalizedLabel.Attach(panel._buyLevelButton.buttonText!, BuyLevelKey);
        panel._buyLevelButton.buttonText!.fontSize = 36f;
        return panel;
    }

    /// <summary>
    /// The invisible holder is a full row high while the circle is only 84, so the column's pitch
    /// comes from the holder and the circle stays centred in its row.
    /// </summary>
    private static ZorodePassLevelProgressView Marker(Transform parent)
    {
        var holder = MessageViewFactory.Rect(parent, "Level", Vector2.Zero, new Vector2(110f, RowHeight));
        var circle = MessageViewFactory.Image(holder, "Circle", SpriteIds.Circle, PaletteNames.PanelLight, Vector2.Zero, new Vector2(84f, 84f));
        circle.raycastTarget = false;
        var marker = holder.gameObject.AddComponent<ZorodePassLevelProgressView>();
        marker._progressText = MessageViewFactory.Text(circle.transform, "Number", 40f, Vector2.Zero, new Vector2(84f, 84f));
        return marker;
    }

    /// <summary>
    /// Builds an empty column for one line; the line view later fills it through the two factories.
    /// Its anchors span the content's full height, and x sets it left or right of the track.
    /// </summary>
    private static ZorodePassLineView Line(RectTransform content, int line, float x)
    {
        var column = UIFactory.Child("Line" + line, content);
        column.anchorMin = new Vector2(0.5f, 0f);
        column.anchorMax = new Vector2(0.5f, 1f);
        column.pivot = new Vector2(0.5f, 1f);
        column.sizeDelta = new Vector2(CellSize.X, 0f);
        column.anchoredPosition = new Vector2(x, 0f);
        // The spacing is 200 - 176 = 24, so cells repeat every 200, like the markers.
        var layout = FreeLayout.Column(column, RowHeight - CellSize.Y);
        // Half of the gap goes above the first cell: 12 + 176 / 2 = 100 puts its centre level with
        // the first marker's.
        layout.padding = new RectOffset(0, 0, (int)((RowHeight - CellSize.Y) / 2f), 0);
        var view = column.gameObject.AddComponent<ZorodePassLineView>();
        view._lineNumber = line;
        view._rewardsContainer = column;
        view._rewardViewPrefab = t => Cell(t, line == 1);
        // Fills the place of a level without a reward. It has the full cell size, because a
        // smaller one would pull the cells below it out of line with their markers.
        view._emptyRewardPrefab = static t =>
        {
            var empty = MessageViewFactory.Image(t, "Empty", SpriteIds.Panel, PaletteNames.Background, Vector2.Zero, CellSize);
            // Keeps the palette's colour and lowers only the opacity, so an empty place looks
            // fainter than a cell.
            empty.color = new Color(empty.color.r, empty.color.g, empty.color.b, 0.35f);
            empty.raycastTarget = false;
            return empty.rectTransform;
        };
        return view;
    }

    /// <summary>
    /// The cell's view sits on the back image's object and must be bound to the parts before use.
    /// Its reward and level come later through Initialize.
    /// </summary>
    private static ZorodePassRewardView Cell(Transform parent, bool premiumLine)
    {
        var parts = PassCellParts.Build(parent, premiumLine, Vector2.Zero, CellSize, CellLayout, ClaimKey, LockIcon);
        var cell = parts.Back.gameObject.AddComponent<ZorodePassRewardView>();
        cell.Bind(parts, premiumLine);
        return cell;
    }

    /// <summary>
    /// Builds the bonus block below the list. The icon, counts and button go to the returned view,
    /// and the subtitle goes to the panel.
    /// </summary>
    private static ZorodePassInfiniteRewardView Bonus(RectTransform root, ZorodePassPanelView panel)
    {
        var back = MessageViewFactory.Image(root, "InfiniteReward", SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, -585f), new Vector2(960f, 170f));
        back.raycastTarget = false;
        var t = back.transform;
        var view = back.gameObject.AddComponent<ZorodePassInfiniteRewardView>();
        var title = MessageViewFactory.LocalizedText(t, "Title", BonusTitleKey, 38f, new Vector2(-50f, 45f), new Vector2(520f, 50f));
        title.alignment = TextAlignmentOptions.Left;
        panel._infiniteRewardSubtitleText = MessageViewFactory.Text(t, "Subtitle", 30f, new Vector2(-50f, 0f), new Vector2(520f, 44f));
        panel._infiniteRewardSubtitleText.alignment = TextAlignmentOptions.Left;
        panel._infiniteRewardSubtitleText.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        view._claimedCountText = MessageViewFactory.Text(t, "Claimed", 30f, new Vector2(-50f, -45f), new Vector2(520f, 44f));
        view._claimedCountText.alignment = TextAlignmentOptions.Left;
        view._rewardIcon = MessageViewFactory.Image(t, "Icon", SpriteIds.BadgeRound, PaletteNames.Text, new Vector2(-390f, 12f), new Vector2(100f, 100f));
        // Reward icons differ in shape, so they are fitted into the 100 by 100 square without
        // being stretched.
        view._rewardIcon.preserveAspect = true;
        view._rewardIcon.raycastTarget = false;
        view._countText = MessageViewFactory.Text(t, "Count", 30f, new Vector2(-390f, -58f), new Vector2(140f, 40f));
        var claim = MessageViewFactory.Button(t, "ClaimButton", new Vector2(330f, 0f), new Vector2(240f, 100f));
        LocalizedLabel.Attach(claim.buttonText!, ClaimKey);
        view._claimButton = claim;
        // Shares the claim button's position. The button is listed under the active state and this
        // star under the inactive one, so the view can swap them.
        var waiting = MessageViewFactory.Image(t, "Waiting", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Grey, new Vector2(330f, 0f), new Vector2(70f, 70f));
        waiting.raycastTarget = false;
        view._activeStateObjects.Add(claim.gameObject);
        view._inactiveStateObjects.Add(waiting.gameObject);
        return view;
    }

    /// <summary>
    /// The view sits on the button's own object, so hiding the button also deactivates the view.
    /// Both colours are stored for it to choose from.
    /// </summary>
    private static ZorodePassClaimAllButton ClaimAll(RectTransform root)
    {
        var button = MessageViewFactory.Button(root, "ClaimAllButton", new Vector2(-340f, -765f), new Vector2(320f, 110f));
        var view = button.gameObject.AddComponent<ZorodePassClaimAllButton>();
        view._useButton = button;
        view._background = button.buttonFaceImage;
        LocalizedLabel.Attach(button.buttonText!, ClaimAllKey);
        button.buttonText!.fontSize = 36f;
        view._commonColor = MessageViewFactory.PaletteColor(PaletteNames.Green);
        view._premiumColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        // Starts hidden, so the button cannot be tapped before something to claim has been found.
        button.gameObject.SetActive(false);
        return view;
    }

    private static MButton_Click Premium(RectTransform root, ZorodePassScreenView v)
    {
        var button = MessageViewFactory.Button(root, "PremiumButton", new Vector2(0f, -765f), new Vector2(320f, 110f));
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        LocalizedLabel.Attach(button.buttonText!, PremiumButtonKey);
        button.buttonText!.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        button.buttonText!.fontSize = 36f;
        // Joins the title's two stars in the screen view's list, so they can be turned together.
        // It spans -155 to -95, inside the button's left edge at -160.
        var star = Star(button.transform, "Spin", new Vector2(-125f, 0f));
        v._spinningIcons.Add(star);
        return button;
    }

    /// <summary>
    /// Builds the overlay with four blocks, one for each side. The root and the blocks start
    /// inactive, so the window is free to use until the tutorial turns them on.
    /// </summary>
    private static ZorodePassTutorialView TutorialOverlay(RectTransform content)
    {
        var root = UIFactory.Stretch("Tutorial", content);
        var view = root.gameObject.AddComponent<ZorodePassTutorialView>();
        view._rootCanvasGroup = root.gameObject.AddComponent<CanvasGroup>();
        // The overlay's own stretched rect serves as the canvas area, so the tutorial measures
        // within the panel and not across the whole screen.
        view._canvasRect = root;
        Image Block(string name)
        {
            // Fully transparent, yet unlike the decorations it is not excluded from raycasts, so
            // an active block can hold back taps without being seen.
            var block = MessageViewFactory.Image(root, name, SpriteIds.White, new Color(0f, 0f, 0f, 0f));
            block.gameObject.SetActive(false);
            return block;
        }
        view._leftBlockImage = Block("LeftBlock");
        view._rightBlockImage = Block("RightBlock");
        view._upBlockImage = Block("UpBlock");
        view._downBlockImage = Block("DownBlock");
        root.gameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Returns the rect because callers keep it for spinning. Taps pass through the star, so the
    /// one on the premium button does not take the button's touches.
    /// </summary>
    private static RectTransform Star(Transform parent, string name, Vector2 position)
    {
        var star = MessageViewFactory.Image(parent, name, SpriteIds.Shape(ShapeKind.Star), PaletteNames.Legendary, position, new Vector2(60f, 60f));
        star.raycastTarget = false;
        return star.rectTransform;
    }

    private static MButton_Click InfoButton(Transform parent, Vector2 position)
    {
        var face = MessageViewFactory.Image(parent, "InfoButton", SpriteIds.Circle, PaletteNames.Blue, position, new Vector2(100f, 100f));
        var mark = MessageViewFactory.Text(face.transform, "Mark", 56f, Vector2.Zero, new Vector2(100f, 100f));
        mark.text = "<b>?</b>";
        // The mark covers the whole face, so it must let taps through to the face that the button
        // uses.
        mark.raycastTarget = false;
        var button = face.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = face;
        return button;
    }
}

/*
 * Assembles the whole calendar window from code and returns its view with the fields filled in.
 * Create makes the frame, and its callback builds the week panel, the premium button, the two
 * corner elements and the purchase popup. The helpers only create, place and link objects;
 * rewards, day states, timer text and tap handlers are supplied later through the views. Lists are
 * filled in day order and free before premium, because the views match their data by index.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace CalendarBonus.Views;

/// <summary>Builds the calendar window in code: progress, the seven day rows of free and premium cells, claim all and premium.</summary>
public static class CalendarBonusScreenBuilder
{
    public const int SortingOrder = UILayers.Windows;
    /// <summary>
    /// Sets the number of rows, cells and progress icons, the slider's first maximum and the height
    /// of the scrolled content. The progress icons have a fixed spacing, so a larger number also
    /// needs a new layout there.
    /// </summary>
    public const int Days = 7;
    public const string TitleKey = "Main/calendarbonus.title";
    public const string FreeKey = "Main/calendarbonus.free";
    public const string PremiumKey = "Main/calendarbonus.premium";
    public const string PremiumActiveKey = "Main/calendarbonus.premium_active";
    public const string ClaimKey = "Main/calendarbonus.claim";
    public const string ClaimAllKey = "Main/calendarbonus.claim_all";
    public const string AddDayKey = "Main/calendarbonus.add_day";
    public const string DayKey = "Main/calendarbonus.day";
    public const string BuyKey = "Main/buy";
    public const string CancelKey = "Main/cancel";
    public const string PopupTitleKey = "Main/calendarbonus.premium_popup.title";
    public const string OnPurchaseKey = "Main/calendarbonus.premium_popup.rewards_on_purchase_title";
    public const string LockIcon = "icons/calendar/lock";

    public static readonly Vector2 PanelSize = new(1000f, 1500f);

    /// <summary>
    /// Title and close button share the height 670, which is 80 below the top edge of a panel 1500
    /// high.
    /// </summary>
    private static readonly WindowLook Look = new(new Vector2(0f, -60f), PanelSize)
    {
        TitlePosition = new Vector2(0f, 670f),
        TitleSize = new Vector2(760f, 90f),
        TitleKey = TitleKey,
        ClosePosition = new Vector2(420f, 670f),
    };
    /// <summary>
    /// A cell 180 high in a row 200 high leaves 20 between neighbouring days.
    /// </summary>
    public static readonly Vector2 CellSize = new(230f, 180f);
    public const float RowHeight = 200f;
    private static readonly PassCellLayout CellLayout = new(-50f, 55f, 120f, -54f, 190f, 80f, 60f, 64f);
    /// <summary>
    /// Column centres, used by both the headers and the cells so that they stay aligned. With cells
    /// 230 wide, the free column covers -225 to 5 and the premium column 135 to 365.
    /// </summary>
    public const float FreeX = -110f;
    public const float PremiumX = 250f;

    public static CalendarBonusScreenView Create(Lazy<IItemVisualProvider>? itemVisuals, Lazy<ILootboxDataProvider>? catalogue,
        Lazy<ColorPresetBundle>? colors, ILocalization? localization, bool isTester)
    {
        var layout = new UIScreenLayout { SortingOrder = SortingOrder, Background = true, BackButton = false, Animated = false };
        var view = WindowFrame.Create<CalendarBonusScreenView>("CalendarBonusScreen", layout, null, Look, (v, frame) =>
        {
            var content = frame.Content;
            // The lazy providers are handed over as they are; the builder does not read their
            // values, so building the window does not load them here.
            v._itemVisuals = itemVisuals;
            v._catalogue = catalogue;
            v._isTester = isTester;
            v._rootGroup = content.GetComponent<CanvasGroup>();
            var p = frame.Panel.transform;
            v._closeButton = frame.Close;
            // The week must exist before the premium button, which adds its objects to the week's
            // lists for premium and normal display.
            v._panel = Week(p, v);
            v._weekPremiumButton = PremiumButton(p, v._panel);
            // Stands to the left of the premium button, with the timer to its right. The premium
            // holder covers -300 to 300, this button -485 to -315 and the timer 310 to 490, so all
            // three fit the panel's 1000.
            v._addDayButton = MessageViewFactory.Button(p, "AddDayButton", new Vector2(-400f, -690f), new Vector2(170f, 110f));
            v._addDayButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
            LocalizedLabel.Attach(v._addDayButton.buttonText!, AddDayKey);
            v._addDayButton.buttonText!.fontSize = 34f;
            v._nextRewardTimer = MessageViewFactory.Text(p, "NextRewardTimer", 34f, new Vector2(400f, -690f), new Vector2(180f, 110f));
            v._nextRewardTimer.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
            // Both corner elements start hidden, so the window shows neither until other code
            // switches one on.
            v._addDayButton.gameObject.SetActive(false);
            v._nextRewardTimer.gameObject.SetActive(false);
            v._premiumPopup = Popup(content, colors, localization);
        });
        // The window outlives scene changes, so it stays until it is destroyed explicitly.
        EngineObject.DontDestroyOnLoad(view.gameObject);
        return view;
    }

    private static CalendarBonusPanelView Week(Transform p, CalendarBonusScreenView screen)
    {
        // The root has the panel's size and centre, so positions inside it can be read as panel
        // positions.
        var root = MessageViewFactory.Rect(p, "Week", Vector2.Zero, PanelSize);
        var week = root.gameObject.AddComponent<CalendarBonusPanelView>();
        // ShowPanel uses this group to make the week visible and touchable.
        week._group = root.gameObject.AddComponent<CanvasGroup>();
        week._premiumColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        week._normalColor = MessageViewFactory.PaletteColor(PaletteNames.Green);

        week._counterText = MessageViewFactory.Text(root, "Counter", MessageViewFactory.BodyFontSize, new Vector2(0f, 575f), new Vector2(300f, 60f));
        var track = MessageViewFactory.Image(root, "Progress", SpriteIds.Button, PaletteNames.PanelLight, new Vector2(0f, 515f), new Vector2(840f, 34f));
        var fill = MessageViewFactory.Image(track.transform, "Fill", SpriteIds.Button, PaletteNames.Green, Vector2.Zero, Vector2.Zero);
        MessageViewFactory.Stretch(fill.rectTransform);
        fill.raycastTarget = false;
        var slider = track.gameObject.AddComponent<Slider>();
        // The slider only displays progress; the player must not be able to drag it.
        slider.interactable = false;
        slider.minValue = 0f;
        // A starting value only; UpdateProgressSlider replaces it with the real maximum.
        slider.maxValue = Days;
        slider.fillRect = fill.rectTransform;
        week._progressSlider = slider;
        week._progressFill = fill;
        // The icon row receives the same slider and fill as the panel, so both views refer to one
        // bar.
        week._progressRow = ProgressRow(root, slider, fill);

        MessageViewFactory.LocalizedText(root, "FreeHeader", FreeKey, 40f, new Vector2(FreeX, 340f), new Vector2(300f, 56f));
        var premiumHeader = MessageViewFactory.LocalizedText(root, "PremiumHeader", PremiumKey, 40f, new Vector2(PremiumX, 340f), new Vector2(300f, 56f));
        premiumHeader.color = MessageViewFactory.PaletteColor(PaletteNames.Legendary);

        // The view is 700 high and the content 7 * 200 = 1400, so three and a half days are
        // visible at once. It covers 310 down to -390, just under the column headers and above
        // claim all.
        var scroll = GridBuilder.VerticalList(root, "Days", new Vector2(0f, -40f), new Vector2(940f, 700f), new Vector2(940f, Days * RowHeight));
        var content = scroll.content!;
        week._scrollView = scroll;
        week._content = content;

        // The line objects have no size and do not contain the cells, which sit in the day rows. A
        // line only refers to its cells, so moving or hiding the line object does not affect them.
        var free = LineView(root, 0);
        var premium = LineView(root, 1);
        for (var day = 0; day < Days; day++)
        {
            // Rows hang from the top edge of the content, hence the negative heights: day 1 is
            // centred at -100, day 2 at -300 and day 7 at -1300, which ends exactly at -1400.
            var row = MessageViewFactory.Rect(content, "Day" + (day + 1), new Vector2(0f, -RowHeight / 2f - day * RowHeight), new Vector2(940f, RowHeight));
            row.anchorMin = row.anchorMax = new Vector2(0.5f, 1f);
            var dayBadge = MessageViewFactory.Image(row, "DayBadge", SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(-380f, 0f), new Vector2(120f, 120f));
            dayBadge.raycastTarget = false;
            var dayCaption = MessageViewFactory.LocalizedText(dayBadge.transform, "DayCaption", DayKey, 26f, new Vector2(0f, 28f), new Vector2(120f, 34f));
            dayCaption.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
            // Left without a number here; the panel's Initialize writes it from the position in
            // this list.
            week._dayNumberTexts.Add(MessageViewFactory.Text(dayBadge.transform, "DayNumber", 48f, new Vector2(0f, -14f), new Vector2(120f, 60f)));
            // Each pass adds one cell to each line, so index i is day i + 1 in both, as the line's
            // Initialize assumes.
            free._rewardViews.Add(Cell(row, FreeX, premiumLine: false));
            premium._rewardViews.Add(Cell(row, PremiumX, premiumLine: true));
        }
        // Free must come first: UpdateView pairs these views with the line models by index, while
        // Initialize uses the line number, and the two must agree.
        week._lineViews.Add(free);
        week._lineViews.Add(premium);

        week._claimAllButton = ClaimAll(root);
        return week;
    }

    private static CalendarBonusLineView LineView(RectTransform root, int line)
    {
        // The line number set below is also the key under which the panel looks up the line's
        // reward models.
        var view = MessageViewFactory.Rect(root, "Line" + line, Vector2.Zero, Vector2.Zero).gameObject.AddComponent<CalendarBonusLineView>();
        view._lineNumber = line;
        return view;
    }

    private static CalendarBonusSliderView ProgressRow(RectTransform root, Slider slider, Image fill)
    {
        var row = MessageViewFactory.Rect(root, "DayIcons", new Vector2(0f, 430f), new Vector2(840f, 90f));
        var view = row.gameObject.AddComponent<CalendarBonusSliderView>();
        view._slider = slider;
        view._fillA = fill;
        view._notReachedColor = MessageViewFactory.PaletteColor(PaletteNames.PanelLight);
        view._reachedColor = MessageViewFactory.PaletteColor(PaletteNames.Green);
        view._premiumColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        view._notReachedTextColor = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        view._reachedTextColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
        view._premiumTextColor = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        for (var i = 0; i < Days; i++)
        {
            // Icons are 120 apart and 80 wide, from -360 for day 1 through 0 for day 4 to 360 for
            // day 7, so seven are centred in the row.
            var icon = MessageViewFactory.Image(row, "Day" + (i + 1), SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(-360f + i * 120f, 0f), new Vector2(80f, 80f));
            icon.raycastTarget = false;
            var text = MessageViewFactory.Text(icon.transform, "Number", 40f, Vector2.Zero, new Vector2(80f, 80f));
            text.text = (i + 1).ToString();
            view._dayIcons.Add(icon);
            view._dayTexts.Add(text);
        }
        return view;
    }

    private static CalendarBonusRewardView Cell(RectTransform row, float x, bool premiumLine)
    {
        // The cell component goes on the background object of the built parts, and Bind connects
        // it to them before anything else uses it.
        var parts = PassCellParts.Build(row, premiumLine, new Vector2(x, 0f), CellSize, CellLayout, ClaimKey, LockIcon);
        var cell = parts.Back.gameObject.AddComponent<CalendarBonusRewardView>();
        cell.Bind(parts, premiumLine);
        // Only the ids are stored here; the cell's Initialize uses them to fill the marks whose
        // pictures were not yet loaded.
        cell._lockSpriteId = LockIcon;
        cell._claimedSpriteId = BuiltInIcons.Check.Id;
        return cell;
    }

    /// <summary>
    /// Caption and countdown are both children of the one button, and the view shows one or the
    /// other. No sprites are assigned, so the premium and common styles differ only in colour.
    /// </summary>
    private static CalendarBonusCalimAllButton ClaimAll(RectTransform root)
    {
        var button = MessageViewFactory.Button(root, "ClaimAllButton", new Vector2(0f, -520f), new Vector2(640f, 120f));
        var view = button.gameObject.AddComponent<CalendarBonusCalimAllButton>();
        view._button = button;
        view._buttonImage = button.buttonFaceImage;
        view._label = button.buttonText;
        LocalizedLabel.Attach(button.buttonText!, ClaimAllKey);
        view._timerIcon = MessageViewFactory.Image(button.transform, "TimerIcon", BuiltInIcons.Arrow.Id, PaletteNames.Text, new Vector2(-150f, 0f), new Vector2(64f, 64f));
        view._timerIcon.raycastTarget = false;
        view._timerText = MessageViewFactory.Text(button.transform, "Timer", MessageViewFactory.BodyFontSize, new Vector2(40f, 0f), new Vector2(360f, 80f));
        view._commonColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
        view._premiumColor = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        view._commonButtonColor = MessageViewFactory.PaletteColor(PaletteNames.Green);
        view._premiumButtonColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        // Hides the countdown so that the caption and timer do not show together before the first
        // Activate or Deactivate call.
        view._timerIcon.gameObject.SetActive(false);
        view._timerText.gameObject.SetActive(false);
        return view;
    }

    private static MButton_Click PremiumButton(Transform p, CalendarBonusPanelView week)
    {
        // The holder groups the button with its animation, so that the panel can hide both by
        // switching one object.
        var holder = MessageViewFactory.Rect(p, "Premium", new Vector2(0f, -670f), new Vector2(600f, 130f));
        var button = MessageViewFactory.Button(holder, "WeekPremiumButton", Vector2.Zero, new Vector2(560f, 120f));
        var glow = MessageViewFactory.Image(button.transform, "Spin", SpriteIds.CircleOutline, PaletteNames.Text, new Vector2(-210f, 0f), new Vector2(96f, 96f));
        // The glow, star and spark are decoration and are kept out of hit testing.
        glow.raycastTarget = false;
        var star = MessageViewFactory.Image(button.transform, "Star", SpriteIds.Shape(ShapeKind.Star), PaletteNames.Text, new Vector2(-210f, 0f), new Vector2(60f, 60f));
        star.raycastTarget = false;
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        LocalizedLabel.Attach(button.buttonText!, PremiumKey);
        button.buttonText!.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        var sparkArea = MessageViewFactory.Rect(button.transform, "SparkArea", Vector2.Zero, new Vector2(560f, 120f));
        // Clips the spark to the button's area, so it cannot show beyond the edges while it moves.
        sparkArea.gameObject.AddComponent<RectMask2D>();
        var spark = MessageViewFactory.Image(sparkArea, "Spark", SpriteIds.White, new Color(1f, 1f, 1f, 0.35f));
        MessageViewFactory.Place(spark.rectTransform, new Vector2(-224f, 0f), new Vector2(40f, 120f));
        spark.raycastTarget = false;
        var animation = holder.gameObject.AddComponent<PremiumButtonAnimation>();
        animation._effect = glow.transform;
        animation._spark = spark.rectTransform;

        // Takes the same place as the button. SetPremium shows one and hides the other through the
        // two lists, so they never share the space after an update.
        var active = MessageViewFactory.LocalizedText(p, "PremiumActive", PremiumActiveKey, MessageViewFactory.BodyFontSize, new Vector2(0f, -670f), new Vector2(600f, 120f));
        active.color = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        week._normalOnly.Add(holder.gameObject);
        week._premiumOnly.Add(active.gameObject);
        // Starts in the non-premium look, with the button visible, until the first SetPremium
        // call.
        active.gameObject.SetActive(false);
        return button;
    }

    private static CalendarBonusPremiumVersionPopup Popup(RectTransform content, Lazy<ColorPresetBundle>? colors, ILocalization? localization)
    {
        var back = MessageViewFactory.Image(content, "PremiumPopup", SpriteIds.Panel, PaletteNames.Background, Vector2.Zero, new Vector2(960f, 1300f));
        var popup = back.gameObject.AddComponent<CalendarBonusPremiumVersionPopup>();
        popup._group = back.gameObject.AddComponent<CanvasGroup>();
        // Without a localization the popup shows the keys themselves as text.
        popup._localization = localization;
        var t = back.transform;
        MessageViewFactory.LocalizedText(t, "Title", PopupTitleKey, MessageViewFactory.TitleFontSize, new Vector2(0f, 560f), new Vector2(880f, 90f));
        MessageViewFactory.LocalizedText(t, "OnPurchaseTitle", OnPurchaseKey, 40f, new Vector2(0f, 470f), new Vector2(880f, 60f));
        popup._rewardsOnPurchase = Grid(t, "OnPurchase", new Vector2(0f, 290f), colors);
        // Added before its title and grid so that it lies behind them; it covers 110 down to -330,
        // which takes in both of their centres.
        var progressBack = MessageViewFactory.Image(t, "InProgressBackground", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -110f), new Vector2(920f, 440f));
        progressBack.raycastTarget = false;
        popup._inProgressBackground = progressBack.gameObject;
        // A plain text and not a localized one, because Show writes it with the number of days
        // filled in.
        popup._inProgressTitle = MessageViewFactory.Text(t, "InProgressTitle", 40f, new Vector2(0f, 60f), new Vector2(880f, 60f));
        popup._rewardsInProgress = Grid(t, "InProgress", new Vector2(0f, -140f), colors);
        // Lies between the two split grids in height. Show uses either this grid or those two, so
        // the overlap is never seen.
        popup._allRewardsOnPurchase = Grid(t, "AllRewards", new Vector2(0f, 150f), colors);
        popup._priceText = MessageViewFactory.Text(t, "Price", MessageViewFactory.BodyFontSize, new Vector2(0f, -430f), new Vector2(880f, 70f));
        popup._priceColor = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        // Buy covers 20 to 380 and Cancel -380 to -20, which leaves a gap of 40 between them.
        popup._purchaseButton = MessageViewFactory.Button(t, "BuyButton", new Vector2(200f, -560f), new Vector2(360f, 120f));
        LocalizedLabel.Attach(popup._purchaseButton.buttonText!, BuyKey);
        popup._cancelButton = MessageViewFactory.Button(t, "CancelButton", new Vector2(-200f, -560f), new Vector2(360f, 120f));
        popup._cancelButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(popup._cancelButton.buttonText!, CancelKey);
        // Inactive from the start, so IsShown is false until the first Show.
        back.gameObject.SetActive(false);
        return popup;
    }

    private static CenteredItemGrid Grid(Transform parent, string name, Vector2 position, Lazy<ColorPresetBundle>? colors)
    {
        var root = MessageViewFactory.Rect(parent, name, position, new Vector2(920f, ItemWidgetsBuilder.GridCell.Y));
        var grid = root.gameObject.AddComponent<CenteredItemGrid>();
        // The template is 94 percent of the grid cell in both directions, a little smaller than
        // the space named for it.
        grid._cellTemplate = ItemWidgetsBuilder.CreateCell(root, ItemWidgetsBuilder.GridCell * 0.94f, colors);
        // Each grid starts hidden; the popup's Show decides which ones appear.
        root.gameObject.SetActive(false);
        return grid;
    }
}

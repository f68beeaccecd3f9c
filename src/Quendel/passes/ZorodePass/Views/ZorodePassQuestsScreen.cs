/*
 * Hosts the quests panel in a window of its own. Open reuses the one static screen while it is
 * alive and builds it otherwise, then shows the screen and after it the panel. OnHide hides the
 * panel too, which ends its subscription and its ticking. Create installs no clock, so the
 * countdowns use the plain format unless a caller installs one.
 */
using System.Numerics;
using Buttons;
using Dailies.Views;
using Messages.Views;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace ZorodePass.Views;

/// <summary>
/// A window around the pass quests tab, so the tasks can be seen before the season pass window hosts the tab itself.
/// Built on first open, kept for the session.
/// </summary>
public sealed class ZorodePassQuestsScreen : UIScreen
{
    // Over the dailies screen (30), under the task card (32).
    public const int SortingOrder = 31;
    public static readonly Vector2 PanelSize = new(1000f, 1560f);
    public static readonly Vector2 LineSize = new(920f, 136f);
    public static readonly Vector2 HeaderSize = new(920f, 66f);

    /// <summary>
    /// May still point at a destroyed screen, so Open tests it with IsAlive and not for null.
    /// </summary>
    private static ZorodePassQuestsScreen? _shown;

    public ZorodePassQuestsPanelView? panel;

    /// <summary>
    /// Runs once per type, so the handler is added once; clearing the reference on a reset makes
    /// the next Open build a new screen.
    /// </summary>
    static ZorodePassQuestsScreen() => PlayerLoop.Resetting += static () => _shown = null;

    public static ZorodePassQuestsScreen Open()
    {
        if (!_shown.IsAlive()) _shown = Create();
        _shown!.Show(true);
        // Called on each Open, not just the first, so a reopened window rebuilds its lists from
        // the manager's current sets.
        _shown.panel?.Show();
        return _shown;
    }

    /// <summary>
    /// Deactivating the panel runs its OnDisable, which drops the manager's event; a hidden window
    /// therefore does no rebuilding.
    /// </summary>
    public override void OnHide()
    {
        base.OnHide();
        panel?.Hide();
    }

    /// <summary>
    /// Builds a new screen at each call and does not store it in _shown; Open is the entry that
    /// keeps a single one.
    /// </summary>
    public static ZorodePassQuestsScreen Create()
    {
        var layout = new UIScreenLayout { SortingOrder = SortingOrder, Animated = true };
        var screen = UIScreenBuilder.Create<ZorodePassQuestsScreen>("ZorodePassQuestsScreen", layout, null, static (screen, content) =>
        {
            var face = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -80f), PanelSize);
            var p = face.transform;
            DailyViewParts.Label(p, "Title", DailyViewParts.PassQuestsKey, MessageViewFactory.TitleFontSize, new Vector2(-40f, 700f), new Vector2(800f, 90f));
            // Measured from the panel's centre: 1000 / 2 - 70 = 430 and 1560 / 2 - 70 = 710, which
            // is the top right corner.
            var close = DailyViewParts.CloseButton(p, new Vector2(PanelSize.X / 2f - 70f, PanelSize.Y / 2f - 70f));
            // Closing only hides the screen, so the next Open can reuse it.
            close.OnClickSet(() => screen.Show(false));

            // The height is 1560 - 200 = 1360 around y -40, so the column runs from 640 down to
            // -720. That keeps it below the title, whose lower edge is at 655, and inside the
            // panel's 780.
            var root = MessageViewFactory.Rect(p, "Quests", new Vector2(0f, -40f), new Vector2(LineSize.X, PanelSize.Y - 200f));
            var column = root.gameObject.AddComponent<VerticalLayoutGroup>();
            column.spacing = 8f;
            column.childAlignment = TextAnchor.UpperCenter;
            // The group only places its children; with control and expansion off, headers and
            // lines keep the sizes they were built with.
            column.childControlWidth = column.childControlHeight = false;
            column.childForceExpandWidth = column.childForceExpandHeight = false;

            var panel = root.gameObject.AddComponent<ZorodePassQuestsPanelView>();
            // One root serves both sets, since the view inserts each line by its header's sibling
            // index.
            panel._dailyQuestsRoot = root;
            panel._weeklyQuestsRoot = root;
            panel._questDrawerPrefab = CreateLine;
            // The daily header must be created before the weekly one, because the column follows
            // creation order.
            panel._dailyHeader = Header(root, "DailyHeader", DailyViewParts.TitleKey, out panel._dailyTimerText);
            panel._weeklyHeader = Header(root, "WeeklyHeader", DailyViewParts.WeeklyTitleKey, out panel._weeklyTimerText);
            screen.panel = panel;
        });
        return screen;
    }

    /// <summary>
    /// Builds one header row and passes out its timer text, which the panel rewrites each second.
    /// The position is zero because the column places the row.
    /// </summary>
    private static GameObject Header(RectTransform root, string name, string key, out Text? timer)
    {
        var header = MessageViewFactory.Rect(root, name, Vector2.Zero, HeaderSize);
        var title = DailyViewParts.Label(header, "Title", key, 44f, new Vector2(-170f, 0f), new Vector2(580f, 70f));
        title.alignment = TextAlignmentOptions.Left;
        var pill = MessageViewFactory.Image(header, "TimerBack", SpriteIds.Panel, PaletteNames.Background, new Vector2(320f, 0f), new Vector2(260f, 60f));
        pill.raycastTarget = false;
        timer = MessageViewFactory.Text(pill.transform, "Timer", 34f, Vector2.Zero, new Vector2(250f, 56f));
        timer.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        timer.enableWordWrapping = false;
        return header.gameObject;
    }

    /// <summary>
    /// The panel's line factory: it fills the widget fields and leaves the quest to Draw. Bar,
    /// progress text and rewards share the row at y -42, where the bar ends at -140, the text spans
    /// -135 to -25 and the rewards start at -15.
    /// </summary>
    public static ZorodePassQuestDrawerView CreateLine(Transform parent)
    {
        var face = MessageViewFactory.Image(parent, "QuestLine", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, LineSize);
        face.raycastTarget = false;
        var t = face.transform;
        var line = face.gameObject.AddComponent<ZorodePassQuestDrawerView>();
        line._descriptionText = DailyViewParts.Description(t, new Vector2(-160f, 26f), new Vector2(560f, 84f));
        line._descriptionText.fontSize = 30f;
        line._progressFillImage = DailyViewParts.Bar(t, new Vector2(-290f, -42f), new Vector2(300f, 26f));
        line._progressText = MessageViewFactory.Text(t, "Progress", 32f, new Vector2(-80f, -42f), new Vector2(110f, 40f));
        line._rewardPanel = MessageViewFactory.Rect(t, "RewardPanel", new Vector2(145f, -42f), new Vector2(320f, 44f)).gameObject;
        line._rewardsText = DailyViewParts.Rewards(line._rewardPanel.transform, Vector2.Zero, new Vector2(320f, 44f));
        line._rewardsText.fontSize = 32f;
        line._claimButton = DailyViewParts.ClaimButton(t, new Vector2(360f, 0f), new Vector2(170f, 96f), out var label);
        line._claimButtonText = label;
        label.fontSize = 32f;

        // Lies over the claim button's area; UpdateView switches the two separately by the quest's
        // state.
        var done = MessageViewFactory.Rect(t, "CompletedGroup", new Vector2(330f, 0f), new Vector2(240f, 96f));
        line._completedIcon = DailyViewParts.DoneMark(done, "Mark", new Vector2(-80f, 0f), 64f);
        var claimed = DailyViewParts.Label(done, "Text", Dailies.Implementations.DailyLocalizationProvider.ClaimedKey, 32f, new Vector2(40f, 0f), new Vector2(160f, 50f));
        claimed.color = MessageViewFactory.PaletteColor(PaletteNames.Green);
        line._completedGroup = done.gameObject;

        // Built for every line; Draw then hides it unless the user is a tester. It starts at x
        // 135, just right of the description's edge at 120.
        line._cheatCompleteButton = MessageViewFactory.Button(t, "CheatComplete", new Vector2(210f, 36f), new Vector2(150f, 52f));
        line._cheatCompleteButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        line._cheatCompleteButton.buttonText!.fontSize = 24f;
        Localization.Views.LocalizedLabel.Attach(line._cheatCompleteButton.buttonText, Quests.Views.QuestScreenViewBuilder.DevCompleteKey);
        return line;
    }
}

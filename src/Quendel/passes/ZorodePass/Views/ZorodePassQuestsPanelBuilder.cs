/*
 * Assembles the quests tab as one column that holds both headers, and gives the view CreateLine as
 * a factory instead of ready lines. The view calls that factory for each task when it refreshes,
 * then draws the quest into the line. Build returns the tab inactive, so the view's Show has to
 * turn it on.
 */
namespace ZorodePass.Views;

/// <summary>Builds the pass's quests tab: the daily and weekly headers with their timers and one line per task.</summary>
public static class ZorodePassQuestsPanelBuilder
{
    public static readonly Vector2 LineSize = new(920f, 136f);
    public static readonly Vector2 HeaderSize = new(920f, 66f);

    public static ZorodePassQuestsPanelView Build(Transform parent, Vector2 position, Vector2 size)
    {
        var root = MessageViewFactory.Rect(parent, "Quests", position, size);
        FreeLayout.Column(root, 8f);

        var panel = root.gameObject.AddComponent<ZorodePassQuestsPanelView>();
        // Both sets share this column; the view keeps them apart by placing each line right after
        // its own header.
        panel._dailyQuestsRoot = root;
        panel._weeklyQuestsRoot = root;
        panel._questDrawerPrefab = CreateLine;
        panel._dailyHeader = Header(root, "DailyHeader", DailyViewParts.TitleKey, out panel._dailyTimerText);
        panel._weeklyHeader = Header(root, "WeeklyHeader", DailyViewParts.WeeklyTitleKey, out panel._weeklyTimerText);
        root.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The timer text goes out to the caller because the view rewrites it, while the title needs no
    /// later access. The title spans -460 to 120 and the timer's back 190 to 450, so both fit the
    /// 920 wide header.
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
    /// Returns a line with its widgets assigned but no quest; until Draw is called, its buttons
    /// have no handler from the line.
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
        // The rewards text sits inside its own panel object, so UpdateView can hide both with one
        // switch.
        line._rewardPanel = MessageViewFactory.Rect(t, "RewardPanel", new Vector2(145f, -42f), new Vector2(320f, 44f)).gameObject;
        line._rewardsText = DailyViewParts.Rewards(line._rewardPanel.transform, Vector2.Zero, new Vector2(320f, 44f));
        line._rewardsText.fontSize = 32f;
        line._claimButton = DailyViewParts.ClaimButton(t, new Vector2(360f, 0f), new Vector2(170f, 96f), out var label);
        line._claimButtonText = label;
        label.fontSize = 32f;

        // This group covers the claim button's area on the right (210 to 450 against 275 to 445),
        // so the visibility flags in UpdateView decide which of them is seen.
        var done = MessageViewFactory.Rect(t, "CompletedGroup", new Vector2(330f, 0f), new Vector2(240f, 96f));
        line._completedIcon = DailyViewParts.DoneMark(done, "Mark", new Vector2(-80f, 0f), 64f);
        var claimed = DailyViewParts.Label(done, "Text", Dailies.Implementations.DailyLocalizationProvider.ClaimedKey, 32f, new Vector2(40f, 0f), new Vector2(160f, 50f));
        claimed.color = MessageViewFactory.PaletteColor(PaletteNames.Green);
        line._completedGroup = done.gameObject;

        line._cheatCompleteButton = MessageViewFactory.Button(t, "CheatComplete", new Vector2(210f, 36f), new Vector2(150f, 52f));
        line._cheatCompleteButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        line._cheatCompleteButton.buttonText!.fontSize = 24f;
        Localization.Views.LocalizedLabel.Attach(line._cheatCompleteButton.buttonText, Quests.Views.QuestScreenViewBuilder.DevCompleteKey);
        return line;
    }
}

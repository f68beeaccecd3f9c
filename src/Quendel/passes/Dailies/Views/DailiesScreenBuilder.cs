/*
 * Creates the screen objects in code and fills the public fields that DailiesScreenView and
 * DailyDrawerView later draw into. Attach is the entry point: it makes the detail card first, then
 * the screen, and joins them with callbacks. Create lays out the fixed parts and hands the screen
 * CreateLine as its line factory, which the screen calls for each daily when it opens. Tapping a
 * line's icon travels back through the screen's openDetails to OpenCard, which copies the task
 * into the card's data.
 */
namespace Dailies.Views;

/// <summary>
/// Builds the older dailies screen (title, countdown, the daily lines, "x/3") and the task detail card, and gives
/// both to the HUD. A line's icon opens the card; the foot button opens the season pass tasks.
/// </summary>
public static class DailiesScreenBuilder
{
    public const int SortingOrder = UILayers.Windows;
    public static readonly Vector2 PanelSize = new(980f, 1320f);
    public static readonly Vector2 LineSize = new(900f, 230f);
    public const string ProgressTitleKey = "Main/quest.progress";

    public static void Attach(GameUI ui)
    {
        // A living screen means both views were attached already, so a repeated call builds
        // nothing. Once the screen has been destroyed, the next call makes a new card and a new
        // screen.
        if (ui.dailiesScreenView.IsAlive()) return;
        var card = QuestScreenViewBuilder.Create<DailyScreenView>("DailyScreen");
        var services = ui.Services;
        card.Setup(services?.QuestTexts, services?.Quests, services?.ZorodeTexts);
        ui.dailyScreenView = card;
        var screen = Create();
        // The screen copies this callback to its lines while opening, so it has to be set before
        // the first Open.
        screen.openDetails = daily => OpenCard(card, daily);
        // Services are taken when attaching, but Pass is read at each tap. If it is not a
        // ZorodePassScreenController, the tap does nothing and the dailies screen stays up.
        screen.passQuestsButton?.OnClickSet(() =>
        {
            // The pass window opens over the dailies screen, which steps aside.
            if (services?.Pass is ZorodePass.Implementations.ZorodePassScreenController pass)
            {
                screen.Show(false);
                pass.OpenZorodePassQuests();
            }
        });
        ui.dailiesScreenView = screen;
    }

    /// <summary>
    /// Builds the screen with only its close button wired. The detail callback and the season pass
    /// button get their actions in Attach, so a screen made here alone shows tasks but leads
    /// nowhere else.
    /// </summary>
    public static DailiesScreenView Create()
    {
        var layout = new UIScreenLayout { SortingOrder = SortingOrder, Animated = true };
        return UIScreenBuilder.Create<DailiesScreenView>("DailiesScreen", layout, null, static (screen, content) =>
        {
            var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -60f), PanelSize);
            var p = panel.transform;
            DailyViewParts.Label(p, "Title", DailyViewParts.TitleKey, MessageViewFactory.TitleFontSize, new Vector2(-40f, 580f), new Vector2(760f, 90f));
            // Placed from the panel's centre, 75 units in from the right and top edges: 980 / 2 -
            // 75 = 415 and 1320 / 2 - 75 = 585.
            var close = DailyViewParts.CloseButton(p, new Vector2(PanelSize.X / 2f - 75f, PanelSize.Y / 2f - 75f));
            close.OnClickSet(() => screen.Show(false));
            var caption = DailyViewParts.Label(p, "ResetsIn", DailyViewParts.ResetsInKey, 36f, new Vector2(-80f, 500f), new Vector2(440f, 56f));
            caption.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
            caption.alignment = TextAlignmentOptions.Right;
            screen.remainingTimeText = MessageViewFactory.Text(p, "RemainingTime", 40f, new Vector2(300f, 500f), new Vector2(260f, 56f));
            screen.remainingTimeText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
            screen.remainingTimeText.alignment = TextAlignmentOptions.Left;

            // Tall enough for three lines and the two gaps of 20 between them: 3 * 230 + 40 = 730.
            // A larger set or a taller line needs this height and the parts below it moved as
            // well.
            var list = MessageViewFactory.Rect(p, "Lines", new Vector2(0f, 90f), new Vector2(LineSize.X, 3f * LineSize.Y + 40f));
            FreeLayout.Column(list, 20f);
            screen.dailyDrawerContainerT = list;
            // A method stands in for a prefab: the screen calls it with the list as parent and
            // gets back a finished line.
            screen.dailyDrawerViewPrefab = CreateLine;

            var progressTitle = DailyViewParts.Label(p, "ProgressTitle", ProgressTitleKey, 38f, new Vector2(-110f, -380f), new Vector2(300f, 60f));
            progressTitle.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
            progressTitle.alignment = TextAlignmentOptions.Right;
            screen.progressText = MessageViewFactory.Text(p, "Progress", 48f, new Vector2(160f, -380f), new Vector2(200f, 64f));
            screen.progressText.alignment = TextAlignmentOptions.Left;

            var complete = MessageViewFactory.Rect(p, "Complete", new Vector2(0f, -460f), new Vector2(860f, 70f));
            DailyViewParts.DoneMark(complete, "Mark", new Vector2(-330f, 0f), 60f);
            var allDone = DailyViewParts.Label(complete, "Text", DailyViewParts.AllDoneKey, 40f, new Vector2(40f, 0f), new Vector2(660f, 64f));
            allDone.color = MessageViewFactory.PaletteColor(PaletteNames.Green);
            // Starts hidden; the screen switches the group on when its progress count reaches the
            // full set.
            complete.gameObject.SetActive(false);
            screen.completeGroup = complete.gameObject;

            screen.passQuestsButton = MessageViewFactory.Button(p, "PassQuests", new Vector2(0f, -570f), new Vector2(620f, 110f));
            // The button's face and text are used without a null check here, which relies on the
            // factory having filled both.
            screen.passQuestsButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
            screen.passQuestsButton.buttonText!.fontSize = 40f;
            Localization.Views.LocalizedLabel.Attach(screen.passQuestsButton.buttonText, DailyViewParts.PassQuestsKey);
        });
    }

    /// <summary>
    /// Makes one empty line; texts, icon, bar and button states come from DailyDrawerView.Draw.
    /// That view adds its click handlers once, in Start, so both buttons must be assigned before
    /// Start runs.
    /// </summary>
    public static DailyDrawerView CreateLine(Transform parent)
    {
        var face = MessageViewFactory.Image(parent, "DailyLine", SpriteIds.Panel, PaletteNames.PanelLight, Vector2.Zero, LineSize);
        // The background takes no pointer hits, which leaves the icon and the claim button as the
        // line's touch targets.
        face.raycastTarget = false;
        var t = face.transform;
        var line = face.gameObject.AddComponent<DailyDrawerView>();
        var icon = MessageViewFactory.Image(t, "Icon", SpriteIds.White, PaletteNames.Text, new Vector2(-370f, 20f), new Vector2(120f, 120f));
        // White replaces the palette tint so that the task sprite set later keeps its own colours.
        icon.color = Zorodes.Engine.Rendering.Color.white;
        icon.preserveAspect = true;
        line.iconImage = icon;
        // The click component sits on the icon's own object and uses the icon as its face, so the
        // picture itself is the button.
        line.detailsButton = icon.gameObject.AddComponent<Buttons.MButton_Click>();
        line.detailsButton.buttonFaceImage = icon;
        line.descText = DailyViewParts.Description(t, new Vector2(-40f, 55f), new Vector2(500f, 110f));
        line.progressImage = DailyViewParts.Bar(t, new Vector2(-90f, -50f), new Vector2(400f, 34f));
        line.completeGroup = DailyViewParts.DoneMark(t, "Reached", new Vector2(-320f, -60f), 56f);
        // The rewards text gets a parent of its own so that Draw can hide it as a whole once the
        // task is claimed.
        line._rewardPanel = MessageViewFactory.Rect(t, "RewardPanel", new Vector2(0f, -95f), new Vector2(600f, 50f)).gameObject;
        line.rewardsText = DailyViewParts.Rewards(line._rewardPanel.transform, new Vector2(-40f, 0f), new Vector2(520f, 50f));
        line._rewardButton = DailyViewParts.ClaimButton(t, new Vector2(320f, 0f), new Vector2(220f, 110f), out var label);
        line.rewardLabel = label;
        // Shares the claim button's position on purpose: Draw hides the button for a claimed task
        // and shows this mark only then, so the two never overlap.
        line.completeIcon = DailyViewParts.DoneMark(t, "Claimed", new Vector2(320f, 0f), 90f);
        return line;
    }

    /// <summary>
    /// Hands the card a snapshot of the task: progress and claimed state are read now, while the
    /// claim callback keeps the Daily itself and looks the manager up when it runs. A task without
    /// info opens nothing.
    /// </summary>
    private static void OpenCard(DailyScreenView card, Daily daily)
    {
        if (daily.info is not { } info) return;
        // The line passes the tester flag here; the card passes false, so its wording does not
        // depend on that flag.
        var text = DailyLineRules.Description(daily, false);
        card.Open(new ScreenWithRewardsData
        {
            Id = info.DailyID, progress = daily.Progress, goal = daily.Goal, eventType = info.Goal.type, desc = text, descShort = text,
            RewardContainer = info.Rewards ?? new(), image = info.Goal.type.ToString(), goalValue = info.Goal.value, goalItem = info.Goal.item,
            hasClaimedReward = daily.state == Enums.EDailyState.Claimed,
            callback = () => DailyManager.Inst?.ClaimRewards(daily),
        });
    }
}

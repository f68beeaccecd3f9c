/*
 * Builds the goal card's object tree in code and stores each part in the QuestScreenView field
 * that drives it. Attach is the HUD's way in: it calls Create, connects the services and keeps the
 * screen on the GameUI. Create has WindowFrame make the window from Look and then runs Fill, which
 * adds the contents. Positions are offsets from the parent's centre, so moving a group moves all
 * it holds. Fill only sets starting states; QuestScreenView.Open decides later what is visible.
 */
namespace Quests.Views;

/// <summary>
/// Lays out a goal card for a portrait phone: title, picture with its done mark, description, progress bar and count,
/// rewards, then the claim, double-claim and pay buttons, with the tester's id and complete button at the foot.
/// </summary>
public static class QuestScreenViewBuilder
{
    public const int SortingOrder = UILayers.Windows;
    public const string ClaimKey = "Main/reward.claim";
    public const string ProgressKey = "Main/quest.progress";
    public const string RewardsKey = "Main/quest.rewards";
    public const string DevCompleteKey = "Main/quest.dev_complete";

    /// <summary>
    /// Measured from the centre, the panel reaches 480 to each side and 690 up and down; the title
    /// at 590 and the tester row at -620 are placed within that.
    /// </summary>
    private static readonly Vector2 PanelSize = new(960f, 1380f);
    private static readonly Vector2 PanelPosition = new(0f, -60f);
    /// <summary>
    /// Two of these with the row's gap of 40 take 880 of the panel's 960, so a wider button needs a
    /// smaller gap or a wider panel.
    /// </summary>
    private static readonly Vector2 ClaimSize = new(420f, 140f);
    private const float InnerWidth = 860f;

    /// <summary>The HUD's quest card, built once and given the quest and zorode texts.</summary>
    public static void Attach(GameUI ui)
    {
        // Repeated calls do nothing while the card lives; one that is gone is built anew.
        if (ui.questScreenView.IsAlive()) return;
        var screen = Create<QuestScreenView>("QuestScreen");
        var services = ui.Services;
        // Missing services leave the providers null, which the screen accepts, and the taxi is
        // then not set up at all.
        screen.Setup(services?.QuestTexts, services?.Quests, services?.ZorodeTexts);
        // The chooser is passed as a function, so it is looked up when a ride is offered and not
        // while the HUD is built.
        if (services is not null) screen.SetupTaxi(services.Taxi, () => services.TaxiChooser, services.TaxiRows);
        ui.questScreenView = screen;
    }

    /// <summary>
    /// Generic so that subclasses share this layout. It connects no services, so a caller other
    /// than Attach has to call Setup itself.
    /// </summary>
    public static T Create<T>(string name) where T : QuestScreenView =>
        WindowFrame.Create<T>(name, new UIScreenLayout { SortingOrder = SortingOrder, Animated = true }, null, Look, static (screen, window) => Fill(screen, window));

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// PanelPosition and PanelSize. The close button's centre comes out at (410, 620).
    /// </summary>
    private static readonly WindowLook Look = new(PanelPosition, PanelSize)
    {
        ClosePosition = new Vector2(PanelSize.X / 2f - 70f, PanelSize.Y / 2f - 70f),
        CloseSize = 96f,
        CrossSize = 48f,
    };

    private static void Fill(QuestScreenView screen, WindowParts window)
    {
        var p = window.Panel.transform;
        // The screen wires this button once, in Init or Start, so it has to be assigned while
        // building.
        screen.backgroundCloseButton = window.Close;

        // 740 wide around -30, the title ends at 340, just short of the close button's left edge
        // at 362.
        screen.nameText = MessageViewFactory.Text(p, "Name", MessageViewFactory.TitleFontSize, new Vector2(-30f, 590f), new Vector2(InnerWidth - 120f, 130f));
        screen.nameText.overflowMode = TextOverflowModes.Ellipsis;

        // The canvas group dims all that hangs below it once the goal is done. Title, claim
        // buttons and tester row are children of the panel instead and keep full strength.
        var info = MessageViewFactory.Rect(p, "Info", new Vector2(0f, 60f), new Vector2(InnerWidth, 900f));
        screen.infoCanvasGroup = info.gameObject.AddComponent<CanvasGroup>();

        var frame = MessageViewFactory.Image(info, "ImageFrame", SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, 300f), new Vector2(300f, 300f));
        frame.raycastTarget = false;
        screen.cardImage = MessageViewFactory.Image(frame.transform, "Image", SpriteIds.White, PaletteNames.Text, Vector2.Zero, new Vector2(260f, 260f));
        screen.cardImage.preserveAspect = true;
        screen.cardImage.raycastTarget = false;
        // Off until SetImage finds a sprite, else the plain white one would show.
        screen.cardImage.enabled = false;

        // Reaches from 130 down to -90, between the picture frame's lower edge at 150 and the
        // progress title's top at -100. A taller text box would run into one of them.
        screen.descriptionText = MessageViewFactory.Text(info, "Description", MessageViewFactory.BodyFontSize, new Vector2(0f, 20f), new Vector2(InnerWidth, 220f));

        screen.progressTitleText = MessageViewFactory.Text(info, "ProgressTitle", 38f, new Vector2(0f, -130f), new Vector2(InnerWidth, 60f));
        screen.progressTitleText.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        screen.progressTitleText.text = "Progress";
        LocalizedLabel.Attach(screen.progressTitleText, ProgressKey);
        screen.progressSlider = ProgressBar.Horizontal(info, "ProgressBar", new Vector2(0f, -200f), new Vector2(700f, 64f), new Vector2(20f, 16f));
        // The count sits on its own line, so the bar's fill never hides it.
        screen.progressText = MessageViewFactory.Text(info, "Progress", 44f, new Vector2(0f, -270f), new Vector2(InnerWidth, 64f));

        // Its lower edge lies at -460 in Info, which is -400 in the panel, exactly where the
        // button row begins; growing it downwards would cover the buttons.
        var rewards = MessageViewFactory.Image(info, "Rewards", SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, -385f), new Vector2(InnerWidth, 150f));
        rewards.raycastTarget = false;
        screen.rewardsPanel = rewards.gameObject;
        var rewardsTitle = MessageViewFactory.Text(rewards.transform, "Title", 34f, new Vector2(0f, 40f), new Vector2(InnerWidth - 40f, 50f));
        rewardsTitle.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        rewardsTitle.text = "Rewards";
        LocalizedLabel.Attach(rewardsTitle, RewardsKey);
        screen.rewardText = MessageViewFactory.Text(rewards.transform, "Reward", 44f, new Vector2(0f, -22f), new Vector2(InnerWidth - 40f, 70f));
        // The box has room for one line only, so a long reward must not wrap into a second.
        screen.rewardText.enableWordWrapping = false;

        // Done: a check over the picture's corner and one beside the title.
        var done = MessageViewFactory.Image(frame.transform, "Complete", SpriteIds.Circle, PaletteNames.Green, new Vector2(120f, 120f), new Vector2(92f, 92f));
        done.raycastTarget = false;
        var check = MessageViewFactory.Image(done.transform, "Check", SpriteIds.Shape(ShapeKind.Check), PaletteNames.Text, Vector2.Zero, new Vector2(56f, 56f));
        check.raycastTarget = false;
        // A child of the frame, so it lies over the picture and dims with it, while the title's
        // check below stays bright. Open switches both together.
        screen.completeImageGroup = done.gameObject;
        var titleCheck = MessageViewFactory.Image(p, "CompleteMark", SpriteIds.Shape(ShapeKind.Check), PaletteNames.Green, new Vector2(-PanelSize.X / 2f + 60f, 590f), new Vector2(56f, 56f));
        titleCheck.raycastTarget = false;
        screen.completeGroup = titleCheck.gameObject;

        // Claim and double claim side by side when both show; the layout skips hidden buttons.
        var taxi = Taxi.Views.TaxiViewParts.LocalizedButton(info, "TaxiButton", Taxi.Views.TaxiUiPopupView.TitleKey, PaletteNames.Accent,
            new Vector2(330f, 300f), new Vector2(200f, 120f));
        taxi.buttonText!.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        // The caption moves up to leave the lower half to the energy icon and the cost.
        taxi.buttonText.rectTransform.anchoredPosition = new Vector2(0f, 22f);
        var taxiIcon = MessageViewFactory.Image(taxi.transform, "CostIcon", Icons.Implementations.ItemIcons.Energy.Id, PaletteNames.Text, new Vector2(-30f, -28f), new Vector2(40f, 40f));
        taxiIcon.raycastTarget = false;
        screen.taxiCostText = MessageViewFactory.Text(taxi.transform, "Cost", 34f, new Vector2(20f, -28f), new Vector2(60f, 44f));
        screen.taxiCostText.color = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        screen.taxiButton = taxi;
        // Hidden until RenderTaxi finds that a ride can be offered.
        taxi.gameObject.SetActive(false);

        var buttons = MessageViewFactory.Rect(p, "Buttons", new Vector2(0f, -470f), new Vector2(InnerWidth, ClaimSize.Y));
        // The row places its children, which is why the buttons below are created at zero.
        FreeLayout.Row(buttons, 40f);

        screen.claimButton = MessageViewFactory.Button(buttons, "Claim", Vector2.Zero, ClaimSize);
        screen.claimButton.SetText("Claim");
        LocalizedLabel.Attach(screen.claimButton.buttonText!, ClaimKey);

        screen.doubleClaimButton = MessageViewFactory.Button(buttons, "DoubleClaim", Vector2.Zero, ClaimSize);
        // The screen recolours and hides these parts one by one, so it needs the button's own face
        // and text as well as the added icon and fade.
        screen.doubleClaimBackground = screen.doubleClaimButton.buttonFaceImage;
        screen.doubleClaimText = screen.doubleClaimButton.buttonText;
        screen.doubleClaimIcon = MessageViewFactory.Image(screen.doubleClaimButton.transform, "AdIcon", SpriteIds.Shape(ShapeKind.Arrow), PaletteNames.TextDark,
            new Vector2(-ClaimSize.X / 2f + 40f, ClaimSize.Y / 2f - 30f), new Vector2(44f, 44f));
        screen.doubleClaimIcon.raycastTarget = false;
        screen.doubleClaimFade = MessageViewFactory.Image(screen.doubleClaimButton.transform, "Fade", SpriteIds.Button, PaletteNames.Background, Vector2.Zero, ClaimSize);
        // The fade covers the whole button, so it must let taps through.
        screen.doubleClaimFade.raycastTarget = false;
        // Open repaints the button from these two fields; left at their white default they would
        // override the palette colours given to the parts.
        screen._premiumSpriteColor = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        screen._PremiumTextColor = MessageViewFactory.PaletteColor(PaletteNames.TextDark);
        screen.doubleClaimButton.gameObject.SetActive(false);

        // Wider than a claim button to fit the price within its caption. It fits the row because a
        // pay goal hides the plain claim button.
        screen.payAndCompleteButton = MessageViewFactory.Button(buttons, "PayAndComplete", Vector2.Zero, new Vector2(620f, ClaimSize.Y));
        screen.payAndCompleteText = screen.payAndCompleteButton.buttonText;
        screen.payAndCompleteButton.gameObject.SetActive(false);

        screen.devBackgroundImage = MessageViewFactory.Image(p, "DevBackground", SpriteIds.Panel, PaletteNames.Background, new Vector2(0f, -620f), new Vector2(InnerWidth, 100f));
        screen.devBackgroundImage.raycastTarget = false;
        // Only the image is disabled, not its object, matching HandleDevView, which toggles the
        // same flag.
        screen.devBackgroundImage.enabled = false;
        screen.devIdText = MessageViewFactory.Text(p, "DevId", 34f, new Vector2(-230f, -620f), new Vector2(380f, 80f));
        screen.devIdText.alignment = TextAlignmentOptions.Left;
        screen.devIdText.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        screen.devCompleteButton = MessageViewFactory.Button(p, "DevComplete", new Vector2(250f, -620f), new Vector2(320f, 84f));
        screen.devCompleteButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        screen.devCompleteButton.buttonText!.fontSize = 36f;
        screen.devCompleteButton.SetText("Complete");
        LocalizedLabel.Attach(screen.devCompleteButton.buttonText, DevCompleteKey);
        // Hidden from the start, so the button appears only once HandleDevView has seen a tester
        // and an unfinished goal.
        screen.devCompleteButton.gameObject.SetActive(false);
    }
}

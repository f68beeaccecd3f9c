/*
 * Builds and drives the prompt that offers a boss fight. The lazy holder creates the screen on
 * first use and stores it in the HUD, and Open shows it. OnShow puts the hero into the ViewingCard
 * state, wires both buttons and fills the texts, while OnHide takes the hero back out of that
 * state. Either button ends in Show(false), and the go button starts the fight through the boss
 * controller first.
 */
namespace Fight.Views;

/// <summary>Asks whether to fight the district's boss now or later; the hero waits while it is open.</summary>
public class BossfightScreenViews : UIScreen
{
    public const int SortingOrder = UILayers.Windows;
    public const string GoKey = "Main/bossfight.go";
    public const string LaterKey = "Main/bossfight.later";
    public const string ButtonKey = "Main/bossfight.button";
    private static readonly Vector2 PanelSize = new(900f, 820f);
    private static readonly Vector2 ButtonSize = new(360f, 140f);

    /// <summary>
    /// The HUD receives its reference inside this factory, so the assignment happens when the
    /// screen is built and is not repeated on later reads of Current.
    /// </summary>
    private static readonly ViewOfGame<BossfightScreenViews> _current = new(static () =>
    {
        var screen = Create(null);
        if (GameUI.inst is { } ui) ui.bossfightScreen = screen;
        return screen;
    });

    public MButton_Click? goButton, laterButton;
    public Text? titleText, messageText;

    /// <summary>The one offer screen, built on first use and handed to the HUD.</summary>
    public static BossfightScreenViews Current => _current.Value;

    public static BossfightScreenViews Create(Transform? parent) =>
        UIScreenBuilder.Create<BossfightScreenViews>("BossfightScreen", new UIScreenLayout { SortingOrder = SortingOrder }, parent,
            static (screen, content) =>
            {
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
                var badge = MessageViewFactory.Image(panel.transform, "Skull", SpriteIds.Shape(ShapeKind.Bolt), PaletteNames.Boss,
                    new Vector2(0f, 230f), new Vector2(180f, 180f));
                badge.raycastTarget = false;
                screen.titleText = MessageViewFactory.Text(panel.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 340f), new Vector2(840f, 90f));
                screen.messageText = MessageViewFactory.Text(panel.transform, "Message", MessageViewFactory.BodyFontSize, new Vector2(0f, 20f), new Vector2(820f, 220f));
                screen.goButton = MessageViewFactory.Button(panel.transform, "Go", new Vector2(200f, -280f), ButtonSize);
                screen.goButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Red);
                // The label puts the localized text into the format's {0}, so the bold tags stay
                // out of the translations; the later button has no format.
                LocalizedLabel.Attach(screen.goButton.buttonText!, GoKey, "<b>{0}</b>");
                screen.laterButton = MessageViewFactory.Button(panel.transform, "Later", new Vector2(-200f, -280f), ButtonSize);
                screen.laterButton.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
                LocalizedLabel.Attach(screen.laterButton.buttonText!, LaterKey);
            });

    public void Open() => Show(true);

    public override void OnShow()
    {
        base.OnShow();
        // Pushed once per show and undone by RollBackState in OnHide, so the two calls have to
        // stay paired.
        Game.inst?.hero?.PushState(EHeroState.ViewingCard);
        goButton?.OnClickSet(() =>
        {
            // Read at the click and not when the screen opens, so the fight uses the district
            // current at that moment; without district storage it is 0.
            var district = DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0;
            BossController.Instance?.StartBossFight(district).Forget();
            Show(false);
        });
        laterButton?.OnClickSet(() => Show(false));
        var texts = FightLocalizationProvider.HasInstance ? FightLocalizationProvider.Instance : null;
        // Without the localization provider the texts become empty, which also clears the text of
        // an earlier show.
        if (titleText is not null) titleText.text = texts?.BossfightTitleLocalized ?? "";
        if (messageText is not null) messageText.text = texts?.BossfightMessageLocalized ?? "";
    }

    public override void OnHide()
    {
        if (Game.inst?.hero is { } hero) hero.RollBackState();
        base.OnHide();
    }
}

/*
 * Shows one event on a single card whose line takes the colour of the event's impact. Create
 * builds the card and fills the public fields; OnShow then pushes a hero state and calls Draw, so
 * the window's data has to be set before it is shown. OnHide rolls that state back.
 */
namespace GameEvents.Views;

/// <summary>A card of one event: its impact, name, description and values under a line in the impact's colour.</summary>
public class GameEventWindowViews : UIWindow<GameEventWindowData>
{
    public const int SortingOrder = UILayers.Windows;

    private static readonly Vector2 PanelSize = new(900f, 760f);

    public Text? statusText;
    public Text? nameText;
    public Text? descriptionText;
    public Text? valuesText;
    public Image? lineImage;

    public static GameEventWindowViews Create(Transform? parent) =>
        UIScreenBuilder.Create<GameEventWindowViews>("GameEventWindowViews", new UIScreenLayout { SortingOrder = SortingOrder }, parent,
            static (window, content) =>
            {
                var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
                window.statusText = MessageViewFactory.Text(panel.transform, "Status", MessageViewFactory.BodyFontSize, new Vector2(0f, 310f), new Vector2(820f, 70f));
                // Grey is only the starting colour; Draw repaints the line for each event.
                window.lineImage = MessageViewFactory.Image(panel.transform, "Line", SpriteIds.White, PaletteNames.Grey, new Vector2(0f, 265f), new Vector2(820f, 8f));
                window.nameText = MessageViewFactory.Text(panel.transform, "Name", MessageViewFactory.TitleFontSize, new Vector2(0f, 190f), new Vector2(820f, 110f));
                window.descriptionText = MessageViewFactory.Text(panel.transform, "Description", MessageViewFactory.BodyFontSize, new Vector2(0f, -20f), new Vector2(820f, 280f));
                window.valuesText = MessageViewFactory.Text(panel.transform, "Values", MessageViewFactory.TitleFontSize, new Vector2(0f, -260f), new Vector2(820f, 110f));
            });

    // The framework's own show step is skipped on purpose: the card draws itself and ignores input receivers behind it.
    public override void OnShow()
    {
        global::Game.inst?.hero?.PushState(EHeroState.ViewingCard);
        // Set before drawing on each show, provided the window has a background listener.
        if (backgroundImageEventListener is not null) backgroundImageEventListener.ignoreUIInputReceivers = true;
        Draw();
    }

    public override void OnHide()
    {
        // Matches the push in OnShow; without it the hero would stay in the ViewingCard state
        // after the card closes.
        if (global::Game.inst is { hero: { } hero }) hero.RollBackState();
        base.OnHide();
    }

    public void Draw()
    {
        // Covers both missing data and data without an event; the card then keeps the texts it
        // had.
        if (data?.gameEvent is not { } gameEvent)
        {
            Log.Warning("[GameEventWindowViews] Drawn without an event");
            return;
        }
        var impact = gameEvent.GetImpact();
        // Without a provider the status and name become empty, while the description and values
        // still come from the event itself.
        var texts = EventsLocalizationProvider.HasInstance ? EventsLocalizationProvider.Instance : null;
        if (statusText is not null) statusText.text = texts?.GetLocalizedEventWithImpact(impact) ?? "";
        // Neutral and Bad are named and every other impact falls through to green, whereas
        // GameEventScreen has no separate look for Neutral.
        if (lineImage is not null)
            lineImage.color = impact switch
            {
                EGameEventImpact.Neutral => VornDB.GREY,
                EGameEventImpact.Bad => VornDB.RED,
                _ => VornDB.GREEN,
            };
        // An event without an info row is looked up under an empty key.
        if (nameText is not null) nameText.text = texts?.LocalizeEvent(gameEvent.eventInfo?.LocalizationKey ?? "") ?? "";
        if (descriptionText is not null) descriptionText.text = gameEvent.GetDescription();
        if (valuesText is not null) valuesText.text = gameEvent.GetValuesAsString();
    }
}

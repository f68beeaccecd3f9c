/*
 * Assembles two separate canvases on the same sorting layer: the result popup and the win banner.
 * Create makes the popup with Fill as its content step and then installs the loot router it was
 * given. Fill stores the buttons and the out-of-tickets block in the popup's fields and leaves
 * them hidden, so whoever shows a result has to show the ones it needs. CreateBanner likewise
 * returns its banner inactive.
 */
namespace Minigames.Views;

/// <summary>Builds the minigame result popup (again, big close, the cross) over the shared loot router, and the win banner.</summary>
public static class MinigameRewardPopupBuilder
{
    public const string RootName = "MinigameResult";
    public const string AgainKey = "Minigames/again";
    public const string OutOfTicketsKey = "Minigames/out_of_tickets";
    public const string WatchAdKey = "Minigames/ticket_for_ad";
    public const string CloseKey = "Minigames/close";
    public const int SortingOrder = UILayers.Popups;
    public const float BannerSeconds = 1.2f;
    private const float ButtonTextSize = 48f;
    private static readonly Vector2 ButtonSize = new(560f, 130f);

    public static MinigameRewardPopup Create(LootViewRouter router, Transform parent)
    {
        var canvas = ResultCardBuilder.CreateCanvas(RootName, SortingOrder);
        // False keeps the canvas's local placement instead of recomputing it to hold its world
        // position.
        canvas.SetParent(parent, false);
        var popup = UIScreenBuilder.Create<MinigameRewardPopup>(nameof(MinigameRewardPopup), PopupScaffold.OverRouter(SortingOrder), canvas, Fill);
        popup.Install(router);
        return popup;
    }

    private static void Fill(MinigameRewardPopup popup, RectTransform content)
    {
        // This button and the big close share one position and size, so they would cover each
        // other if both were shown.
        popup.AgainButton = TextButton(content, "AgainButton", PaletteNames.Green, new Vector2(0f, -700f), AgainKey, "Play again");
        popup.BigCloseButton = TextButton(content, "BigCloseButton", PaletteNames.Blue, new Vector2(0f, -700f), CloseKey, "Close");
        popup.CloseButton = TileViewFactory.CloseButton(content, new Vector2(420f, 600f));
        popup._endAttemptsView = EndAttempts(content);
        // Has to come last: HideAllButtons skips null fields, so a part assigned after it would
        // stay visible.
        popup.HideAllButtons();
    }

    // Out of tickets: the line that says so and the ad that buys one more play.
    private static RewardPopup.Views.EndAttemptsView EndAttempts(RectTransform content)
    {
        // Measured from centres, the block spans -635 to -485 in height, and a big button at -700,
        // 130 high, spans -765 to -635, so the two meet without overlapping.
        var block = MessageViewFactory.Image(content, "EndAttempts", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, -560f), new Vector2(760f, 150f));
        var line = MessageViewFactory.Text(block.transform, "Line", 38f, new Vector2(0f, 40f), new Vector2(720f, 56f));
        Localization.Views.LocalizedLabel.Attach(line, OutOfTicketsKey);
        // Inside the block the button spans -70 to 10 and the line above it 12 to 68, which leaves
        // 2 units between them and keeps both within the block's half height of 75.
        var ad = MessageViewFactory.Button(block.transform, "WatchAdButton", new Vector2(0f, -30f), new Vector2(520f, 80f));
        ad.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Blue);
        ad.buttonText!.fontSize = 34f;
        Localization.Views.LocalizedLabel.Attach(ad.buttonText, WatchAdKey);
        var view = block.gameObject.AddComponent<RewardPopup.Views.EndAttemptsView>();
        // No animator is set here, so with these parts alone the view shows and hides without an
        // animation.
        view.watchAdButton = ad;
        view.buttonBackground = ad.buttonFaceImage;
        view.buttonText = ad.buttonText;
        block.gameObject.SetActive(false);
        return view;
    }

    private static BoxWithTextButton TextButton(RectTransform parent, string name, string palette, Vector2 position, string key, string fallback)
    {
        var button = ResultButtonBuilder.Create<BoxWithTextButton>(parent, name, fallback, position, ButtonSize, palette, ButtonTextSize);
        // The button is created with the fallback text first; the key is attached to that same
        // text afterwards.
        Localization.Views.LocalizedLabel.Attach(button._text!, key);
        return button;
    }

    /// <summary>The win banner: a wide band with the title that shows for a moment before the prize.</summary>
    public static PopupMediatorView CreateBanner(Transform parent)
    {
        var canvas = ResultCardBuilder.CreateCanvas("MinigameBanner", SortingOrder);
        canvas.SetParent(parent, false);
        var band = MessageViewFactory.Image(canvas, "Banner", SpriteIds.Panel, PaletteNames.Green, Vector2.Zero, new Vector2(1080f, 260f));
        band.raycastTarget = false;
        var view = band.gameObject.AddComponent<PopupMediatorView>();
        view._mediatrTitle = MessageViewFactory.Text(band.transform, "Title", 96f, Vector2.Zero, new Vector2(1000f, 200f));
        view._mediatrTitle.raycastTarget = false;
        view._eventStartAnimation = band.gameObject.AddComponent<ClipPlayer>();
        // The clip gets no tracks here, so it sets a duration of BannerSeconds without moving or
        // fading anything.
        view._entryClip = AnimationClip.Create("MinigameBanner", BannerSeconds);
        // It comes before the prize, over what is open; it takes no tap.
        UIStackLayer.Add(band.gameObject, SortingOrder, canvas: canvas.GetComponent<Canvas>()).takesInput = false;
        band.gameObject.SetActive(false);
        return view;
    }
}

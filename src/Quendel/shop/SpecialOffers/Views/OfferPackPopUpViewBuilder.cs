/*
 * Assembles the popup in code and hands its parts to an OfferPackPopUpView, which later shows,
 * slides and hides them. Create builds from the back to the front: the backdrop, the info panel,
 * then the faces and texts placed on that panel. The buttons are only made and stored here; no
 * click handler is attached. The popup comes back closed, and its Show must be called to open it.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace SpecialOffers.Views;

/// <summary>Builds the offer pack popup: the offer with its price, what the pack holds, the time left, buy and close.</summary>
public static class OfferPackPopUpViewBuilder
{
    public const int SortingOrder = UILayers.Popups;
    public const string BuyKey = "Main/lootbox.buy";
    public const string EndsInKey = "Main/offer.ends_in";

    public static OfferPackPopUpView Create(Transform? parent)
    {
        var go = PopupScaffold.Root("OfferPackPopUpView", parent, SortingOrder, out var canvas);
        var view = go.AddComponent<OfferPackPopUpView>();
        var root = UIFactory.Stretch("Root", go.transform);
        view.rootContainer = root.gameObject;
        var colors = new Lazy<ColorPresetBundle>(ColorPresetBundleDefaults.Create);

        // The dim only keeps taps off the board: the offer closes by its button.
        PopupScaffold.Backdrop(root);

        // Sits on the root, so the fade covers the backdrop as well as the panel.
        view.canvasGroup = root.gameObject.AddComponent<CanvasGroup>();
        var info = ItemWidgetsBuilder.InfoPanel(root, colors);
        var panel = info.transform;
        var offer = info._lootboxDetailsItemFlexView!;
        // Only this panel slides. The timer, the buttons and the price are its children so that
        // they move along with it, while the backdrop stays in place.
        view.panel = (RectTransform)panel;
        view.infoView = info;
        // The "i" beside the offer opens the pack's details.
        var infoFace = MessageViewFactory.Image(panel, "InfoButton", SpriteIds.Circle, PaletteNames.Blue, new Vector2(230f, 520f), new Vector2(90f, 90f));
        var mark = MessageViewFactory.Text(infoFace.transform, "Mark", 56f, Vector2.Zero, new Vector2(90f, 90f));
        mark.text = "<b>i</b>";
        view.infoButton = TileViewFactory.Observe(infoFace);

        // Caption and timer are each 300 wide and placed 300 apart, at x -150 and 150, so they
        // meet without overlapping; widening one means moving both.
        var caption = MessageViewFactory.Text(panel, "EndsIn", 36f, new Vector2(-150f, -475f), new Vector2(300f, 60f));
        caption.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(caption, EndsInKey);
        view.timerText = MessageViewFactory.Text(panel, "Timer", 44f, new Vector2(150f, -475f), new Vector2(300f, 60f));
        view.timerText.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);

        var close = PopupScaffold.CloseFace(panel, new Vector2(430f, 640f));
        view.closeButton = TileViewFactory.Observe(close);

        var buyFace = MessageViewFactory.Image(panel, "BuyButton", SpriteIds.Button, PaletteNames.Green, new Vector2(0f, -600f), new Vector2(560f, 160f));
        var label = MessageViewFactory.Text(buyFace.transform, "Label", 48f, new Vector2(0f, 32f), new Vector2(540f, 70f));
        label.fontStyle = FontStyles.Bold;
        LocalizedLabel.Attach(label, BuyKey);
        // What the pack costs, under the word on its button.
        offer._priceView = PriceLine(buyFace.transform, new Vector2(0f, -34f));
        // Set together with _priceView, so the offer view has both the order to show a price and a
        // place to draw it.
        offer._showPrice = true;
        view.purchaseButton = TileViewFactory.Observe(buyFace);

        // The close button is passed inside a callback, so it is read from the view when asked for
        // and not at this point.
        PopupScaffold.Join(root.gameObject, SortingOrder, () => [view.closeButton], canvas);
        // Only the inner root is switched off. IsShown reads that object, so the popup counts as
        // closed although its outer object is active.
        root.gameObject.SetActive(false);
        go.SetActive(true);
        return view;
    }

    /// <summary>
    /// Builds the icon and amount by hand and wires them into an ItemAmountView; the circle is just
    /// a placeholder picture.
    /// </summary>
    private static ItemAmountView PriceLine(Transform parent, Vector2 position)
    {
        var line = MessageViewFactory.Rect(parent, "Price", position, new Vector2(400f, 60f));
        var amount = line.gameObject.AddComponent<ItemAmountView>();
        amount._iconImage = MessageViewFactory.Image(line, "Icon", SpriteIds.Circle, Color.white);
        amount._iconImage.preserveAspect = true;
        // The icon lies on top of the buy button and must not catch the tap meant for it.
        amount._iconImage.raycastTarget = false;
        MessageViewFactory.Place(amount._iconImage.rectTransform, new Vector2(-80f, 0f), new Vector2(52f, 52f));
        amount._amountRange = MessageViewFactory.Text(line, "Amount", 44f, Vector2.Zero, new Vector2(400f, 60f));
        // Starts hidden, so the placeholder circle is not seen before a price is filled in.
        line.gameObject.SetActive(false);
        return amount;
    }
}

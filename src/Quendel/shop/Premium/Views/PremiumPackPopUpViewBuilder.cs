/*
 * Assembles the popup's object tree and hands its parts to a PremiumPackPopUpView through the
 * view's public fields. Create works from the back forward: root and fading group, closing
 * backdrop, panel, then crown, title, benefit rows, buy button and corner close button. Price,
 * benefit texts and click handling are left to the view's Setup and Show, so those must run before
 * the popup is usable.
 */
namespace Premium.Views;

/// <summary>Builds the premium popup in code: crown, title, four benefit lines, the buy button and two ways to close.</summary>
public static class PremiumPackPopUpViewBuilder
{
    public const int SortingOrder = UILayers.Popups;
    public const string TitleKey = "Main/premium.title";
    public const string BuyKey = "Main/premium.buy";
    public const string CrownIcon = "icons/offers/premium";
    /// <summary>
    /// Sets how many labels the view can fill; benefit lines past this count are not shown.
    /// </summary>
    public const int Lines = 4;

    public static readonly Vector2 PanelSize = new(900f, 1120f);
    public static readonly Vector2 LineSize = new(700f, 110f);

    public static PremiumPackPopUpView Create(PremiumLocalizationProvider? texts)
    {
        var go = PopupScaffold.Root("PremiumPackPopUp", null, SortingOrder, out _);
        var root = (RectTransform)go.transform;
        var view = go.AddComponent<PremiumPackPopUpView>();
        view._canvasGroup = go.AddComponent<CanvasGroup>();
        view._premiumLocalizationProvider = texts;

        // A tap beside the panel closes the popup.
        view._closeButtons.Add(PopupScaffold.ClosingBackdrop(root, "Shade", MessageViewFactory.PaletteColor(PaletteNames.Background) with { a = 0.8f }));

        var panel = PopupScaffold.Panel(root, Vector2.Zero, PanelSize);
        view._panel = panel.rectTransform;
        var p = panel.transform;
        var crown = MessageViewFactory.Image(p, "Crown", CrownIcon, PaletteNames.Legendary, new Vector2(0f, 420f), new Vector2(170f, 170f));
        // Replaces the palette colour passed in above, so the sprite is not tinted.
        crown.color = Zorodes.Engine.Rendering.Color.white;
        crown.raycastTarget = false;
        var title = MessageViewFactory.Text(p, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 280f), new Vector2(760f, 90f));
        title.color = MessageViewFactory.PaletteColor(PaletteNames.Legendary);
        LocalizedLabel.Attach(title, TitleKey, "<b>{0}</b>");

        for (var i = 0; i < Lines; i++)
        {
            // Rows are 110 high with a gap of 16, a step of 126, so the four centres fall at 150,
            // 24, -102 and -228.
            var y = 150f - i * (LineSize.Y + 16f);
            var row = MessageViewFactory.Image(p, "Benefit" + i, SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, y), new Vector2(800f, LineSize.Y));
            row.raycastTarget = false;
            var mark = MessageViewFactory.Image(row.transform, "Mark", SpriteIds.Circle, PaletteNames.Legendary, new Vector2(-340f, 0f), new Vector2(44f, 44f));
            mark.raycastTarget = false;
            var text = MessageViewFactory.Text(row.transform, "Text", 38f, new Vector2(40f, 0f), LineSize);
            text.alignment = TextAlignmentOptions.Left;
            text.raycastTarget = false;
            // The order matters: Show writes benefit line i into label i, so the top row must be
            // added first.
            view._premiumTexts.Add(text);
        }

        var buy = ButtonStyles.Create(p, "PurchaseButton", ButtonLook.Primary, new Vector2(0f, -430f), new Vector2(520f, 140f));
        LocalizedLabel.Attach(buy.buttonText!, BuyKey, "<b>{0}</b>");
        // Moves the label up to leave room for the price, which sits at -34 in the same button.
        buy.buttonText!.rectTransform.anchoredPosition = new Vector2(0f, 22f);
        buy.buttonText.rectTransform.sizeDelta = new Vector2(500f, 70f);
        var price = MessageViewFactory.Text(buy.transform, "Price", 36f, new Vector2(0f, -34f), new Vector2(500f, 56f));
        price.raycastTarget = false;
        view._priceText = price;
        view._purchaseButton = buy;

        // Goes into the same list as the backdrop, so Setup binds both to one close stream.
        view._closeButtons.Add(MessageViewFactory.Clickable(PopupScaffold.CloseFace(p, new Vector2(390f, 500f))));

        // Built shut: the controller opens it.
        PopupScaffold.Join(go, SortingOrder, () => view._closeButtons);
        return view;
    }
}

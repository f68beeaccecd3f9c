/*
 * Assembles the window in code, from the outside in: root object, backdrop, info panel, then the
 * close button, buy button and shortage text on that panel. Create stores the parts on the view
 * and the info panel, which is where the window's controller finds the buttons to attach its
 * handlers. No click handler of the shop is attached here, and the window is returned hidden.
 */
namespace ShopLootbox.Views;

/// <summary>Builds the shop lootbox window: the box with its price, what it can give with the chances, and Buy.</summary>
public static class ShopLootboxViewBuilder
{
    public const int SortingOrder = UILayers.Popups;
    public const string BuyKey = "Main/lootbox.buy";
    public const string NotEnoughKey = "Main/lootbox.not_enough";

    public static ShopLootboxView Create(Transform? parent)
    {
        var go = PopupScaffold.Root("ShopLootboxView", parent, SortingOrder, out _);
        var root = (RectTransform)go.transform;
        var view = go.AddComponent<ShopLootboxView>();
        var colors = new Lazy<ColorPresetBundle>(ColorPresetBundleDefaults.Create);

        // A tap beside the panel closes the window.
        var dim = PopupScaffold.Backdrop(root);
        view._closeButton = TileViewFactory.Observe(dim);

        var info = ItemWidgetsBuilder.InfoPanel(root, colors);
        var panel = info.transform;
        view._placeHolderView = info.gameObject;
        view._lootboxInfoView = info;

        var close = PopupScaffold.CloseFace(panel, new Vector2(430f, 640f));
        info.CloseButton = TileViewFactory.Observe(close);

        // Read as centre and size, the button spans y from -660 to -520 and the shortage text
        // below spans -510 to -450, leaving a gap of 10; move or resize them together.
        var buyFace = MessageViewFactory.Image(panel, "BuyButton", SpriteIds.Button, PaletteNames.Green, new Vector2(0f, -590f), new Vector2(560f, 140f));
        var label = MessageViewFactory.Text(buyFace.transform, "Label", 52f, Vector2.Zero, new Vector2(540f, 130f));
        label.fontStyle = FontStyles.Bold;
        LocalizedLabel.Attach(label, BuyKey);
        var buy = buyFace.gameObject.AddComponent<BoxWithTextButton>();
        buy._text = label;
        buy._boxImage = buyFace;
        buy.Button = buyFace.gameObject.AddComponent<Button>();
        buy.Button.targetGraphic = buyFace;
        // Called after the label, image and Button are assigned, so that it runs on a complete
        // component.
        buy.Wire();
        info.BuyButton = buy;

        var notEnough = MessageViewFactory.Text(panel, "NotEnough", 36f, new Vector2(0f, -480f), new Vector2(900f, 60f));
        notEnough.color = MessageViewFactory.PaletteColor(PaletteNames.Red);
        LocalizedLabel.Attach(notEnough, NotEnoughKey);
        // Starts hidden; the view holds the reference for showing it.
        notEnough.gameObject.SetActive(false);
        view._notEnoughCurrencyText = notEnough;

        // Passed as a function, so the close button is read from the panel when asked for, not
        // now.
        PopupScaffold.Join(go, SortingOrder, () => [info.CloseButton]);
        go.SetActive(true);
        // Closes the window through the view's own Hide after activation, so it appears only on a
        // later Show.
        view.Hide();
        return view;
    }
}

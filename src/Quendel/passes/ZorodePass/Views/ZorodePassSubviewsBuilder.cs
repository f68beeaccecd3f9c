/*
 * Assembles popup object trees and stores the created widgets in the fields of their subviews,
 * which then own texts, prices and visibility. LevelPurchase builds under a host passed by the
 * caller, while Popups makes one root and places both pass offers on it. Those two share a path:
 * Offer makes the hidden layer with panel and close button, then Card and Line fill the panel.
 * Nothing is cached, so each call creates a new set of objects, and the layers start inactive
 * until something shows them.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ModalPopup.Implementations.Views;

/// <summary>Builds the season pass popups in code: the level purchase inside the modal host, the premium choice and the upgrade offer.</summary>
public static class ZorodePassSubviewsBuilder
{
    // Popups of the stack, each on a canvas of its own so it lies over the pass window it opens from.
    public const int SortingOrder = UILayers.Popups;
    public const string CloseKey = "Main/zorodepass.close";
    public const string BuyKey = "Main/buy";
    public static readonly Vector2 LevelPanel = new(900f, 900f);
    public static readonly Vector2 ChoicePanel = new(980f, 1100f);

    public static BattlepassLevelPurchaseSubview LevelPurchase(Transform host, Lazy<ColorPresetBundle>? colors)
    {
        var palette = AssetCatalog.Instance.Palette;
        var holder = UIFactory.Stretch("LevelPurchase", host);
        // Switched off before the component is added, so the fields below are filled before the
        // popup is first shown.
        holder.gameObject.SetActive(false);
        var sub = holder.gameObject.AddComponent<BattlepassLevelPurchaseSubview>();
        var panel = MessageViewFactory.Image(holder, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, LevelPanel);
        sub._panelTransform = panel.rectTransform;
        var t = panel.transform;
        sub._title = MessageViewFactory.Text(t, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 370f), new Vector2(820f, 90f));
        sub._title.color = palette.Get(PaletteNames.Accent);
        sub._description = MessageViewFactory.Text(t, "Description", 40f, new Vector2(0f, 270f), new Vector2(820f, 100f));
        sub._reward1View = ItemWidgetsBuilder.CreateCell(MessageViewFactory.Rect(t, "Reward1", new Vector2(-150f, 40f), ItemWidgetsBuilder.GridCell), ItemWidgetsBuilder.GridCell, colors);
        // Kept in a variable because the lock mark is parented to it as well, and so follows the
        // second cell.
        var second = MessageViewFactory.Rect(t, "Reward2", new Vector2(150f, 40f), ItemWidgetsBuilder.GridCell);
        sub._reward2View = ItemWidgetsBuilder.CreateCell(second, ItemWidgetsBuilder.GridCell, colors);
        var lockMark = MessageViewFactory.Image(second, "PremiumLock", ZorodePassIcons.Lock, PaletteNames.Text, new Vector2(80f, 100f), new Vector2(70f, 70f));
        // The image was created with the text colour as its tint; white lets the sprite show its
        // own colours. The currency icon below gets the same treatment.
        lockMark.color = Color.white;
        lockMark.raycastTarget = false;
        sub._premiumLock = lockMark.gameObject;
        // Hands the subview the image together with its sprite id, so the sprite can be looked up
        // again after building.
        sub._lateSprites.Add((lockMark, ZorodePassIcons.Lock));
        lockMark.gameObject.SetActive(false);
        var price = MessageViewFactory.Image(t, "Price", SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(0f, -170f), new Vector2(300f, 90f));
        var usd = MessageViewFactory.Image(price.transform, "Icon", Icons.Implementations.ItemIcons.Usd.Id, PaletteNames.Text, new Vector2(-90f, 0f), new Vector2(64f, 64f));
        usd.color = Color.white;
        sub._lateSprites.Add((usd, Icons.Implementations.ItemIcons.Usd.Id));
        sub._priceText = MessageViewFactory.Text(price.transform, "Amount", 48f, new Vector2(30f, 0f), new Vector2(180f, 80f));
        // Measured from the panel's centre: -900 / 2 + 100 = -350, which is 100 above the bottom
        // edge. A change to LevelPanel moves the button row along, but not the fixed offsets above
        // it.
        var y = -LevelPanel.Y / 2f + 100f;
        sub._buttonOk = ModalPopupViewBuilder.MakeButton(t, "ButtonOk", palette.Get(PaletteNames.Green), new Vector2(200f, y), out var okLabel);
        LocalizedLabel.Attach(okLabel, BuyKey);
        sub._buttonCancel = ModalPopupViewBuilder.MakeButton(t, "ButtonCancel", palette.Get(PaletteNames.Grey), new Vector2(-200f, y), out sub._cancelationText);
        LocalizedLabel.Attach(sub._cancelationText, "Main/cancel");
        // Stands at x 0 in the same row as the pair at -200 and 200. Nothing here hides any of the
        // three, so the choice of which to show lies with the subview.
        sub._buttonConfirm = ModalPopupViewBuilder.MakeButton(t, "ButtonConfirm", palette.Get(PaletteNames.Green), new Vector2(0f, y), out sub._confirmationText);
        // A literal without a LocalizedLabel, unlike the other two buttons, so a language change
        // does not touch it.
        sub._confirmationText.text = "OK";
        return sub;
    }

    public static (BattlepassPremiumSelectionSubview Selection, BattlepassPremiumUpgradeSubview Upgrade) Popups()
    {
        // A canvas of its own at the top of the scene, so it spans the screen.
        var root = (RectTransform)PopupScaffold.Root("ZorodePassPopups", null, SortingOrder, out _, wireInactive: false).transform;
        // Selection is built first, which makes Upgrade the later sibling under the shared root.
        return (Selection(root), Upgrade(root));
    }

    private static BattlepassPremiumSelectionSubview Selection(RectTransform root)
    {
        var sub = Offer<BattlepassPremiumSelectionSubview>(root, "PremiumSelection", out var t);
        // Two cards 450 wide at x -235 and 235 span -460 to -10 and 10 to 460. That leaves 20
        // between them and 30 to each side of the 980 wide panel, so widening a card means moving
        // both.
        var regular = Card(t, "RegularPass", new Vector2(-235f, 40f), PaletteNames.Blue, out sub._regularPassTitle, out sub._regularPassDescription,
            out sub._regularPassBuyButton, out sub._regularPassPriceText, out var regularIcon);
        var plus = Card(t, "PassPlus", new Vector2(235f, 40f), PaletteNames.Legendary, out sub._passPlusTitle, out sub._passPlusDescription,
            out sub._passPlusBuyButton, out sub._passPlusPriceText, out var plusIcon);
        sub._passPlusExpBonus = Line(plus, "ExpBonus", -20f);
        sub._passPlusExpBoost = Line(plus, "ExpBoost", -80f);
        sub._spinningIcons.Add(regularIcon);
        sub._spinningIcons.Add(plusIcon);
        // The regular card gets no extra lines, so its transform is discarded.
        _ = regular;
        return sub;
    }

    private static BattlepassPremiumUpgradeSubview Upgrade(RectTransform root)
    {
        var sub = Offer<BattlepassPremiumUpgradeSubview>(root, "PremiumUpgrade", out var t);
        sub._title = MessageViewFactory.Text(t, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 470f), new Vector2(820f, 90f));
        // The card is 760 high, so at y 10 it spans -370 to 390. The title starts at 425 and the
        // close button ends at -415, which keeps both clear of it.
        var card = Card(t, "PassPlus", new Vector2(0f, 10f), PaletteNames.Legendary, out sub._passPlusTitle, out sub._passPlusDescription,
            out sub._upgradeBuyButton, out sub._upgradePriceText, out var icon);
        sub._passPlusExpBonus = Line(card, "ExpBonus", -20f);
        sub._passPlusExpBoost = Line(card, "ExpBoost", -80f);
        sub._spinningIcons.Add(icon);
        return sub;
    }

    /// <summary>A pass offer's hidden layer with its dim, panel and close; the back key closes it as its close does.</summary>
    private static T Offer<T>(RectTransform root, string name, out Transform panel) where T : PassOfferSubview
    {
        var holder = Holder(root, name);
        var sub = holder.gameObject.AddComponent<T>();
        sub._panelTransform = Panel(holder, out panel);
        sub._closeButton = Close(panel);
        // The lambda reads _closeButton when it is called, not now, so it returns whatever button
        // the field holds at that time.
        PopupScaffold.Join(holder.gameObject, SortingOrder, () => [sub._closeButton]);
        return sub;
    }

    private static RectTransform Holder(RectTransform root, string name)
    {
        var holder = UIFactory.Stretch(name, root);
        holder.gameObject.SetActive(false);
        // Added before the panel, so the dim lies behind it: black at 60 percent opacity.
        PopupScaffold.Backdrop(holder, "Dim", new Color(0f, 0f, 0f, 0.6f));
        return holder;
    }

    /// <summary>
    /// Both results belong to the same object: the rect goes into the subview's _panelTransform,
    /// the out value is the parent for the content.
    /// </summary>
    private static RectTransform Panel(RectTransform holder, out Transform t)
    {
        var panel = MessageViewFactory.Image(holder, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, ChoicePanel);
        t = panel.transform;
        return panel.rectTransform;
    }

    private static MButton_Click Close(Transform t)
    {
        var button = MessageViewFactory.Button(t, "CloseButton", new Vector2(0f, -470f), new Vector2(360f, 110f));
        // Relies on the factory having given the button a face image and a label; a null in either
        // would throw here or on the next line.
        button.buttonFaceImage!.color = MessageViewFactory.PaletteColor(PaletteNames.Grey);
        LocalizedLabel.Attach(button.buttonText!, CloseKey);
        return button;
    }

    /// <summary>
    /// Returns the card's transform so that callers can add further lines to it. The out values go
    /// straight into the fields of the subview.
    /// </summary>
    private static Transform Card(Transform t, string name, Vector2 position, string palette, out Text? title, out Text? description,
        out MButton_Click? buy, out Text? price, out RectTransform? icon)
    {
        var card = MessageViewFactory.Image(t, name, SpriteIds.Panel, PaletteNames.PanelLight, position, new Vector2(450f, 760f));
        var c = card.transform;
        var glow = MessageViewFactory.Image(c, "Spin", SpriteIds.CircleOutline, palette, new Vector2(0f, 250f), new Vector2(170f, 170f));
        glow.raycastTarget = false;
        // Only the outline ring is handed out for spinning; the star in its middle is a sibling,
        // not a child, so it stays still.
        icon = glow.rectTransform;
        var star = MessageViewFactory.Image(c, "Star", SpriteIds.Shape(ShapeKind.Star), palette, new Vector2(0f, 250f), new Vector2(100f, 100f));
        star.raycastTarget = false;
        title = MessageViewFactory.Text(c, "Title", 46f, new Vector2(0f, 130f), new Vector2(420f, 70f));
        title.color = MessageViewFactory.PaletteColor(palette);
        description = MessageViewFactory.Text(c, "Description", 34f, new Vector2(0f, 50f), new Vector2(410f, 100f));
        buy = MessageViewFactory.Button(c, "BuyButton", new Vector2(0f, -300f), new Vector2(380f, 110f));
        // The price is the buy button's own label, so writing a price replaces the button's text.
        price = buy.buttonText;
        return c;
    }

    private static Text Line(Transform card, string name, float y)
    {
        var line = MessageViewFactory.Text(card, name, 34f, new Vector2(0f, y), new Vector2(410f, 56f));
        line.color = MessageViewFactory.PaletteColor(PaletteNames.Accent);
        return line;
    }
}

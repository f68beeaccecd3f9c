using System.Numerics;
using Buttons;
using Messages.Views;
using Overlay.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace NotEnoughPopup.Views;

/// <summary>
/// The not-enough popup: over its own dimmed backdrop, the currency's icon, what is missing and, while nothing can be
/// offered for it, the line that says how to get it. OK, a tap on the backdrop and the back key close it.
/// </summary>
public sealed class NotEnoughPopupView : UIScreen
{
    public const int SortingOrder = 940;
    public static readonly Vector2 PanelSize = new(900f, 760f);

    public Image? currencyImage;
    public Text? titleText;
    public Text? amountText;
    public Text? messageText;

    /// <summary>The currency the popup shows; None while it was never opened.</summary>
    public EItemType CurrencyType { get; private set; }

    /// <summary>A hidden popup on its own canvas above the HUD windows, kept across scene loads.</summary>
    public static NotEnoughPopupView Create(string okLabel)
    {
        var layout = new UIScreenLayout { Animated = true, SortingOrder = SortingOrder };
        var view = UIScreenBuilder.Create<NotEnoughPopupView>("NotEnoughPopup", layout, null, (v, content) =>
        {
            var panel = MessageViewFactory.Image(content, "Panel", SpriteIds.Panel, PaletteNames.Panel, Vector2.Zero, PanelSize);
            var badge = MessageViewFactory.Image(panel.transform, "IconBackground", SpriteIds.Circle, PaletteNames.PanelLight, new Vector2(0f, 250f), new Vector2(190f, 190f));
            badge.raycastTarget = false;
            v.currencyImage = MessageViewFactory.Image(badge.transform, "CurrencyIcon", BuiltInIcons.Coin.Id, PaletteNames.Text, Vector2.Zero, new Vector2(150f, 150f));
            v.currencyImage.color = Zorodes.Engine.Rendering.Color.white;
            v.currencyImage.raycastTarget = false;
            v.titleText = MessageViewFactory.Text(panel.transform, "Title", MessageViewFactory.TitleFontSize, new Vector2(0f, 100f), new Vector2(840f, 90f));
            v.amountText = MessageViewFactory.Text(panel.transform, "Amount", MessageViewFactory.BodyFontSize, new Vector2(0f, 20f), new Vector2(840f, 70f));
            v.messageText = MessageViewFactory.Text(panel.transform, "Message", 38f, new Vector2(0f, -110f), new Vector2(820f, 170f));
            var ok = MessageViewFactory.Button(panel.transform, "OkButton", new Vector2(0f, -285f), new Vector2(420f, 120f));
            ok.buttonText!.text = okLabel;
            v.backButton = ok;
        });
        DontDestroyOnLoad(view.gameObject);
        return view;
    }

    /// <summary>Fills the popup for <paramref name="amount"/> of <paramref name="type"/> missing and shows it.</summary>
    public void Open(EItemType type, int amount, string title, string message)
    {
        CurrencyType = type;
        if (currencyImage is not null) currencyImage.sprite = IconOf(type);
        if (titleText is not null) titleText.text = title;
        if (amountText is not null) amountText.text = amount > 0 ? "-" + MFormat.CurrencyWithIcon(new Currency(type, amount), dark: true) : "";
        if (messageText is not null) messageText.text = message;
        Show(true);
    }

    public void Hide() => Show(false);

    /// <summary>The currency's drawn icon; a currency without one of its own shows the coin, never a blank.</summary>
    public static Zorodes.Engine.Rendering.Sprite? IconOf(EItemType type)
    {
        var id = BuiltInIcons.Coin.Id;
        foreach (var (currency, icon) in CurrencySpriteTags.Icons)
            if (currency == type) id = icon.Id;
        var sprites = AssetCatalog.Instance.Sprites;
        if (sprites.TryGet(id, out var sprite)) return sprite;
        return sprites.TryGet(BuiltInIcons.Coin.Id, out var coin) ? coin : null;
    }
}

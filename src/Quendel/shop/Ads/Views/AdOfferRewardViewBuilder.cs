/*
 * Assembles the offer popup in two parts: the popup itself with its buttons, and a loot subview
 * that is added to the router and prints the reward lines. Create runs the whole sequence, and
 * Fill is handed to the screen builder as the step that adds the buttons. Button texts and
 * visibility are decided later by the view's Setup.
 */
namespace Ads.Views;

/// <summary>Builds the multiplier offer popup (its three buttons) and its subview inside the shared loot router.</summary>
public static class AdOfferRewardViewBuilder
{
    public const string RootName = "AdOffer";
    public const string ClickSound = "click_0";

    /// <summary>A popup of the stack; the router draws the rewards just under its buttons.</summary>
    public const int SortingOrder = UILayers.Popups;

    private const float TitleSize = 72f;
    private const float BodySize = 56f;
    private const float ButtonTextSize = 48f;

    private static readonly Vector2 CardSize = new(900f, 1000f);
    private static readonly Vector2 ButtonSize = new(620f, 130f);

    public static AdOfferRewardView Create(LootViewRouter router, Transform? parent = null)
    {
        // Without a parent the popup gets a canvas of its own, at the popup's sorting order.
        parent ??= ResultCardBuilder.CreateCanvas(RootName, SortingOrder);
        var view = UIScreenBuilder.Create<AdOfferRewardView>(nameof(AdOfferRewardView), PopupScaffold.OverRouter(SortingOrder), parent, Fill);
        view.Install(router);
        router.Add(CreateSubview(router.transform));
        return view;
    }

    public static AdOfferLootSubview CreateSubview(Transform routerT)
    {
        // Both text boxes are 100 narrower than the card: 900 - 100 = 800.
        var (subview, header, result) = ResultCardBuilder.Create<AdOfferLootSubview>(routerT, CardSize, TitleSize, BodySize,
            new Vector2(0f, 390f), new Vector2(0f, 290f), new Vector2(CardSize.X - 100f, 80f), new Vector2(0f, 140f), new Vector2(CardSize.X - 100f, 200f));
        subview._resultView = header;
        subview._rewardsText = MessageViewFactory.Text(result, "Rewards", AssetCatalog.Instance.Palette.Get(PaletteNames.Text), BodySize);
        MessageViewFactory.Stretch(subview._rewardsText.rectTransform);
        return subview;
    }

    private static void Fill(AdOfferRewardView view, RectTransform content)
    {
        view.AdButton = TextButton(content, "AdButton", PaletteNames.Green, new Vector2(0f, -60f));
        // Takes the same position as the ad button, since Setup shows at most one of the two.
        view.PremiumButton = TextButton(content, "PremiumButton", PaletteNames.Accent, new Vector2(0f, -60f));
        // Light text is hard to read on the accent colour.
        view.PremiumButton._text!.color = AssetCatalog.Instance.Palette.Get(PaletteNames.TextDark);
        view.CancelButton = TextButton(content, "CancelButton", PaletteNames.Grey, new Vector2(0f, -230f));
        // Nothing can be pressed until Setup picks the buttons that fit the player.
        view.HideAllButtons();
    }

    private static BoxWithTextButton TextButton(RectTransform parent, string name, string palette, Vector2 position) =>
        ResultButtonBuilder.Create<BoxWithTextButton>(parent, name, "", position, ButtonSize, palette, ButtonTextSize);
}

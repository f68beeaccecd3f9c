/*
 * Fills the shop page from ready-made lists and switches it on and off. Initialize empties both
 * holders and clones a view for each category and offer, so it can be run again to rebuild the
 * page. Show and Hide flip the canvas group and the object together, and trade the overlay's
 * currency bar for the page's own. FitColumns, run by Show and then in every LateUpdate, matches
 * the category columns to the window. The Get methods search the views of the latest build.
 */
namespace Shop.Views;

/// <summary>
/// The shop page: the paged band of offers on top, then one block per category, the currency bar and the gang's
/// power. It only draws the lists its controller built.
/// </summary>
public sealed class ShopScreenView : MonoBehaviour
{
    public const float TopMarginWithoutOffers = 150f;
    public const float TopMarginWithOffers = 470f;
    public const string PowerCaptionKey = "Main/hud.gang_power";

    public CanvasGroup? canvasGroup;
    public CurrenciesView? currenciesView;
    public Text? powerText;
    public PagedScrollRect? offersScroller;
    public MButton_Click? closeButton;
    public RectTransform? categoriesParent;
    public RectTransform? offersParent;
    public GameObject? offersBand;
    public VerticalLayoutGroup? productsLayout;
    public LayoutWidgets.Views.ColumnStackLayout? categoriesLayout;
    public ScrollRect? scrollRect;

    [NonSerialized] private readonly List<ShopCategorySectionView> _categories = new();
    [NonSerialized] private readonly List<ShopOfferView> _offers = new();

    public IReadOnlyList<ShopCategorySectionView> Categories => _categories;

    public IReadOnlyList<ShopOfferView> Offers => _offers;

    /// <summary>
    /// False without a canvas group, even while the object is active.
    /// </summary>
    public bool IsShown => canvasGroup is { alpha: > 0f };

    public void Initialize(IReadOnlyList<ShopCategoryUiData> categories, IReadOnlyList<ShopOfferUiData> offers, ShopViewServices services)
    {
        Clear(categoriesParent);
        Clear(offersParent);
        _categories.Clear();
        _offers.Clear();
        var categoryTemplate = services.Visuals.CategoryPrefab;
        if (categoryTemplate is not null && categoriesParent is not null)
        {
            foreach (var category in categories)
            {
                var view = Instantiate(categoryTemplate, categoriesParent);
                view.gameObject.SetActive(true);
                view.Initialize(category, services);
                _categories.Add(view);
            }
        }

        var withOffers = offers.Count > 0;
        offersBand?.SetActive(withOffers);
        // The header and the offers band lie inside this padding, so it grows from 150 to 470 when
        // there are offers to make room for.
        if (productsLayout is not null) productsLayout.padding.top = (int)(withOffers ? TopMarginWithOffers : TopMarginWithoutOffers);
        if (!withOffers || offersParent is null) return;
        foreach (var offer in offers)
        {
            var template = services.Visuals.GetOfferPrefab(offer.ProductPrefabName);
            if (template is null) continue;
            var view = Instantiate(template, offersParent);
            view.gameObject.SetActive(true);
            view.Initialize(offer, services, offersScroller);
            _offers.Add(view);
        }
        // Started once the offers are in place, since the pager works on the children of their
        // holder; the call is not awaited.
        offersScroller?.Init().Forget();
    }

    public void Show()
    {
        gameObject.SetActive(true);
        if (canvasGroup is not null)
        {
            canvasGroup.alpha = 1f;
            canvasGroup.interactable = true;
            canvasGroup.blocksRaycasts = true;
        }
        FitColumns();
        // Scrolls back to the top on each opening and leaves the horizontal position alone.
        if (scrollRect?.content is { } content) content.anchoredPosition = content.anchoredPosition with { Y = 0f };
        currenciesView?.Show();
        if (powerText is not null) powerText.text = PowerText();
        OverlayUI.Quiet?.ShowCurrencyBar(false);
        GameUI.inst?.SetGameUIState(EGameUIState.None);
    }

    public void Hide()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.alpha = 0f;
            canvasGroup.interactable = false;
            canvasGroup.blocksRaycasts = false;
        }
        currenciesView?.Hide();
        OverlayUI.Quiet?.ShowCurrencyBar(true);
        gameObject.SetActive(false);
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
    }

    /// <summary>
    /// Checked every frame so that a resized window is followed; FitColumns returns early while the
    /// column count is unchanged.
    /// </summary>
    protected override void LateUpdate() => FitColumns();

    /// <summary>Takes as many columns of categories as the window has room for, and widens the page to them.</summary>
    public void FitColumns()
    {
        // A width of zero means the root has no size yet; going on would pick one column for a
        // window not measured.
        if (categoriesLayout is null || transform is not RectTransform root || root.rect.width <= 0f) return;
        var columns = ShopViewsBuilder.ColumnsFor(root.rect.width);
        if (columns == categoriesLayout.columns) return;
        categoriesLayout.columns = columns;
        // One column gives 1000 and two give 2 * 1000 + 40 = 2040. The blocks and the page around
        // them take the same width, so they stay aligned.
        var width = ShopViewsBuilder.PageWidthFor(columns);
        var blocks = (RectTransform)categoriesLayout.transform;
        blocks.sizeDelta = blocks.sizeDelta with { X = width };
        if (productsLayout?.transform is RectTransform page) page.sizeDelta = page.sizeDelta with { X = width };
    }

    /// <summary>
    /// Categories are searched in display order and the first live card with the id wins; null if
    /// there is none.
    /// </summary>
    public ShopProductView? GetProductView(string productId)
    {
        foreach (var category in _categories)
            if (category.IsAlive() && category.FirstOrDefault(productId) is { } card) return card;
        return null;
    }

    public ShopOfferView? GetOfferView(string productId) => _offers.Find(o => o.IsAlive() && o.Data?.Id == productId);

    /// <summary>The gang's strongest power with short thousands, after its caption.</summary>
    public static string PowerText()
    {
        // Without a manager the power is shown as 0, and without a localization provider the
        // caption is empty.
        var power = ZorodeManager.HasInstance ? ZorodeManager.inst!.GetMaxPlayerEDPS() : 0;
        var caption = LocalizationProvider.Instance?.Get(PowerCaptionKey) ?? "";
        return caption + " " + MFormat.SplitThousands(power, true);
    }

    private static void Clear(Transform? parent)
    {
        if (parent is null) return;
        // Runs backwards because detaching a child shrinks the list. Each child is detached before
        // Destroy, so the holder is empty for the new views whenever the destruction itself takes
        // place.
        for (var i = parent.childCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i).gameObject;
            child.transform.SetParent(null, false);
            Destroy(child);
        }
    }
}

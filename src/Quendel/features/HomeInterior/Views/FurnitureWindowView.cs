/*
 * Shows one furniture item and sells its next level. OnShow draws the item from the window data
 * and the arrows step through the same room's list; both end in DrawAsync, which rebuilds the stat
 * widgets, sets up the button and then waits for the picture. The item on show is kept in
 * _furniture, which the arrows, the tooltip and the button texts read. A purchase goes through
 * BuyAsync, which closes the window and redraws the home overlay.
 */
namespace HomeInterior.Views;

/// <summary>One furniture item: level, bonus now and next, the goods it touches, and the buy or upgrade button.</summary>
public class FurnitureWindowView : UIWindow<FurnitureWindowData>, IPointerClickHandler
{
    public const string NotEnoughMapIdKey = "Main/not_enough_map_id";
    public const string LevelOfMaxKey = "Main/home.lvl";

    private static readonly ServiceForward<FurnitureWindowView> _instance = new();

    public Text? levelText;
    public Text? maxLevelText;
    public Text? nameText;
    public Image? image;
    public Image? progressSlider;
    public GameObject? levelContainer;
    public RectTransform? statContainerT;
    public RectTransform? statIconsContainerT;
    public Func<Transform, MDrawerWithEffect>? statDrawerPrefab;
    public Func<Transform, FurnitureStatIconItem>? statIconPrefab;
    public Func<Transform, Text>? tooltipStatIconPrefab;
    public MButton_Click? mainButton;
    public MButton_Click? prevButton;
    public MButton_Click? nextButton;
    public MButton_Click? sliderButton;
    public GameObject? tooltip;
    public RectTransform? tooltipStatIconsContainerT;
    public GameObject? _lock;
    public GameObject? priceContainer;
    public Text? priceText;
    public Furniture? _furniture;
    public List<MDrawerWithEffect> drawers = new();
    public List<FurnitureStatIconItem> statIcons = new();
    public List<Text> tooltipStatIcons = new();

    public static FurnitureWindowView? Current => _instance.HasValue ? _instance.Value : null;


    public override void Init()
    {
        base.Init();
        prevButton?.OnClickSet(() => GetNextFurniture(-1));
        nextButton?.OnClickSet(() => GetNextFurniture(1));
        sliderButton?.OnClickSet(ToggleTooltip);
        backButton?.OnClickSet(() => Show(false));
        tooltip?.SetActive(false);
    }

    public override void OnShow()
    {
        base.OnShow();
        // Without an item in the data nothing is redrawn and the window keeps its last content.
        if (data?.furniture is { } furniture) Draw(furniture);
        OverlayUI.inst?.DrawCardUI(true);
    }

    public override void OnHide()
    {
        base.OnHide();
        var list = HomeScreenView.Current;
        // Back over the list the currency bar stays hidden, as the list hides it.
        OverlayUI.inst?.DrawCardUI(!(list is not null && list.rootIsActive));
        tooltip?.SetActive(false);
    }

    public void GetNextFurniture(int direction)
    {
        tooltip?.SetActive(false);
        // An item without a room, or an empty room, leaves the arrows without effect; the count
        // check also keeps the modulo below from dividing by zero.
        if (_furniture?.room is not { } room || room.furnitureObjects.Count == 0) return;
        var count = room.furnitureObjects.Count;
        // The remainder in C# keeps the sign, so count is added before the second modulo. With
        // five items, index 0 and direction -1 give (-1 + 5) % 5 = 4, and index 4 with direction 1
        // gives 0.
        var index = ((room.GetIndex(_furniture) + direction) % count + count) % count;
        Draw(room.furnitureObjects[index]);
    }

    /// <summary>
    /// The part of DrawAsync before its await runs inside this call, so texts and buttons are set
    /// on return and the picture may follow later.
    /// </summary>
    public void Draw(Furniture furniture) => DrawAsync(furniture).Forget();

    private async Task DrawAsync(Furniture furniture)
    {
        // Set before anything else, because SetUpgradeAvailableView reads it and the check after
        // the await compares against it.
        _furniture = furniture;
        Clear(drawers);
        Clear(statIcons);
        var texts = HomeInteriorLocalizationProvider.Instance;
        var max = furniture.GetMaxLevel;
        var level = furniture.Level;
        var bought = level > 0;
        levelContainer?.SetActive(bought);
        if (bought)
        {
            if (levelText is not null) levelText.text = string.Format(CultureInfo.InvariantCulture, texts?.LevelShortLocalized ?? "{0}", level);
            if (maxLevelText is not null)
                maxLevelText.text = "/" + string.Format(CultureInfo.InvariantCulture, LocalizationProvider.Instance?.Get(LevelOfMaxKey) ?? "{0}", max);
            // The cast avoids integer division: level 3 of 5 fills 0.6 of the bar.
            if (progressSlider is not null) progressSlider.fillAmount = max > 0 ? (float)level / max : 0f;
        }
        if (nameText is not null) nameText.text = furniture.info?.localizedName ?? "";

        var current = furniture.GetModifierValue();
        var key = furniture.GetModifierInfo();
        var icons = new List<int>();
        // Goods icons are shown for a bought item whose modifier acts on goods prices; otherwise
        // the list stays empty and the icon row and tooltip button are hidden below.
        if (bought && key is MSI_GoodsPrice goods && statIconPrefab is not null && statIconsContainerT is not null)
            foreach (var icon in GoodsIcons(goods))
            {
                // Different goods can share an icon, and each icon is shown once: ids 7, 7 and 9
                // give two items, at x 0 and 150.
                if (icons.Contains(icon)) continue;
                icons.Add(icon);
                var item = statIconPrefab(statIconsContainerT);
                ((RectTransform)item.transform).anchoredPosition = new System.Numerics.Vector2((icons.Count - 1) * 150f, 0f);
                item.Init(MFormat.GoodsIcon(icon, false), current);
                statIcons.Add(item);
            }
        statIconsContainerT?.gameObject.SetActive(icons.Count > 0);
        sliderButton?.gameObject.SetActive(icons.Count > 0);

        if (statDrawerPrefab is not null && statContainerT is not null)
        {
            var value = string.Format(CultureInfo.InvariantCulture, "{0}%", current);
            // Below the top level the next value is added in green, so 10 now and 15 next read as
            // 10%, an arrow and 15%. At the top level the current value stands alone.
            if (level < max)
            {
                var green = VornDB.TEXT_GREEN;
                value += (" " + string.Format(CultureInfo.InvariantCulture, "<sprite name=\"Arrow_Green\" color=#{0}>{1}%", VornExtensions.ToHexRGB(green),
                    furniture.ValueAt(level + 1))).Color(green);
            }
            var drawer = statDrawerPrefab(statContainerT);
            drawer.Init(key?.localizedDesc ?? "", value);
            drawer.Draw();
            drawers.Add(drawer);
        }

        if (level < max && furniture.info is { } info)
        {
            SetUpgradeAvailableView(furniture.IsUnlocked());
            // Prices are indexed by the level already reached: prices[0] buys the item and
            // prices[3] takes it from level 3 to 4. The list must therefore hold an entry for
            // every level below the maximum.
            var price = info.prices[level];
            if (priceText is not null) priceText.text = MFormat.CurrencyContainer(price, true, false, false);
            // The button stays active for a locked item too, so that a tap reaches BuyAsync and
            // shows the message that explains the lock.
            mainButton?.SetInteractable(true, true);
            // The handler holds the price and item of this draw, so it has to be set again
            // whenever the item or its level changes.
            mainButton?.OnClickSet(() => BuyFurntiture(price, furniture));
        }
        else
        {
            SetButtonTexts(texts?.MaxLocalized ?? "", "");
            priceContainer?.SetActive(false);
            mainButton?.SetInteractable(false, true);
            mainButton?.OnClickSet(null);
            _lock?.SetActive(false);
        }

        // Pictures are indexed from zero by level minus one: levels 0 and 1 both use picture 0,
        // level 3 uses picture 2. Without a running game the wait ends at once with no sprite.
        var sprite = await (Game.inst?.FurnitureImagesDB.GetSprite(furniture.info?.FurnitureType ?? HomeInterior.Data.EHomeInteriorType.Room, Math.Max(level - 1, 0))
            ?? Task.FromResult<Zorodes.Engine.Rendering.Sprite?>(null));
        // The player may have stepped to another item during the wait, and a late picture of the
        // old one must not replace the new one.
        if (ReferenceEquals(_furniture, furniture) && image is not null && sprite is not null) image.sprite = sprite;
    }

    private static IEnumerable<int> GoodsIcons(MSI_GoodsPrice goods)
    {
        // The ids are a comma-separated list, looked up one by one as the caller enumerates; an id
        // without a good is skipped.
        foreach (var id in goods.goodsID.Split(','))
            if (Goods.Implementations.GoodsController.HasInstance && Goods.Implementations.GoodsController.Instance!.GetGood(id) is { } good)
                yield return good.iconID;
    }

    public void SetUpgradeAvailableView(bool isAvailable)
    {
        var texts = HomeInteriorLocalizationProvider.Instance;
        var first = (_furniture?.Level ?? 0) > 0 ? texts?.UpgradeLocalized : texts?.BuyLocalized;
        // At the top level there may be no entry left in prices, so the bound is checked and the
        // price text stays empty.
        var price = _furniture?.info is { } info && _furniture.Level < info.prices.Count ? info.prices[_furniture.Level] : null;
        SetButtonTexts(first ?? "", isAvailable && price is not null ? MFormat.CurrencyContainer(price, true, false, false) : "");
        _lock?.SetActive(!isAvailable);
        priceContainer?.SetActive(isAvailable);
        foreach (var d in drawers) d.SetEffectActive(isAvailable);
    }

    private void SetButtonTexts(string first, string second)
    {
        if (mainButton is null) return;
        // The second line needs a second text on the button; with fewer than two, the price is
        // left out.
        if (mainButton.buttonTextList.Count >= 2) mainButton.SetTextList(new List<string> { first, second });
        else mainButton.SetText(first);
    }

    public void BuyFurntiture(CurrencyContainer price, Furniture furniture) => BuyAsync(price, furniture).Forget();

    private async Task BuyAsync(CurrencyContainer price, Furniture furniture)
    {
        // Checked here as well as in the drawing, since the button can be tapped while the item is
        // locked.
        if (!furniture.IsUnlocked())
        {
            OverlayUI.inst?.ShowQuickMessage(LocalizationProvider.Instance?.Get(NotEnoughMapIdKey) ?? NotEnoughMapIdKey, QuickMessageType.Info);
            return;
        }
        // When the purchase does not go through, the window stays open as it was.
        if (!await furniture.BuyNextLevel(price)) return;
        Show(false);
        // Redrawing the overlay replaces the item's drawer with one for its new level and also
        // refreshes the furniture list.
        HomeUIView.Current?.Draw();
        Game.inst?.map?.UpdateWarehouseData();
    }

    public void ToggleTooltip()
    {
        if (tooltip is null) return;
        tooltip.SetActive(!tooltip.activeSelf);
        // Filled on opening, from the item on show at that moment; stepping to another item closes
        // the tooltip, so old icons do not linger.
        if (tooltip.activeSelf) FillTooltipWithStats();
    }

    public void FillTooltipWithStats()
    {
        // Cleared before the early return, so an item without a goods modifier leaves the tooltip
        // empty.
        Clear(tooltipStatIcons);
        if (_furniture?.GetModifierInfo() is not MSI_GoodsPrice goods || tooltipStatIconPrefab is null || tooltipStatIconsContainerT is null) return;
        var seen = new List<int>();
        foreach (var icon in GoodsIcons(goods))
        {
            if (seen.Contains(icon)) continue;
            seen.Add(icon);
            var text = tooltipStatIconPrefab(tooltipStatIconsContainerT);
            ((RectTransform)text.transform).anchoredPosition = new System.Numerics.Vector2((seen.Count - 1) * 110f, 0f);
            text.text = MFormat.GoodsIcon(icon, false);
            tooltipStatIcons.Add(text);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (tooltip is { activeSelf: true }) tooltip.SetActive(false);
    }

    /// <summary>
    /// Entries that were already destroyed are skipped, and the list is emptied so that no later
    /// draw touches a dead object.
    /// </summary>
    private static void Clear<T>(List<T> list) where T : Component
    {
        foreach (var item in list)
            if (item.IsAlive()) Destroy(item.gameObject);
        list.Clear();
    }
}

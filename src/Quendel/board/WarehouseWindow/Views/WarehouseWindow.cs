/*
 * Shows a warehouse's owned kiosks and lets the player restock them one by one or all together.
 * OnShow settles which warehouse is meant, collects its kiosks, clears the visit's counters and
 * calls Draw, which creates the row objects. BuyGoods and BuyAll leave the purchase to the trade
 * controller, then add to the counters and call Refresh, which updates the existing rows in place.
 * OnHide reports the counters and clears them. The view fields may be null, and drawing skips the
 * parts that are missing.
 */
namespace WarehouseWindow.Views;

/// <summary>
/// The window of a warehouse: one row per owned kiosk whose goods it sells, each buying one unit, and a hold button
/// that buys one unit into every such kiosk per press; the visit's spend is reported once on close.
/// </summary>
public class WarehouseWindow : TileWindow<WarehouseWindowData>
{
    public const string MaxKey = "Main/max";
    public const string BuyGoodsKey = "Main/buy.goods";
    public const string BuyAllButtonId = "warehouse_button_buy_all";
    public const string BackButtonId = "warehouse_button_back";
    public const string RowButtonIdPrefix = "warehouse_button_buy_";
    public const string BuyAllGoal = TileTradeController.AllGoodsGoal;
    public const string GoodsGoal = TileTradeController.GoodsGoal;
    public const string BuyGoodsSound = "coin_short_0";
    /// <summary>
    /// Draw tests for more than this number, so four rows stay fixed and a fifth turns scrolling
    /// on. It has to match the number of rows the builder's list height holds.
    /// </summary>
    public const int ScrollRowThreshold = 4;

    public RectTransform? goodsGroupContainerT;
    public ScrollRect? scrollRect;
    public GameObject? noGoodsDrawer;
    public Image? goodsImage;
    public Text? buyPriceText;
    public Text? _titleText;
    public MButton_Hold? buyAllButton;
    public GameObject? topGroup;
    public float _soundIntervalSeconds = 0.025f;
    public ColorPresetBundle? _colorPresetBundle;
    public SoundReference? buyGoodsSoundRef;
    public MDrawer? drawerPrefab;
    /// <summary>
    /// The live row object of each drawn kiosk. Draw replaces the entries, and Refresh walks them.
    /// </summary>
    public readonly Dictionary<MapTile_Kiosk, MDrawer> drawersDict = new();
    /// <summary>
    /// A snapshot taken in OnShow; calling Draw again does not look for kiosks acquired since.
    /// </summary>
    public readonly List<MapTile_Kiosk> acquiredKiosks = new();
    /// <summary>
    /// Units bought during this visit, one per row purchase and the reported number per buy-all.
    /// </summary>
    public int _buyedInInteraction;
    public int _spentInInteraction;

    /// <summary>
    /// Far enough in the past that the first purchase is not held back by the sound interval.
    /// </summary>
    public float _lastSoundPlayTime = -999f;

    /// <summary>The rows of the last draw, in row order.</summary>
    private readonly List<MapTile_Kiosk> _rows = new();
    private readonly Action _onBuyAll;

    public WarehouseWindow() => _onBuyAll = BuyAll;

    public MapTile_Warehouse? warehouse => data?.warehouse;

    public WarehouseInfo? info => warehouse?.info;

    public IReadOnlyList<MapTile_Kiosk> rows => _rows;

    /// <summary>Whether the rows scroll: only with more rows than fit.</summary>
    public bool isScrollable => scrollRect is not null && scrollRect.vertical;

    /// <summary>
    /// A window without a data record counts as interactable.
    /// </summary>
    private bool interactable => data?.interactable ?? true;

    public override void Init()
    {
        base.Init();
        buyAllButton?.RegisterAs(BuyAllButtonId);
        buyAllButton?.OnHoldSet(_onBuyAll);
        SetBackButtonId(BackButtonId);
    }

    public override void OnShow()
    {
        ResetBuyAllButton();
        // Opened without a record (the tile's own open call): the warehouse under the hero.
        if (data?.warehouse is null && Hero?.currentTile is MapTile_Warehouse here) data = new WarehouseWindowData { warehouse = here };
        // Has to follow the fallback above, since the goods and the board are read through the
        // data record, and come before Draw, which builds its rows from this list.
        CollectKiosks();
        _buyedInInteraction = 0;
        _spentInInteraction = 0;
        Draw();
        base.OnShow();
        // 1 is the top of the list, so a reopened window does not keep the last visit's scroll
        // position.
        if (scrollRect is not null) scrollRect.verticalNormalizedPosition = 1f;
    }

    public override void OnHide()
    {
        // A visit without a purchase reports nothing. The spend goes out negated, as a change of
        // the balance: 300 spent is reported as -300.
        if (_buyedInInteraction > 0)
        {
            Economy.RubChangedAggregated(-_spentInInteraction, new CurrencyOpArgs
            {
                MechanicName = EMechanicName.Map,
                MechanicDetail = EMechanicDetail.Kiosk,
            });
        }
        // Cleared after the report so that a repeated hide does not report the same spend again.
        _buyedInInteraction = 0;
        _spentInInteraction = 0;
        ResetBuyAllButton();
        base.OnHide();
    }

    private void CollectKiosks()
    {
        // Cleared before the early return, so a warehouse without goods data ends up with no
        // kiosks instead of the previous ones.
        acquiredKiosks.Clear();
        var goods = info?.goods;
        var board = warehouse?.board ?? MapBehaviour.inst;
        if (goods is null || board is null) return;
        foreach (var tile in board.GetTiles(ETileType.Trade, ETileState.Acquired))
            if (tile is MapTile_Kiosk kiosk && kiosk.kioskInfo is { } k && goods.Contains(k.goods)) acquiredKiosks.Add(kiosk);
    }

    public override void Draw()
    {
        // Rows are rebuilt from nothing on every Draw; the check passes over row objects that are
        // already gone.
        foreach (var row in drawersDict.Values)
            if (row.IsAlive()) Destroy(row.gameObject);
        drawersDict.Clear();

        var tile = warehouse;
        if (_titleText is not null) _titleText.text = tile is null ? "" : WarehouseName(tile);
        var goods = info?.goods;
        if (goods is null)
        {
            if (tile is not null) Log.Warning($"[WarehouseWindow] No warehouse row for {tile.tileID}");
            // Without this the rows of the previous draw would stay in the list and remain open to
            // buy-all.
            _rows.Clear();
        }
        else
        {
            DrawHeader(goods);
            WarehouseRows.Build(goods, acquiredKiosks, _rows);
        }

        noGoodsDrawer?.SetActive(_rows.Count == 0);
        // Built once at boot: the line is rewritten here so a language change reaches it.
        if (_rows.Count == 0 && noGoodsDrawer?.GetComponent<Text>() is { } noGoods && MapLocalizationProvider.Instance is { } texts)
            noGoods.text = texts.WarehouseNoGoodsKeyLocalized();
        topGroup?.SetActive(_rows.Count > 0);
        if (scrollRect is not null) scrollRect.vertical = _rows.Count > ScrollRowThreshold;

        if (drawerPrefab is not null && goodsGroupContainerT is not null)
        {
            foreach (var kiosk in _rows)
            {
                var row = Instantiate(drawerPrefab, goodsGroupContainerT);
                // Named after its kiosk: every row shows the same "Stock up", so a tester taps one by its path.
                row.name = RowName(kiosk.tileID);
                row.gameObject.SetActive(true);
                row.Init(RowData(kiosk));
                DrawRowProgress(row, kiosk);
                row.Draw();
                // Button 0 is the single button CreateRow puts on a row; the tile id keeps the
                // registered ids of different rows apart.
                row.GetButton(0).RegisterAs(RowButtonIdPrefix + kiosk.tileID);
                drawersDict[kiosk] = row;
            }
        }
        // Comes last because the total and the button's visibility depend on the finished row
        // list.
        DrawBuyAllButton();
    }

    public static string RowName(string kioskId) => "KioskRow_" + kioskId;

    /// <summary>
    /// The header shows the first goods id alone. With an empty list, or when no icon is found, the
    /// picture already there stays.
    /// </summary>
    private void DrawHeader(List<string> goods)
    {
        if (goods.Count == 0) return;
        var first = goods[0];
        var good = GoodsController.HasInstance ? GoodsController.Instance!.GetGood(first) : null;
        if (goodsImage is not null && good is not null && VornDB.inst?.GetGoodIconSprite(good.iconID, first) is { } sprite) goodsImage.sprite = sprite;
        if (buyPriceText is not null)
            buyPriceText.text = MFormat.CurrencyWithIcon(GoodsManager.GetGoodsBuyPrice(first).GetFirstCurrency(), dark: true, tint: false, shortThousands: false);
    }

    /// <summary>
    /// Updates texts, bars and buttons without recreating rows, so a row button is not destroyed by
    /// the purchase its own click started. Buying changes stock, not which kiosks are listed.
    /// </summary>
    public void Refresh()
    {
        foreach (var (kiosk, row) in drawersDict)
        {
            DrawRowProgress(row, kiosk);
            row.Refresh(RowData(kiosk));
            row.Draw();
        }
        DrawBuyAllButton();
    }

    public void DrawBuyAllButton()
    {
        if (buyAllButton is null) return;
        // Full kiosks add nothing: with unit prices 10, 20 and 30 and the second kiosk full, the
        // total is 40 and two kiosks have space.
        var total = WarehouseRows.BuyAllTotal(_rows, out var withSpace);
        buyAllButton.gameObject.SetActive(_rows.Count > 0);
        var canBuy = withSpace > 0;
        buyAllButton.SetInteractable(canBuy, true);
        buyAllButton.SetTextList([BuyAllCaption(), MFormat.CurrencyContainer(total, dark: true, tint: !canBuy, shortThousands: false)]);
    }

    /// <summary>Buys one unit into <paramref name="kiosk"/>; false when its unit price is not affordable.</summary>
    public bool BuyGoods(MapTile_Kiosk kiosk)
    {
        // A missing trade controller also gives false, with nothing bought.
        if (trade.OrWarn(nameof(WarehouseWindow)) is not { } t) return false;
        var result = t.StockKiosk(kiosk, out var spent);
        if (result == StockResult.Refused) return false;
        // Counts as success for the caller, but no redraw, sound or counter change follows because
        // the stock is unchanged.
        if (result == StockResult.NothingBought) return true;
        Refresh();
        PlayBuySound();
        _buyedInInteraction++;
        _spentInInteraction += spent;
        return true;
    }

    /// <summary>One hold event: one unit into every row kiosk with space, charged exactly the total the button shows.</summary>
    public void BuyAll()
    {
        var goods = info?.goods;
        if (goods is null) return;
        // Worked out anew for each hold event, since the previous one may have filled some kiosks
        // and lowered the total.
        var total = WarehouseRows.BuyAllTotal(_rows, out var withSpace);
        if (withSpace == 0)
        {
            DrawBuyAllButton();
            return;
        }
        // A missing controller returns before StockAll is called, and that is why bought and spent
        // are certain to be assigned after this block. A refusal leaves the counters and rows
        // untouched.
        if (trade.OrWarn(nameof(WarehouseWindow)) is not { } t || t.StockAll(_rows, goods, total, out var bought, out var spent) == StockResult.Refused)
        {
            ResetBuyAllButton();
            return;
        }
        _buyedInInteraction += bought;
        _spentInInteraction += spent;
        Refresh();
        PlayBuySound();
    }

    public void ResetBuyAllButton() => buyAllButton?.ResetButton();

    /// <summary>
    /// The order is a contract with CreateRow: name and level, sales, stock percentage, then the
    /// button's data.
    /// </summary>
    private object?[] RowData(MapTile_Kiosk kiosk)
    {
        var capacity = kiosk.GetCapacity();
        var count = kiosk.GoodsCount;
        // A kiosk with capacity 0 and no stock is full as well: it shows the max caption with an
        // empty bar and 0%.
        var full = count == capacity;
        var enabled = interactable;
        var price = WarehouseRows.UnitPrice(kiosk);
        return
        [
            kiosk.kioskNameLocalized + ", " + LevelCaption(kiosk.level),
            kiosk.GetSales().ToString(System.Globalization.CultureInfo.InvariantCulture),
            WarehouseRows.StockPercent(count, capacity),
            new MButtonData(
                (Action)(() => BuyGoods(kiosk)),
                new List<string> { Localize(full ? MaxKey : BuyGoodsKey), MFormat.CurrencyContainer(price, dark: false, tint: !enabled || kiosk.FreeSpace() <= 0, shortThousands: false) },
                enabled && !full),
        ];
    }

    private void DrawRowProgress(MDrawer row, MapTile_Kiosk kiosk)
    {
        row.SetProgress(WarehouseRows.Fill(kiosk.GoodsCount, kiosk.GetCapacity()));
        if (_colorPresetBundle is not null) row.SetProgressColor(_colorPresetBundle.GetMainColor(EMainColors.Fresh));
    }

    private void PlayBuySound()
    {
        var now = Time.unscaledTime;
        // Hold events can come faster than the sound should repeat. With 0.025 s, a sound at 10.00
        // drops one at 10.02 and allows one at 10.03; a dropped one does not restart the interval.
        // Unscaled time keeps this independent of the game's time scale.
        if (now - _lastSoundPlayTime < _soundIntervalSeconds) return;
        _lastSoundPlayTime = now;
        if (buyGoodsSoundRef is not null) MSound.Play(buyGoodsSoundRef);
        else MSound.Play(BuyGoodsSound);
    }

    /// <summary>
    /// Falls back to the raw tile id when there is no localization provider or it returns null.
    /// </summary>
    private static string WarehouseName(MapTile_Warehouse tile) =>
        MapLocalizationProvider.Instance?.GetWarehouseNameLocalized(tile.tileID) ?? tile.tileID;

    /// <summary>
    /// Without a provider the key itself appears between # signs, which makes the missing text
    /// visible.
    /// </summary>
    private static string BuyAllCaption() =>
        MapLocalizationProvider.Instance?.WarehouseButtonBuyAllLocalized() ?? "#" + MapLocalizationProvider.WarehouseButtonBuyAllKey + "#";
}

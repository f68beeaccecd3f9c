/*
 * Shows one kiosk and turns the buttons of its current state into a purchase, an upgrade or a
 * fight. Init sets ids, captions and the buy click; OnShow and OnUpgradeStat then go through Draw,
 * which reads the tile again and rewrites header, stat rows and buttons. Buying and upgrading go
 * to the inherited trade controller, while claim and reclaim start a fight through Game. A draw
 * waits only while a gang is generated, and _drawVersion stops an outdated one from touching the
 * claim button. The view fields and drawerPrefabs must be filled before the first draw.
 */
namespace TileWindows.Views;

/// <summary>
/// The kiosk's window: buy or fight for it while Neutral, upgrade capacity and sales while Acquired, fight to take it
/// back while Captured. The level-up animation plays once, on close, however many upgrades the visit made.
/// </summary>
public class KioskWindow : TileWindow<KioskWindowData>
{
    public const string BuyButtonId = "kiosk_button_buy";
    public const string ClaimButtonId = "kiosk_button_claim";
    public const string ReclaimButtonId = "kiosk_button_reclaim";
    public const string BackButtonId = "kiosk_button_back";
    public const string UpgradeButtonIdPrefix = "kiosk_button_";
    public const string BuyGoal = TileTradeController.KioskBuyGoal;
    public const string BuyFrom = TileTradeController.BuyFrom;
    public const string DevIdPrefix = "ID: ";
    public const string MissingDrawerLog = "Can't find stat drawer! ({0}, {1})";
    public const string BuyCaptionKey = "Main/kiosk.button.buy";
    public const string ClaimCaptionKey = "Main/kiosk.button.claim";
    public const string ReclaimCaptionKey = "Main/kiosk.button.reclaim";
    public const string CapturedCaptionKey = "Main/kiosk.captured";

    public MButton_Click? neutralButtonBuy;
    public MButton_Click? TooltipTurnoverButton;
    public MButton_Click? TooltipCapacityButton;
    public MButton_Click? neutralButtonClaim;
    public MButton_Click? capturedButtonReclaim;
    public BannerDrawer? bannerDrawer;
    public Text? titleText;
    public Text? _devIdDisplay;
    public Text? capturedCaptionText;

    // What the kiosk info widget shows: goods icons and level captions.
    public List<Image> infoGoodsImages = new();
    public List<Text> infoLevelTexts = new();

    /// <summary>
    /// Matched to info.upgradableStats by position, so it needs at least as many rows as a kiosk
    /// has upgradable stats.
    /// </summary>
    public List<StatDrawerUpgradable_Int> _statDrawerUpgradables = new();
    public List<Image> _goodsProgressbarImages = new();
    public List<Text> _goodTitleText = new();
    public SoundReference? upgradeSoundRef;

    public List<StatDrawerBase> drawerPrefabs = new();
    /// <summary>
    /// Rows already cloned, keyed by stat and by the container they sit in: a stat shown in two
    /// state groups gets one row in each, and later draws reuse them.
    /// </summary>
    public readonly Dictionary<(EStatType, Transform), StatDrawerBase> _statDrawers = new();
    /// <summary>
    /// Set by OnUpgradeStat and consumed by OnHide; OnShow clears it so that a visit without
    /// upgrades closes without the animation.
    /// </summary>
    public bool animateLevelUp;

    private readonly HashSet<EStatType> _drawnStats = new();
    private int _drawVersion;

    public MapTile_Kiosk? kiosk => data?.kiosk;

    public override void Init()
    {
        base.Init();
        neutralButtonBuy?.RegisterAs(BuyButtonId);
        neutralButtonClaim?.RegisterAs(ClaimButtonId);
        capturedButtonReclaim?.RegisterAs(ReclaimButtonId);
        SetBackButtonId(BackButtonId);
        // OnBuy looks up the kiosk at the click, so this one binding serves whichever kiosk is
        // shown. The fight buttons capture their tile instead and are bound in DrawFightButton.
        neutralButtonBuy?.OnClickSet(() => OnBuy().Forget());
        SetFirstText(neutralButtonBuy, Localize(BuyCaptionKey));
        SetFirstText(neutralButtonClaim, Localize(ClaimCaptionKey));
        SetFirstText(capturedButtonReclaim, Localize(ReclaimCaptionKey));
        if (capturedCaptionText is not null) capturedCaptionText.text = Localize(CapturedCaptionKey);
    }

    public override void OnShow()
    {
        animateLevelUp = false;
        Draw();
        base.OnShow();
    }

    public override void OnHide()
    {
        // Taken before base.OnHide, so the animation below runs on the tile this visit upgraded,
        // even if closing changes data.
        var tile = kiosk;
        if (!animateLevelUp || !tile.IsAlive())
        {
            base.OnHide();
            return;
        }
        animateLevelUp = false;
        // The tile redraws itself at the animation's middle; a tile without an animator must keep drawing.
        if (tile!.animator is not null) tile.dontDraw = true;
        base.OnHide();
        tile.AnimateLevelUp(false);
    }

    /// <summary>
    /// Returns without waiting for a gang: by then the rest of the window is drawn, and only the
    /// claim button may follow later.
    /// </summary>
    public override void Draw() => DrawAsync().Forget();

    /// <summary>Everything but the claim button draws at once; that one waits for the kiosk's gang.</summary>
    public async Task DrawAsync()
    {
        var tile = kiosk;
        if (tile is null)
        {
            Log.Warning("[KioskWindow] Drawn without a kiosk");
            return;
        }
        // Numbers this draw so that it can tell, after the wait below, whether it is still the
        // latest. If draw 4 waits for a gang and draw 5 starts meanwhile, draw 4 resumes with 4
        // against 5 and leaves the claim button alone.
        var version = ++_drawVersion;
        var interactable = data?.interactable ?? true;
        if (_devIdDisplay is not null) _devIdDisplay.text = Game._config.IAmTester ? DevIdPrefix + tile.tileID : "";
        if (titleText is not null) titleText.text = tile.kioskNameLocalized;

        var state = tile.State;
        ShowStateGroup(state);
        var info = tile.kioskInfo;
        bannerDrawer?.Draw(info?.bannerImageID ?? -1, ETileType.Trade);
        // Needs only the tile, so the goods icon and level appear even when the kiosk row is
        // missing.
        DrawInfo(tile);
        if (info is null)
        {
            Log.Warning($"[KioskWindow] No kiosk row for {tile.tileID}; only the header is drawn");
            return;
        }

        var goodsName = GoodsName(info.goods);
        foreach (var label in _goodTitleText) label.text = goodsName;
        // The buy button takes the colour of the largest currency in the cost; it is left
        // untouched while its state group is hidden.
        if (neutralButtonBuy is not null && neutralButtonBuy.gameObject.activeInHierarchy && VornDB.inst is { } db)
            neutralButtonBuy.SetBackgroundColor(db.GetCurrencyButtonColor(info.cost.GetLargestCurrency().type));
        // 30 goods with a capacity of 120 fill 0.25 of the bar. The cast avoids integer division,
        // which would give 0 for any stock below capacity, and Math.Max avoids dividing by a
        // capacity of 0.
        var fill = (float)tile.GoodsCount / Math.Max(1, tile.GetCapacity());
        foreach (var image in _goodsProgressbarImages) image.fillAmount = fill;

        DrawSimpleRows(tile, info, state);

        switch (state)
        {
            case ETileState.Acquired:
                DrawUpgradeRows(tile, info, interactable);
                break;
            case ETileState.Captured:
                DrawFightButton(capturedButtonReclaim, interactable, tile, Analytics.Data.EMechanicName.Recapture);
                break;
            // Neutral and any state without a case of its own end up here.
            default:
                neutralButtonBuy?.SetInteractable(interactable, true);
                SetSecondText(neutralButtonBuy, MFormat.CurrencyContainer(info.cost, dark: true, tint: !interactable, shortThousands: false));
                // True when there is no gang at all or its type is None. An existing gang is kept,
                // so redrawing the window does not change the opponent or the power shown on the
                // button.
                if (tile.MobData is not { type: not EFightType.None }) await tile.GenerateMobData(true);
                // A newer draw (another tile or state) owns the buttons now.
                if (version != _drawVersion || !this.IsAlive()) return;
                DrawFightButton(neutralButtonClaim, interactable, tile, Analytics.Data.EMechanicName.Capture);
                break;
        }
    }

    /// <summary>Buys the kiosk; on success the tile plays its animation and the window closes.</summary>
    public async Task OnBuy()
    {
        // The window closes only when BuyKiosk returns true; after a refused purchase, or without
        // a trade controller, it stays open.
        if (trade.OrWarn(nameof(KioskWindow)) is { } t && await t.BuyKiosk(kiosk)) Hide();
    }

    /// <summary>An upgrade row's call-back: the row has already paid for <paramref name="newLevel"/>.</summary>
    public void OnUpgradeStat(EStatType stat, int newLevel)
    {
        // The level is handed to the trade controller before Draw, so the redraw reads the tile
        // after the upgrade call. The animation is only noted here and left to OnHide.
        if (kiosk is not { } tile) return;
        trade.OrWarn(nameof(KioskWindow))?.UpgradeKioskStat(tile, stat, newLevel, upgradeSoundRef);
        animateLevelUp = true;
        Draw();
    }

    private void DrawInfo(MapTile_Kiosk tile)
    {
        var sprite = tile.GetGoodSprite();
        foreach (var image in infoGoodsImages) image.sprite = sprite;
        var levelText = LevelCaption(tile.level);
        foreach (var text in infoLevelTexts) text.text = levelText;
        if (acquiredLevelText is not null) acquiredLevelText.text = levelText;
    }

    private void DrawSimpleRows(MapTile_Kiosk tile, KioskInfo info, ETileState state)
    {
        var parent = statsContainerT;
        if (parent is null) return;
        _drawnStats.Clear();
        foreach (var (stat, container) in info.stats)
        {
            if (stat is EStatType.Exp or EStatType.UpgradePrice) continue;
            if (!_statDrawers.TryGetValue((stat, parent), out var row))
            {
                // Templates are chosen by value type. A stat whose type has no simple template is
                // logged and skipped, and the remaining rows still draw.
                var template = FindTemplate(drawerPrefabs, stat.GetValueType(), StatKind.Simple);
                if (template is null)
                {
                    Log.Error(string.Format(MissingDrawerLog, stat.GetValueType(), StatKind.Simple));
                    continue;
                }
                row = Instantiate(template, parent);
                row.name = "Stat_" + stat;
                _statDrawers[(stat, parent)] = row;
            }
            // Shows a row that an earlier pass hid, as well as a fresh clone of an inactive
            // template.
            row.gameObject.SetActive(true);
            row.Draw(tile.level, container, state == ETileState.Acquired, UpgradeButtonId(stat));
            _drawnStats.Add(stat);
        }
        // Hides rows left from an earlier draw whose stat this kiosk lacks. Only the current
        // container is checked, because _drawnStats says nothing about rows under the others.
        foreach (var ((stat, rowParent), row) in _statDrawers)
            if (ReferenceEquals(rowParent, parent) && !_drawnStats.Contains(stat)) row.gameObject.SetActive(false);
    }

    private void DrawUpgradeRows(MapTile_Kiosk tile, KioskInfo info, bool interactable)
    {
        var i = 0;
        foreach (var (stat, container) in info.upgradableStats)
        {
            if (i >= _statDrawerUpgradables.Count)
            {
                Log.Warning($"[KioskWindow] No upgrade row for {stat}; {_statDrawerUpgradables.Count} rows are built");
                break;
            }
            // Rows are reused across kiosks, so the state, controller and callback are set again
            // on each draw, with the callback bound to the stat this row now shows.
            var row = _statDrawerUpgradables[i++];
            row.gameObject.SetActive(true);
            row.interactable = interactable;
            row.trade = trade;
            // Without a trade controller the row falls back to level 1.
            var level = trade.OrWarn(nameof(KioskWindow))?.UpgradeRowLevel(tile, stat) ?? 1;
            var upgraded = stat;
            row.OnUpgrade = newLevel => OnUpgradeStat(upgraded, newLevel);
            row.Draw(level, container, true, UpgradeButtonId(stat));
        }
        // Hides the rows left over: with two rows built and one upgradable stat, i is 1 here and
        // the second row disappears.
        for (; i < _statDrawerUpgradables.Count; i++) _statDrawerUpgradables[i].gameObject.SetActive(false);
    }

    /// <summary>The claim and reclaim buttons: each enters a fight against the kiosk's gang.</summary>
    private void DrawFightButton(MButton_Click? button, bool interactable, MapTile_Kiosk tile, Analytics.Data.EMechanicName mechanic)
    {
        if (button is null) return;
        button.SetInteractable(interactable, true);
        SetSecondText(button, MFormat.Power(tile.MobData?.eDPS ?? 0, tint: !interactable, dark: true));
        // Bound again on each draw because the handler captures the tile and the mechanic.
        button.OnClickSet(() => EnterKioskFight(tile, mechanic).Forget());
    }

    private static async Task EnterKioskFight(MapTile_Kiosk tile, Analytics.Data.EMechanicName mechanic)
    {
        // The gang is looked up at the click, not at the draw. A Captured kiosk gets none
        // generated by this window, so it can be null here even though the button is shown with
        // power 0.
        if (tile.MobData is not { } gang)
        {
            Log.Error($"[KioskWindow] {tile.tileID} has no gang to fight");
            return;
        }
        if (Game.inst is not { } game) return;
        await game.FightAsync(new Fight.Implementations.FightData { mobData = gang, MechanicName = mechanic, tilePosition = tile.position });
    }

    private static void SetFirstText(MButton_Click? button, string text)
    {
        if (button is null) return;
        // Entry 0 is the caption and entry 1 the price or power, which SetSecondText writes; a
        // button without that entry gets its text through SetText.
        if (button.buttonTextList.Count > 0) button.buttonTextList[0].text = "<b>" + text + "</b>";
        else button.SetText(text);
    }

    private static void SetSecondText(MButton_Click? button, string text)
    {
        if (button is null) return;
        if (button.buttonTextList.Count > 1) button.buttonTextList[1].text = text;
        else button.SetText(text);
    }


    private static string GoodsName(string goodsId)
    {
        // Falls back to the raw goods id when there is no controller or it does not know the good.
        var good = GoodsController.HasInstance ? GoodsController.Instance!.GetGood(goodsId) : null;
        return good is null ? goodsId : Localize(good.localizedNameKey);
    }

    /// <summary>
    /// EStatType.Exp would give "kiosk_button_exp". The invariant lowering keeps the id the same
    /// under every system language.
    /// </summary>
    private static string UpgradeButtonId(EStatType stat) => UpgradeButtonIdPrefix + stat.ToString().ToLowerInvariant();
}

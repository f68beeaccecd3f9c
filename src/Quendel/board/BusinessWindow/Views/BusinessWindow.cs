/*
 * Draws a business tile according to its state and passes purchases and upgrades to the trade
 * controller. Init wires the two buttons, OnShow draws, and Draw rebuilds the texts, stat rows and
 * buttons from the tile and its table record. A successful purchase hides the window, while a
 * successful upgrade keeps it open and redraws it. The upgrade also sets animateLevelUp, which
 * OnHide uses to play the tile's level-up animation once the window has closed.
 */
namespace BusinessWindow.Views;

/// <summary>The window of a business tile: buy it while Neutral, raise its level while Acquired.</summary>
public class BusinessWindow : TileWindow<BusinessWindowData>
{
    public const string BuyKey = "Main/buy";
    public const string MaxKey = "Main/max";
    public const string UpgradeKey = "Main/upgrade";
    public const string BuyButtonId = "business_button_buy";
    public const string UpgradeButtonId = "business_button_upgrade";
    public const string BackButtonId = "business_button_back";
    public const string BuyGoal = TileTradeController.BusinessBuyGoal;
    public const string UpgradeGoal = TileTradeController.BusinessUpgradeGoal;
    public const string BuyOrigin = TileTradeController.BuyFrom;
    public const string UpgradeSound = TileTradeController.BusinessUpgradeSound;

    public MButton_Click? neutralButtonBuy;
    public MButton_Click? acquiredButtonUpgrade;
    public Text? _devIdDisplayText;
    public Text? _titleText;
    public Text? _neutralLevelText;
    /// <summary>
    /// Inactive-or-not, these are only templates: DrawStats copies the one whose value type fits
    /// and activates the copy.
    /// </summary>
    public List<StatDrawerBase> drawerPrefabs = new();
    /// <summary>
    /// The row copies made by the last Draw, kept so that the next one can destroy them.
    /// </summary>
    public readonly List<StatDrawerBase> drawers = new();
    /// <summary>
    /// True from a successful upgrade until the window is hidden or shown again. Several upgrades
    /// in one visit therefore lead to a single animation.
    /// </summary>
    public bool animateLevelUp;


    private readonly Action _onBuy;
    private readonly Action _onUpgrade;

    public BusinessWindow()
    {
        // A click handler can't await a task, so OnBuy is left to run on its own and closes the
        // window itself when the purchase succeeds.
        _onBuy = () => OnBuy().Forget();
        _onUpgrade = OnUpgrade;
    }

    public MapTile_Business? business => data?.business;

    /// <summary>
    /// Defaults to true when the window has no data.
    /// </summary>
    private bool interactable => data?.interactable ?? true;

    /// <summary>
    /// Buttons that are still null are passed over, so they must be assigned before this runs to be
    /// registered and to react to clicks.
    /// </summary>
    public override void Init()
    {
        base.Init();
        neutralButtonBuy?.RegisterAs(BuyButtonId);
        acquiredButtonUpgrade?.RegisterAs(UpgradeButtonId);
        SetBackButtonId(BackButtonId);
        neutralButtonBuy?.OnClickSet(_onBuy);
        acquiredButtonUpgrade?.OnClickSet(_onUpgrade);
    }

    /// <summary>
    /// The flag is cleared first so that an upgrade from an earlier visit can't trigger an
    /// animation for this one.
    /// </summary>
    public override void OnShow()
    {
        animateLevelUp = false;
        Draw();
        base.OnShow();
    }

    /// <summary>
    /// Reads the tile before calling the base, so the steps after it don't depend on what the base
    /// leaves in data.
    /// </summary>
    public override void OnHide()
    {
        var tile = business;
        if (!animateLevelUp || tile is null)
        {
            base.OnHide();
            return;
        }
        animateLevelUp = false;
        // Set before the base hides the window, so it already holds during that call; the
        // animation starts only after the call returns.
        tile.dontDraw = true;
        base.OnHide();
        tile.AnimateLevelUp(false);
    }

    /// <summary>
    /// Safe to repeat: it replaces the previous rows instead of adding to them. The title, state
    /// group and level are drawn even when the tile has no table record; stats and prices need one.
    /// </summary>
    public override void Draw()
    {
        var tile = business;
        if (tile is null)
        {
            Log.Warning("[BusinessWindow] Drawn without a business tile");
            return;
        }
        if (_devIdDisplayText is not null) _devIdDisplayText.text = Game._config.IAmTester ? "ID: " + tile.tileID : "";
        if (_titleText is not null) _titleText.text = tile.businessNameLocalized;

        var info = tile.info;
        var state = tile.GetTileState();
        ShowStateGroup(state);

        // Tested after ShowStateGroup, so the active check reflects the group chosen for the
        // current state. The colour follows the largest currency in the price.
        if (info is not null && neutralButtonBuy is not null && neutralButtonBuy.gameObject.activeInHierarchy && VornDB.inst is { } db)
            neutralButtonBuy.SetBackgroundColor(db.GetCurrencyButtonColor(info.price.GetLargestCurrency().type));

        var levelCaption = LevelCaption(tile.level);
        if (acquiredLevelText is not null) acquiredLevelText.text = levelCaption;
        if (_neutralLevelText is not null) _neutralLevelText.text = levelCaption;

        // Old rows go before the record check, so a tile without a record doesn't keep showing the
        // stats of the one before it.
        foreach (var row in drawers)
            if (row.IsAlive()) Destroy(row.gameObject);
        drawers.Clear();

        if (info is null)
        {
            Log.Warning($"[BusinessWindow] No business row for {tile.tileID}");
            // Without a record there is no price to show, so both buttons are disabled whatever
            // the state.
            neutralButtonBuy?.SetInteractable(false, true);
            acquiredButtonUpgrade?.SetInteractable(false, true);
            return;
        }

        DrawStats(tile, info.stats, state);
        DrawButtons(tile, info.price, state);
    }

    /// <summary>
    /// Adds one row for each stat that has both a display record and a matching template; a stat
    /// lacking either is logged and skipped, and the rest are still drawn.
    /// </summary>
    private void DrawStats(MapTile_Business tile, Dictionary<EStatType, StatContainerBase> stats, ETileState state)
    {
        var parent = statsContainerT;
        if (parent is null) return;
        foreach (var (type, stat) in stats)
        {
            // Of the three stats the provider gives a business, Exp, Fee and UpgradePrice, this
            // leaves only Fee as a row. The upgrade price appears on the button instead.
            if (type is EStatType.UpgradePrice or EStatType.Exp) continue;
            if (StatsBehaviour.Get(type) is not { } display)
            {
                Log.Warning($"[BusinessWindow] No display record for the stat {type}");
                continue;
            }
            var valueType = display.valueType;
            var template = FindTemplate(drawerPrefabs, valueType, StatKind.Simple);
            if (template is null)
            {
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Can't find stat drawer! ({0},{1})", valueType, StatKind.Simple));
                continue;
            }
            var row = Instantiate(template, parent);
            row.gameObject.SetActive(true);
            row.Draw(tile.level, stat, state == ETileState.Acquired, tile.tileID);
            drawers.Add(row);
        }
    }

    /// <summary>
    /// Touches only the button of the current state; in any state but Neutral and Acquired it
    /// changes nothing. Whether the player can afford the price isn't tested here, as that is left
    /// to the click.
    /// </summary>
    private void DrawButtons(MapTile_Business tile, CurrencyContainer price, ETileState state)
    {
        var enabled = interactable;
        switch (state)
        {
            case ETileState.Neutral when neutralButtonBuy is not null:
                neutralButtonBuy.SetTextList([Localize(BuyKey), MFormat.CurrencyContainer(price, dark: true, tint: !enabled, shortThousands: false)]);
                neutralButtonBuy.SetInteractable(enabled, true);
                break;
            case ETileState.Acquired when acquiredButtonUpgrade is not null:
                // At the top level there is no next step to price, so the second line is empty and
                // the button is off even when the window is interactable.
                if (tile.isMaxLevel)
                {
                    acquiredButtonUpgrade.SetTextList([Localize(MaxKey), ""]);
                    acquiredButtonUpgrade.SetInteractable(false, true);
                }
                else
                {
                    var upgrade = UpgradePrice(tile);
                    acquiredButtonUpgrade.SetTextList([Localize(UpgradeKey), MFormat.CurrencyContainer(upgrade, dark: true, tint: !enabled, shortThousands: false)]);
                    acquiredButtonUpgrade.SetInteractable(enabled, true);
                }
                break;
        }
    }

    /// <summary>
    /// Closes the window only when the trade reports success, so a refused or cancelled purchase
    /// leaves it open.
    /// </summary>
    public async Task OnBuy()
    {
        if (trade.OrWarn(nameof(BusinessWindow)) is { } t && await t.BuyBusiness(business)) Hide();
    }

    /// <summary>
    /// A missing trade controller gives null, which also differs from true, so nothing is animated
    /// or redrawn. After a success, Draw picks up the new level, the next price or the maximum
    /// caption.
    /// </summary>
    public void OnUpgrade()
    {
        if (trade.OrWarn(nameof(BusinessWindow))?.UpgradeBusiness(business) != true) return;
        animateLevelUp = true;
        Draw();
    }

    /// <summary>
    /// Changes the buttons directly and leaves data.interactable alone, so a later Draw sets the
    /// current state's button from the data again.
    /// </summary>
    public void SetInteractable(bool value)
    {
        neutralButtonBuy?.SetInteractable(value, true);
        acquiredButtonUpgrade?.SetInteractable(value, true);
    }

    /// <summary>The price of the step from the tile's current level.</summary>
    public static CurrencyContainer UpgradePrice(MapTile_Business tile) => TileTradeController.BusinessUpgradePrice(tile);
}

/*
 * Keeps a business tile's saved level and turns each pass over an acquired one into money. The
 * level lives in BusinessTileData and drives the fee, the label and the building shown. A pass
 * computes the fee, credits it through Economy, then shows the popup and plays the sound. Fee
 * lookup, income adjustment, fee events and the popup are static helpers borrowed from
 * MapTile_Kiosk, so a change there also alters businesses.
 */
namespace Map.Implementations.MapTiles;

/// <summary>A business: bought once, levelled with money, and paying a fee on every pass.</summary>
public class MapTile_Business : MapTile
{
    public const string FeeSound = MapTile_Kiosk.FeeSound;
    public const string BuySound = "business_buy";

    public WorldText? levelText;
    public GameObject? outline;

    public override ETileType type => ETileType.Business;

    public override bool drawable => true;

    /// <summary>The buildings row of this business; null without a provider or a row.</summary>
    public BusinessInfo? info =>
        BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetBusinessInfo(tileID) : null;

    public string businessNameLocalized => MapLocalizationProvider.Instance?.GetBusinessNameLocalized(tileID) ?? tileID;

    /// <summary>The saved level; setting it stores the record and redraws at once.</summary>
    public int level
    {
        get => GetData<BusinessTileData>(true).Level;
        // The value is stored as given, with no clamp to MaxLevel. OnDraw is called directly, so
        // just this class's label, building and outline refresh.
        set
        {
            Change<BusinessTileData>(data => data.Level = value);
            OnDraw();
        }
    }

    public int MaxLevel
    {
        get
        {
            // The upgrade price range decides the limit when there is one; otherwise the buildings
            // row's Levels does, and 1 when that is missing too.
            if (info?.GetStat(EStatType.UpgradePrice) is StatContainerRange<CurrencyContainer> range) return range.maxLevel;
            return BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetBuildingsData(tileID)?.Levels ?? 1 : 1;
        }
    }

    public bool isMaxLevel => level >= MaxLevel;

    public override int Level() => level;

    public override void Init()
    {
        dontDraw = false;
        // A label that is already assigned is kept; one is built only when the field is null.
        levelText ??= CreateLevelText();
        base.Init();
    }

    public override BannerImage GetBannerImage() => info is { } row ? BannerImage.FromID(row.bannerImageID) : BannerImage.None;

    public override void InitAfterDeserialize() => Draw();

    public override void BuyTile(bool animateStateChange, bool showWindow)
    {
        base.BuyTile(animateStateChange, showWindow);
        MEvent.Trigger(new PlayEvent_BuyBusiness { tileID = tileID });
        MSound.Play(BuySound);
    }

    /// <summary>
    /// Taking the tile without the purchase path: base.BuyTile, the buy event and the buy sound are
    /// all skipped, and the upgrade event reports level 1 whatever level is stored.
    /// </summary>
    public override void AcquireTile(bool animateStateChange, bool showWindow)
    {
        SetTileState(ETileState.Acquired, animateStateChange, showWindow);
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = tileID, level = 1 });
    }

    /// <summary>The fee of one pass: income adjustment, then the fee-income modifiers, then the fee lap events.</summary>
    public CurrencyContainer GetPassFee()
    {
        // A missing row or Fee stat gives a zero fee rather than an error.
        var price = MapTile_Kiosk.StatAt(info?.GetStat(EStatType.Fee), level);
        price = MapTile_Kiosk.AdjustIncome(price);
        // Multiplied after the income adjustment and before the events. If the adjusted fee is
        // 100, a stack value of 1.5 makes it 150, and one active event that doubles fees makes it
        // 300.
        price *= ModifierStacksManager.GetModifierStack(new MSI_FeeIncome()).GetValue();
        return MapTile_Kiosk.ApplyFeeEvents(price);
    }

    public override void OnPassThrough()
    {
        // Neutral and captured tiles pay nothing, but the base pass handling below still runs for
        // them.
        if (State == ETileState.Acquired && info is not null)
        {
            // Computed once, so the sum credited and the sum in the popup are the same.
            var price = GetPassFee();
            Economy.Add(price, new CurrencyOpArgs
            {
                MechanicName = EMechanicName.Map,
                MechanicDetail = EMechanicDetail.Business,
                ObjectName = tileID,
                ObjectLevel = level,
            });
            MapTile_Kiosk.ShowFeePopup(this, price);
            MSound.Play(FeeSound);
        }
        base.OnPassThrough();
    }

    public override void OnDraw()
    {
        // Every state except Neutral counts as owned here, so a captured business also shows its
        // level and outline, although it pays no fee.
        var owned = State != ETileState.Neutral;
        if (levelText is not null) levelText.text = owned ? MFormat.Level(level) : "";
        ShowBuildingLevel(level);
        outline?.SetActive(owned);
    }

    /// <summary>One lap's estimated income: the adjusted fee, without modifiers or fee events.</summary>
    public CurrencyContainer GetIncomeMax()
    {
        // Same Acquired condition as the payout, so a tile that wouldn't pay is estimated at zero.
        if (State != ETileState.Acquired) return CurrencyContainer.RUB_USD(0, 0);
        return MapTile_Kiosk.AdjustIncome(MapTile_Kiosk.StatAt(info?.GetStat(EStatType.Fee), level));
    }

    public override void ShowTileUI(bool show)
    {
        if (show) Hud.DrawTilePanel(this, OpenWindow);
        else Hud.ShowTilePanel(false);
    }

    public override void OpenWindow() => BusinessWindow.Views.BusinessWindowBuilder.Open(this);

    public override TileData CreateTileDataInner() => new BusinessTileData();

    private WorldText CreateLevelText()
    {
        var go = new GameObject("LevelText");
        // Passing false keeps local values relative to the tile, so the label sits 0.95 above the
        // tile's origin and moves with it.
        go.transform.SetParent(transform, false);
        go.transform.localPosition = new Vector3(0f, 0.95f, 0f);
        var text = go.AddComponent<WorldText>();
        text.size = 0.35f;
        text.outline = true;
        return text;
    }

    public class BusinessTileData : TileData
    {
        /// <summary>
        /// Levels start at 1, so a business whose MaxLevel falls back to 1 is at its maximum from
        /// the start.
        /// </summary>
        public int Level = 1;
    }
}

namespace Map.Implementations.MapTiles;

/// <summary>A kiosk: bought or won, it pays a fee on every pass, stocks one goods kind and sells it at each lap end.</summary>
public class MapTile_Kiosk : MapTile
{
    public const string FeeSound = "fee_income_0";
    public const string BuySound = "kiosk_buy";
    public const string AcquireSound = "buy_tile_0";

    public WorldText? levelText;
    public ObjectProgressbar? progressbar;
    public GameObject? zorode;
    public ESide direction;
    public ESide mobZorodeESide;

    public override ETileType type => ETileType.Trade;

    public override bool drawable => true;

    /// <summary>The buildings row of this kiosk; null without a provider or a row.</summary>
    public KioskInfo? kioskInfo =>
        BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetKioskInfo(tileID) : null;

    public string kioskNameLocalized => MapLocalizationProvider.Instance?.GetTochkaNameLocalized(tileID) ?? tileID;

    public int GoodsCount
    {
        get => GetData<KioskTileData>(true).GoodsCount;
        set => Change<KioskTileData>(data => data.GoodsCount = value);
    }

    /// <summary>The gang that holds or guards the kiosk.</summary>
    public MobData? MobData
    {
        get => GetData<KioskTileData>(true).MobData;
        set => Change<KioskTileData>(data => data.MobData = value);
    }

    /// <summary>1 plus every stored upgrade above its first level.</summary>
    public int level
    {
        get
        {
            var result = 1;
            foreach (var value in UpgradableStatValues.Values) result += value - 1;
            return result;
        }
    }

    public int MaxLevel
    {
        get
        {
            if (!BuildingsDataDataProvider.HasInstance) return 1;
            return BuildingsDataDataProvider.Instance!.GetBuildingsData(tileID)?.Levels ?? 1;
        }
    }

    public bool IsLevelMax() => level >= MaxLevel;

    public override int Level() => level;

    public override void Init()
    {
        dontDraw = false;
        levelText ??= CreateLevelText();
        base.Init();
    }

    public override BannerImage GetBannerImage() => kioskInfo is { } info ? BannerImage.FromID(info.bannerImageID) : BannerImage.None;

    public override void InitAfterDeserialize()
    {
        if (board is not null) direction = board.GetClockwiseDirection(this);
        mobZorodeESide = direction is ESide.Up or ESide.Down ? ESide.Up : ESide.Right;
        if (State != ETileState.Neutral) Draw();
        else
        {
            progressbar?.gameObject.SetActive(false);
            if (levelText is not null) levelText.text = "";
        }
        if (icon is not null && GetGoodSprite() is { } sprite) icon.sprite = sprite;
    }

    public int GetStoredLevel(EStatType stat) => UpgradableStatValues.TryGetValue(stat, out var value) ? value : 0;

    public int GetCapacity() => UpgradableValue(EStatType.Capacity, GetStoredLevel(EStatType.Capacity));

    public int FreeSpace() => GetCapacity() - GoodsCount;

    public int GetSales() => UpgradableValue(EStatType.Sales, GetStoredLevel(EStatType.Sales));

    public GoodInfo? GetGoodsInfo()
    {
        var info = kioskInfo;
        if (info is null)
        {
            Log.Error("Couldn't find kiosk info for tile " + tileID);
            return null;
        }
        return GoodsController.HasInstance ? GoodsController.Instance!.GetGood(info.goods) : null;
    }

    public Sprite? GetGoodSprite()
    {
        if (kioskInfo is null) return null;
        var goods = GetGoodsInfo();
        return goods is null ? null : VornDB.inst?.GetGoodIconSprite(goods.iconID, goods.goodID);
    }

    /// <summary>Adds (or removes, when negative) goods within stock and capacity; returns what was applied.</summary>
    public int AddGoods(int count)
    {
        var have = GoodsCount;
        var added = Math.Clamp(count, -have, Math.Max(-have, FreeSpace()));
        GoodsCount = have + added;
        if (kioskInfo is { } info) GoodsManager.ChangeGoods(info.goods, added);
        Draw();
        return added;
    }

    /// <summary>
    /// Pays for <paramref name="count"/> units of goods through the payment service and stocks them; false when the kiosk
    /// is full, has no row, or the balance is short (the not-enough reaction for <paramref name="goal"/> is then shown).
    /// </summary>
    public bool BuyGoods(int count, string? goal = null)
    {
        var capacity = GetCapacity();
        if (GoodsCount >= capacity)
        {
            GoodsCount = capacity;
            return false;
        }
        var info = kioskInfo;
        if (info is null)
        {
            Log.Error("Couldn't find kiosk info for tile " + tileID);
            return false;
        }
        var price = GoodsManager.GetGoodsBuyPrice(info.goods) * count;
        var paid = Monetization.Implementations.PurchaseStrategy_GameCurrency.TryPay(price, new BuyItemInfo
        {
            purchaseItemID = tileID,
            MechanicName = EMechanicName.Map,
            MechanicDetail = EMechanicDetail.Store,
        }, goal ?? "Goods " + info.goods, fireEvent: false);
        if (!paid) return false;
        GoodsCount += count;
        GoodsManager.ChangeGoods(info.goods, count);
        Draw();
        return true;
    }

    /// <summary>The lap-end sale: up to the sales value leaves the stock; the goods manager pays for it.</summary>
    public int SellGoods()
    {
        var have = GoodsCount;
        var sold = Math.Min(have, Math.Max(0, GetSales()));
        GoodsCount = have - sold;
        Draw();
        return sold;
    }

    public int SellAllGoods()
    {
        var have = GoodsCount;
        GoodsCount = 0;
        Draw();
        return have;
    }

    /// <summary>The lap-end loss of a captured kiosk.</summary>
    public void LoseGoods()
    {
        var have = GoodsCount;
        var lost = Math.Clamp(GetSales(), 0, have);
        GoodsCount = have - lost;
        if (kioskInfo is { } info) GoodsManager.ChangeGoods(info.goods, -lost);
        Draw();
    }

    /// <summary>
    /// One lap's estimated income. With allMax the stored Sales level itself counts as the goods sold, not the Sales
    /// value at that level: balance tables are tuned on it.
    /// </summary>
    public CurrencyContainer GetIncomeMax(bool allMax)
    {
        if (State != ETileState.Acquired || !UpgradableStatValues.TryGetValue(EStatType.Sales, out var salesLevel))
            return CurrencyContainer.RUB_USD(0, 0);
        var info = kioskInfo;
        if (info is null) return CurrencyContainer.RUB_USD(0, 0);
        var sold = allMax ? salesLevel : Math.Min(GoodsCount, salesLevel);
        var income = GoodsManager.GetGoodsSellPrice(info.goods) * sold + StatAt(info.GetStat(EStatType.Fee), level);
        return AdjustIncome(income);
    }

    /// <summary>Gives the kiosk its guarding gang from its gang presets; a kiosk that has one keeps it unless overwritten.</summary>
    public async Task GenerateMobData(bool overwrite)
    {
        if (MobData is { type: not EFightType.None } && !overwrite) return;
        var presets = kioskInfo?.GangPresetIds ?? new List<string>();
        var gang = await MobManager.GenerateMobData(presets, EFightType.Claim, tileID);
        if (this.IsAlive()) MobData = gang;
    }

    /// <summary>Shows the capturing gang's figure in its guard pose on the tile, or removes it.</summary>
    public Task DrawMobZorode(bool draw)
    {
        if (!draw)
        {
            if (zorode is not null) Destroy(zorode);
            zorode = null;
            return Task.CompletedTask;
        }
        if (zorode.IsAlive() || MobData?.mobsters is not { Count: > 0 } mobsters) return Task.CompletedTask;
        // The strongest member stands guard: the boss when the gang has one.
        var guard = mobsters.OrderByDescending(static m => m.Rarity).ThenByDescending(static m => m.power).First();
        var figure = Hero.Views.HeroFigure.Create(transform, Fight.Implementations.FighterCharacters.LookOf(guard));
        figure.name = "MobZorode";
        figure.SetClass(guard.ZorodeInfo?.zorodeClass ?? ZorodeTemplates.Data.EZorodeClass.Fighter);
        figure.SetCaptureIndex(1);
        zorode = figure.gameObject;
        // Beside the hero's spot, so a visiting hero and the guard never stand in each other.
        var p = Hero.Views.HeroFigure.StandOffset;
        figure.transform.localPosition = new System.Numerics.Vector3(p.X + 0.6f, GetTileHeight() + 0.01f, p.Z);
        return Task.CompletedTask;
    }

    public override void AnimateSlide(float progress)
    {
        base.AnimateSlide(progress);
        if (zorode is null) return;
        var p = zorode.transform.localPosition;
        zorode.transform.localPosition = new Vector3(p.X, GetTileHeight() + 0.01f, p.Z);
    }

    public override void OnPassThrough()
    {
        if (State == ETileState.Acquired && kioskInfo is { } info)
        {
            var price = StatAt(info.GetStat(EStatType.Fee), level);
            price = ApplyFeeEvents(price);
            Economy.Add(price, new CurrencyOpArgs
            {
                MechanicName = EMechanicName.Map,
                MechanicDetail = EMechanicDetail.Kiosk,
                ObjectName = tileID,
                ObjectLevel = level,
            });
            ShowFeePopup(this, price);
            MSound.Play(FeeSound);
        }
        base.OnPassThrough();
    }

    public override void OnDraw()
    {
        var neutral = State == ETileState.Neutral;
        if (progressbar is not null)
        {
            var capacity = UpgradableValue(EStatType.Capacity, Math.Max(1, GetStoredLevel(EStatType.Capacity)));
            if (!neutral) progressbar.SetValue(capacity > 0 ? (float)GoodsCount / capacity : 0f);
            progressbar.gameObject.SetActive(!neutral);
            if (VornDB.GetTileStateVisual(State) is { } visual) progressbar.SetBackgroundColor(visual.ProgressBackground);
        }
        if (levelText is not null) levelText.text = neutral ? "" : MFormat.Level(level);
        ShowBuildingLevel(level);
        if (State == ETileState.Captured || zorode is not null) DrawMobZorode(State == ETileState.Captured);
    }

    public override void ShowTileUI(bool show)
    {
        if (show) Hud.DrawTilePanel(this, OpenWindow);
        else Hud.ShowTilePanel(false);
    }

    public override void OpenWindow() => TileWindows.Views.TileWindowsBuilder.OpenKioskWindow(this);

    public override void SetTileState(ETileState state, bool animate, bool showWindow)
    {
        if (state == ETileState.Acquired) LockedForThisVisit = false;
        if (state == ETileState.Captured && kioskInfo is { } info) GoodsManager.OnKisokCaptured(info.goods);
        base.SetTileState(state, animate, showWindow);
    }

    public override void OnAcquired(ETileState oldState, bool animate, bool openWindow)
    {
        if (oldState != ETileState.Captured && kioskInfo is { } info) GoodsManager.OnKioskAcquired(info.goods);
        base.OnAcquired(oldState, animate, openWindow);
    }

    public override void BuyTile(bool animateStateChange, bool showWindow)
    {
        base.BuyTile(animateStateChange, showWindow);
        MEvent.Trigger(new PlayEvent_GetKiosk { kioskID = tileID });
        MEvent.Trigger(new PlayEvent_BuyKiosk { tileID = tileID });
        MSound.Play(BuySound);
        Game.inst?.CheckRovuvora(this);
    }

    public override void AcquireTile(bool animateStateChange, bool showWindow)
    {
        SetTileState(ETileState.Acquired, animateStateChange, showWindow);
        MEvent.Trigger(new PlayEvent_GetKiosk { kioskID = tileID });
        MEvent.Trigger(new PlayEvent_ClaimKiosk { kioskID = tileID });
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = tileID, level = 1 });
        MEvent.Trigger(new PlayEvent_ConquereKiosk { tileID = tileID });
        MSound.Play(AcquireSound);
        Game.inst?.CheckRovuvora(this);
    }

    public override void ReclaimTile(bool animateStateChange, bool showWindow)
    {
        base.ReclaimTile(animateStateChange, showWindow);
        MEvent.Trigger(new PlayEvent_ReclaimKiosk { kioskID = tileID });
        Quests.Implementations.QuestManager.inst?.RefreshKiosksQuestsGoals();
    }

    public override TileData CreateTileDataInner() => new KioskTileData();

    /// <summary>The income after the authority and double-throw multipliers; unchanged while no game root runs.</summary>
    internal static CurrencyContainer AdjustIncome(CurrencyContainer income) => Game.data?.AdjustIncome(income) ?? income;

    /// <summary>Each active fee lap event multiplies the fee in the order the events started.</summary>
    internal static CurrencyContainer ApplyFeeEvents(CurrencyContainer price) => GameEvents.Kinds.GameEventPriceEffects.ApplyFeeEvents(price);

    /// <summary>The pooled "+N" over a tile that just paid.</summary>
    internal static void ShowFeePopup(MapTile tile, CurrencyContainer price)
    {
        if (Pool.Instance is null) return;
        var popup = Pool.Get<WorldPopup>(WorldViewTemplates.BoardPopup);
        popup?.Show(new PopupData
        {
            text = "+" + MFormat.CurrencyContainer(price, dark: true, tint: false, shortThousands: false),
            position = tile.transform.position,
        });
    }

    /// <summary>A container stat's value at a level; zero when the stat or its value is missing.</summary>
    internal static CurrencyContainer StatAt(StatContainerBase? stat, int level) =>
        stat?.GetValue(level) as CurrencyContainer ?? CurrencyContainer.RUB_USD(0, 0);

    private int UpgradableValue(EStatType stat, int storedLevel) =>
        kioskInfo?.GetUpgradableStat(stat)?.GetValue(storedLevel) is int value ? value : 0;

    private WorldText CreateLevelText()
    {
        var go = new GameObject("LevelText");
        go.transform.SetParent(transform, false);
        go.transform.localPosition = new Vector3(0f, 0.55f, 0f);
        var text = go.AddComponent<WorldText>();
        text.size = 0.35f;
        text.outline = true;
        return text;
    }

    public class KioskTileData : TileData
    {
        public int GoodsCount;
        public MobData? MobData;
    }
}

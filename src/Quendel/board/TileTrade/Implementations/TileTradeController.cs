/*
 * Carries out the trades on kiosk and business tiles: check the tile's data row, take the payment,
 * change the tile, then hand out experience, sounds and events. Buying a tile awaits the spend
 * step given to the constructor, while upgrades are paid at once through TryPay, and stocking
 * leaves the purchase to the kiosk's BuyGoods after a funds check. A refused payment returns
 * before the tile is touched. Kiosk stat upgrades come in two calls, PayStatUpgrade for the money
 * and UpgradeKioskStat for the effect, and the caller must keep that order.
 */
namespace TileTrade.Implementations;

/// <summary>
/// Buying, upgrading and stocking of kiosks and businesses, every price paid through the game-currency purchase path.
/// Holds no state, so each window may keep its own.
/// </summary>
public sealed class TileTradeController : ITileTradeController
{
    public const string KioskBuyGoal = "Kiosk BuyTile";
    public const string BusinessBuyGoal = "Business BuyTitle";
    public const string BusinessUpgradeGoal = "Upgrade business";
    public const string BuyFrom = "Map";
    public const string BusinessUpgradeSound = "business_upgrade";
    /// <summary>
    /// Ends in a space because PayStatUpgrade appends the stat's name to it.
    /// </summary>
    public const string StatUpgradeGoal = "Map stat upgrade ";
    public const string GoodsGoal = "Goods";
    public const string AllGoodsGoal = "All Goods";

    /// <summary>The confirmed spend of a tile's price: <see cref="PurchaseStrategy_GameCurrency.SpendCurrency"/> in the game.</summary>
    public delegate Task<bool> SpendStep(CurrencyContainer price, string itemId, string goal, int objectLevel, string from);

    private readonly SpendStep _spend;
    private readonly IBoardHud _hud;
    private readonly IPlayerExperienceController? _experience;

    /// <summary>The game's: every price through the game-currency payment, experience to the player's.</summary>
    [Zorodes.Engine.DI.Inject]
    public TileTradeController(IBoardHud hud, IPlayerExperienceController experience)
        : this(PurchaseStrategy_GameCurrency.SpendCurrency, hud, experience)
    {
    }

    /// <param name="spend">Replaces the confirmed spend (tests pay at once or refuse).</param>
    /// <param name="hud">The HUD whose hero and experience the trades use; the live one by default.</param>
    /// <param name="experience">Where experience goes; the HUD's when not given.</param>
    public TileTradeController(SpendStep spend, IBoardHud? hud = null, IPlayerExperienceController? experience = null)
    {
        _spend = spend;
        _hud = hud ?? new BoardHud();
        _experience = experience;
    }

    /// <summary>
    /// Resolved on each use, so without a controller of its own the class takes whatever the HUD
    /// offers at that moment. It may be null, and then no experience is granted.
    /// </summary>
    private IPlayerExperienceController? Experience => _experience ?? _hud.Experience;

    public async Task<bool> BuyKiosk(MapTile_Kiosk? kiosk)
    {
        // The row is read once before the await, so the price paid and the experience granted come
        // from the same row.
        var info = kiosk?.kioskInfo;
        if (kiosk is null || info is null)
        {
            Log.Warning("[KioskWindow] Buy without a kiosk row; nothing is paid");
            return false;
        }
        // The level passed here is the one before the purchase; the experience below reads it
        // again after BuyTile, so it follows any change made there.
        var paid = await _spend(info.cost, info.ID, KioskBuyGoal, kiosk.level, BuyFrom);
        if (!paid || !kiosk.IsAlive()) return false;
        kiosk.BuyTile(true, true);
        kiosk.OnStopBy(false);
        GrantKioskExperience(info, kiosk.level);
        return true;
    }

    /// <summary>
    /// Takes no money itself, so it should be called only after PayStatUpgrade has returned true. A
    /// kiosk without a row gets no experience, but both events still go out.
    /// </summary>
    public void UpgradeKioskStat(MapTile_Kiosk kiosk, EStatType stat, int newLevel, SoundReference? upgradeSound)
    {
        kiosk.SetUpgradableStatValue(stat, newLevel);
        // A null sound and one with an empty asset ID are both passed over silently.
        if (!string.IsNullOrEmpty(upgradeSound?.AssetId)) MSound.Play(upgradeSound);
        var level = kiosk.level;
        if (kiosk.kioskInfo is { } info) GrantKioskExperience(info, level);
        // The two events carry different levels: this one the kiosk's own, read after the stat was
        // set, the next one the stat's new level.
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = kiosk.tileID, level = level });
        MEvent.Trigger(new PlayEvent_UpgradeStat { statType = stat, tileID = kiosk.tileID, level = newLevel });
    }

    public int UpgradeRowLevel(MapTile_Kiosk kiosk, EStatType stat)
    {
        // A stored level of 0 becomes 1 and is written back, while a stored 3 stays 3, so the row
        // and the tile agree on the starting level.
        var level = Math.Max(1, kiosk.GetStoredLevel(stat));
        kiosk.SetUpgradableStatValue(stat, level);
        return level;
    }

    public bool PayStatUpgrade(CurrencyContainer price, StatContainerBase? statBase, int level)
    {
        // The stat is matched to a mechanic detail by its name, so a stat that can be upgraded
        // needs a member of the same name in EMechanicDetail. Without one the error is logged and
        // the payment goes on under the Error detail.
        var stat = statBase?.type ?? EStatType.None;
        if (!Enum.TryParse<EMechanicDetail>(stat.ToString(), out var detail))
        {
            Log.Error(string.Format("[Economy] Failed to parse MechanicDetail from '{0}'", stat));
            detail = EMechanicDetail.Error;
        }
        // The row's button names the price, so its tap is the player's yes.
        return PurchaseStrategy_GameCurrency.TryPay(price, new BuyItemInfo
        {
            purchaseItemID = _hud.Hero?.currentTile?.tileID,
            ObjectLevel = level,
            MechanicName = EMechanicName.Map,
            MechanicDetail = detail,
        }, StatUpgradeGoal + stat);
    }

    public async Task<bool> BuyBusiness(MapTile_Business? business)
    {
        var info = business?.info;
        if (business is null || info is null)
        {
            Log.Warning("[BusinessWindow] Nothing to buy: no business or no business row");
            return false;
        }
        var price = info.price;
        if (!await _spend(price, business.tileID ?? "", BusinessBuyGoal, business.level, BuyFrom)) return false;

        business.BuyTile(true, true);
        business.OnStopBy(false);
        ResourceLogger.Log(this, "purchase", price.Invert());
        // Read after BuyTile, so the experience matches the level the business has once bought.
        var exp = BusinessExpAt(business, business.level);
        Experience?.AddExperience(exp);
        ResourceLogger.Log(this, "exp", exp);
        // The state-change animation clears it again and redraws the tile.
        business.dontDraw = true;
        return true;
    }

    public bool UpgradeBusiness(MapTile_Business? business)
    {
        var info = business?.info;
        if (business is null || info is null || business.isMaxLevel) return false;
        // Price and level must be taken before the level is raised, since the price depends on the
        // current level. Going from 2 to 3, the price is looked up at level 2, while the purchase
        // record, experience and event all use 3.
        var price = BusinessUpgradePrice(business);
        var level = business.level + 1;
        var hero = _hud.Hero;
        // The upgrade button names the price, so its tap is the player's yes.
        if (!PurchaseStrategy_GameCurrency.TryPay(price, new BuyItemInfo
            {
                purchaseItemID = hero?.currentTile?.tileID ?? business.tileID,
                MechanicName = EMechanicName.Map,
                MechanicDetail = EMechanicDetail.Business,
                ObjectLevel = level,
            }, BusinessUpgradeGoal + info.ID)) return false;

        // Raised only after the payment succeeds, and before Draw, so the redraw works from the
        // new level.
        business.level = level;
        business.Draw();
        Experience?.AddExperience(BusinessExpAt(business, level));
        MSound.Play(BusinessUpgradeSound);
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = business.tileID, level = level });
        return true;
    }

    public StockResult StockKiosk(MapTile_Kiosk kiosk, out int spent)
    {
        // Stays 0 on every outcome except Bought, so callers can read it without checking the
        // result first.
        spent = 0;
        var price = WarehouseRows.UnitPrice(kiosk);
        var goal = GoodsGoal + ETileType.Trade;
        if (kiosk.kioskInfo is null)
        {
            Log.Error("[WarehouseWindow] No kiosk row for " + kiosk.tileID + "; nothing is bought");
            return StockResult.NothingBought;
        }
        // A full kiosk buys nothing, but a short balance is still told.
        if (kiosk.FreeSpace() <= 0) return PurchaseStrategy_GameCurrency.CheckFunds(price, goal) ? StockResult.NothingBought : StockResult.Refused;
        // Free space and the row have been checked by now, so a false here is reported as a
        // refusal and not as NothingBought.
        if (!kiosk.BuyGoods(1, goal)) return StockResult.Refused;
        spent = price.GetFirstCurrency().amount;
        MEvent.Trigger(new PlayEvent_BuyGoods { goodID = kiosk.kioskInfo?.goods, amount = 1 });
        return StockResult.Bought;
    }

    /// <summary>
    /// The balance is checked once against the caller's total, then each kiosk buys its own unit.
    /// With three kiosks of which one is full, bought ends at 2 and spent is the sum of those two
    /// unit prices.
    /// </summary>
    public StockResult StockAll(IReadOnlyList<MapTile_Kiosk> rows, IReadOnlyList<string> goods, CurrencyContainer total, out int bought, out int spent)
    {
        bought = 0;
        spent = 0;
        if (!PurchaseStrategy_GameCurrency.CheckFunds(total, AllGoodsGoal)) return StockResult.Refused;

        var boughtPerGoods = new Dictionary<string, int>();
        foreach (var kiosk in rows)
        {
            // Full kiosks and those without a row are skipped without ending the run, as is one
            // whose BuyGoods fails, so bought may be lower than the number of rows.
            if (kiosk.FreeSpace() <= 0 || kiosk.kioskInfo is not { } k) continue;
            var price = GoodsManager.GetGoodsBuyPrice(k.goods);
            if (!kiosk.BuyGoods(1)) continue;
            bought++;
            spent += price.GetFirstCurrency().amount;
            boughtPerGoods[k.goods] = boughtPerGoods.GetValueOrDefault(k.goods) + 1;
        }
        // One event goes out per entry in goods, with amount 0 for goods that nobody took. The
        // list should name each ID once, because every entry carries that ID's full count.
        foreach (var goodsID in goods)
            MEvent.Trigger(new PlayEvent_BuyGoods { goodID = goodsID, amount = boughtPerGoods.GetValueOrDefault(goodsID) });
        return bought > 0 ? StockResult.Bought : StockResult.NothingBought;
    }

    /// <summary>The price of the business's step from its current level.</summary>
    public static CurrencyContainer BusinessUpgradePrice(MapTile_Business tile) =>
        MapTile_Kiosk.StatAt(tile.info?.GetStat(EStatType.UpgradePrice), tile.level);

    /// <summary>
    /// A missing row or a row without an Exp stat yields 0.
    /// </summary>
    private static int BusinessExpAt(MapTile_Business tile, int level) =>
        tile.info?.GetStat(EStatType.Exp) is { } stat ? StatContainerLevels.IntAt(stat, level) : 0;

    private void GrantKioskExperience(KioskInfo info, int level)
    {
        if (info.GetStat(EStatType.Exp) is not { } exp) return;
        Experience?.AddExperience(StatContainerLevels.IntAt(exp, level));
    }
}

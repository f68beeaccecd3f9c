/*
 * Builds the text of the statistics page, one line per figure, from five data controllers that it
 * queries at each call. Build fixes the order of the lines: money, battles, tiles, rolls, jail
 * escapes, goods. Its global flag picks, for each figure, between a controller's summed query and
 * its query for one district; when the flag is true the district number goes unused. The private
 * helpers make that choice for their kind of data, and no result is kept between calls.
 */
using System.Text;

namespace DataScreen.Implementations;

/// <summary>The statistics page in plain English, for one district or summed over every district that has data.</summary>
public sealed class StatisticsText
{
    private readonly IDistrictsEconomyController _economy;
    private readonly IDistrictsBattleDataController _battles;
    private readonly IDistrictsTileDataController _tiles;
    private readonly IDistrictsStatsController _stats;
    private readonly IDistrictsGoodsDataController _goods;

    public StatisticsText(IDistrictsEconomyController economy, IDistrictsBattleDataController battles, IDistrictsTileDataController tiles,
        IDistrictsStatsController stats, IDistrictsGoodsDataController goods)
    {
        _economy = economy;
        _battles = battles;
        _tiles = tiles;
        _stats = stats;
        _goods = goods;
    }

    public string Build(bool global, int district)
    {
        var text = new StringBuilder();
        // The controller's last argument tells earned (true) from spent (false); the two money
        // lines otherwise go the same way.
        Line(text, "Earned: " + MFormat.CurrencyContainer(global ? _economy.GetCurrencyDataSum(true) : _economy.GetCurrencyData(district, true), true, false, false));
        Line(text, "Spent: " + MFormat.CurrencyContainer(global ? _economy.GetCurrencyDataSum(false) : _economy.GetCurrencyData(district, false), true, false, false));
        Battles(text, "Fights: {0} (Won: {1}, Lost: {2})", global, district, EFightType.None);
        Battles(text, "Attacks: {0} (Won: {1}, Lost: {2})", global, district, EFightType.Attack);
        Battles(text, "Claims: {0} (Won: {1}, Lost: {2})", global, district, EFightType.Claim);
        Battles(text, "Defences: {0} (Won: {1}, Lost: {2})", global, district, EFightType.Defence);
        // The row queried with Empty supplies the overall passed and upgraded counts, while the
        // Trade and Business rows supply the kiosk and business parts.
        var all = Tiles(global, district, ETileType.Empty);
        var kiosks = Tiles(global, district, ETileType.Trade);
        var businesses = Tiles(global, district, ETileType.Business);
        Line(text, Format("Tiles passed: {0}", all.passCount));
        Line(text, Format("Tiles upgraded: {0} (Kiosks: {1}, Businesses: {2})", all.upgradeCount, kiosks.upgradeCount, businesses.upgradeCount));
        Line(text, Format("Kiosks bought: {0}", kiosks.bought));
        Line(text, Format("Kiosks claimed: {0}", kiosks.claimed));
        Line(text, Format("Kiosks reclaimed: {0}", kiosks.reclaimCount));
        Line(text, Format("Businesses bought: {0}", businesses.bought));
        // A double whose first die is 6 can only be 6-6, so the third count needs no second die;
        // null leaves the first die open.
        Line(text, Format("Rolls: {0} (Double: {1}, 6-6: {2})", Rolls(global, district, false, null), Rolls(global, district, true, null), Rolls(global, district, true, 6)));
        Line(text, Format("Jail escaped: {0} (1 att: {1}, 2 atts: {2}, 3 atts: {3})",
            Escapes(global, district, null), Escapes(global, district, 1), Escapes(global, district, 2), Escapes(global, district, 3)));
        var goods = global ? _goods.GetAllGoodsDataSum() : _goods.GetAllGoodsData(district);
        Line(text, Format("Goods bought: {0}", goods.buyCount));
        Line(text, Format("Goods sold: {0}", goods.sellCount));
        // Line ends each entry with a newline, so the last one is cut off to leave no empty line
        // under the text.
        return text.ToString().TrimEnd('\n');
    }

    /// <summary>
    /// The format takes total, won and lost in that order: 7 wins and 3 losses fill the first one
    /// as "Fights: 10 (Won: 7, Lost: 3)".
    /// </summary>
    private void Battles(StringBuilder text, string format, bool global, int district, EFightType type)
    {
        var data = global ? _battles.GetBattleDataSum(type) : _battles.GetBattleData(district, type);
        // A total is wins plus losses.
        Line(text, Format(format, data.winCount + data.loseCount, data.winCount, data.loseCount));
    }

    private LegacyMapData.Data.MapTileData Tiles(bool global, int district, ETileType type) =>
        global ? _tiles.GetAllTileDataSum(type) : _tiles.GetAllTileData(district, type);

    private int Rolls(bool global, int district, bool doubles, int? first) =>
        global ? _stats.GetRollCountSum(doubles, first) : _stats.GetRollCount(district, doubles, first);

    private int Escapes(bool global, int district, int? attempts) =>
        global ? _stats.GetJailEscapeCountSum(attempts) : _stats.GetJailEscapeCount(district, attempts);

    private static void Line(StringBuilder text, string line) => text.Append(line).Append('\n');

    /// <summary>
    /// The invariant culture keeps the numbers the same whatever language the device is set to.
    /// </summary>
    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}

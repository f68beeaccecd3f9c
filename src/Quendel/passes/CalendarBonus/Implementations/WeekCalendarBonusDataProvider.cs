/*
 * Keeps the table's rows and derives from them the lines of the pass, the premium product and the
 * length of a period. DataInitialize or SetRows has to run first; until then there are no lines,
 * the product is disabled with an empty id, and the length is zero. Lines and product are built
 * anew on each call.
 */
namespace CalendarBonus.Implementations;

/// <summary>
/// The WeekCalendarBonus table as a pass layout: piece i of a row's rewards goes to line i, in table order, so an
/// empty piece ("a,") keeps the lines aligned.
/// </summary>
public sealed class WeekCalendarBonusDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) : IBattlePassDataProvider, ICalendarBonusdataProvider
{
    private List<CalendarBonusData> _rows = new();

    public void DataInitialize()
    {
        var rows = remoteConfigs?.GetData<List<CalendarBonusData>>(ERemoteConfigs.WeekCalendarBonus);
        // Null rows are dropped and a missing table becomes an empty list, so the methods below
        // need no null checks on rows.
        _rows = rows?.Where(static r => r is not null).ToList() ?? new List<CalendarBonusData>();
        foreach (var row in _rows)
        {
            // Loaded data can put null over the field's default, and GetBattlePassLines would
            // throw when splitting it.
            row.Rewards ??= "";
            row.SKU ??= "";
        }
        if (_rows.Count == 0) Log.Error("[WeekCalendarBonusDataProvider] The WeekCalendarBonus table has no rows; the calendar has no days");
    }

    /// <summary>For tests and tools: the rows as the table would give them.</summary>
    public void SetRows(List<CalendarBonusData> rows) => _rows = rows;

    public List<BattlePassLineSavingModel> GetBattlePassLines()
    {
        var lines = new List<BattlePassLineSavingModel>();
        foreach (var row in _rows)
        {
            var pieces = row.Rewards.Split(',');
            for (var i = 0; i < pieces.Length; i++)
            {
                if (i == lines.Count) lines.Add(new BattlePassLineSavingModel { IsUnlocked = false });
                lines[i].Rewards.Add(new BattlePassRewardSavingModel { Id = pieces[i], RequiredProgress = row.Requirement, IsClaimed = false });
            }
        }
        return lines;
    }

    public List<ShopData> GetAllShopProducts() => [GetPremiumShopData()];

    public ShopData GetPremiumShopData()
    {
        var first = _rows.Count > 0 ? _rows[0] : null;
        return new ShopData
        {
            ID = first?.SKU ?? "",
            ProductQuantity = 0,
            ProductCurrency = EItemType.IAP,
            PriceQuantity = 0,
            PriceCurrency = EItemType.IAP,
            ConsumeQuantity = 0,
            RepeatTime = 0,
            Enabled = first?.Enabled ?? false,
            Args = "",
            Sku = first?.SKU ?? "",
            RewardModifier = 0,
        };
    }

    /// <summary>
    /// A negative length becomes zero, which the calendar's RunPeriod replaces with one day.
    /// </summary>
    public TimeSpan GetTimeForReset() => TimeSpan.FromSeconds(_rows.Count > 0 ? Math.Max(0, _rows[0].SecondsToReset) : 0);
}

/*
 * Fills five key-value rows and a district heading from whichever sources are present. Setup
 * stores the localization, cards and templates; Draw reads them afresh, together with the running
 * game and the gang manager. A missing source gives a zero or default value and a missing
 * localization shows raw keys, so Draw can also run before Setup, though the heading is then left
 * alone.
 */
namespace Profile.Views;

/// <summary>Key-value rows of the player's progress on the current board and the last district reached.</summary>
public class ProfileStatisticsPanel : ProfilePanel
{
    public const string ProfileStatGangAvailableKey = "Main/profile.stat.gang_available";
    public const string ProfileStatGangPowerKey = "Main/profile.stat.gang_power";
    public const string ProfileStatTradeCountKey = "Main/profile.stat.trade_count";
    public const string ProfileStatBusinessCountKey = "Main/profile.stat.business_count";
    public const string ProfileStatRoundIncomeKey = "Main/profile.stat.round_income";
    public const string AreaNameKey = "Main/profile.area_name";

    public KeyValueDrawerUI? _availableZorodeDrawer;
    public KeyValueDrawerUI? _gangPowerDrawer;
    public KeyValueDrawerUI? _tradeCountDrawer;
    public KeyValueDrawerUI? _businessCountDrawer;
    public KeyValueDrawerUI? _roundIncomeDrawer;
    public Text? _areaNameText;

    private ILocalization? _localization;
    private IZorodesStorage? _zorodes;
    private IZorodeTemplatesProvider? _templates;
    /// <summary>
    /// Read on each Draw and replaceable through Setup, where null keeps this default; without a
    /// storage it gives 0.
    /// </summary>
    private Func<int> _lastDistrict = static () => Districts.Implementations.DistrictsStorage.Instance?.LastUnlockedDistrict ?? 0;

    public void Setup(ILocalization? localization, IZorodesStorage? zorodes, IZorodeTemplatesProvider? templates, Func<int>? lastDistrict = null)
    {
        _localization = localization;
        _zorodes = zorodes;
        _templates = templates;
        if (lastDistrict is not null) _lastDistrict = lastDistrict;
    }

    public override void Draw()
    {
        // Cards owned against templates available: 5 of 12 reads "5/12".
        var owned = _zorodes?.ZorodeCards.Count ?? 0;
        var available = _templates?.FriendlyAvailableZorodes().Count ?? 0;
        _availableZorodeDrawer?.Draw(Text(ProfileStatGangAvailableKey), Ratio(owned, available));
        // HasInstance guards the forced access to inst; without a manager the power is 0.
        var power = ZorodeManager.HasInstance ? ZorodeManager.inst!.GetMaxPlayerEDPS() : 0;
        _gangPowerDrawer?.Draw(Text(ProfileStatGangPowerKey), MFormat.SplitThousands(power, true));
        var map = Game.inst?.map;
        _tradeCountDrawer?.Draw(Text(ProfileStatTradeCountKey), TileRatio(map, ETileType.Trade));
        _businessCountDrawer?.Draw(Text(ProfileStatBusinessCountKey), TileRatio(map, ETileType.Business));
        var income = Game.inst?.GetRoundIncomeMax(false)?.GetFirstCurrency() ?? default;
        _roundIncomeDrawer?.Draw(Text(ProfileStatRoundIncomeKey), MFormat.CurrencyWithIcon(income, dark: true));
        if (_areaNameText is not null && _localization is not null)
        {
            // District 3 looks up "Maps_name/area.name.3", and the name found replaces {0} in the
            // heading. Replace, unlike string.Format, does not throw when a translation lacks the
            // placeholder or has stray braces.
            var area = _localization.Get("Maps_name/area.name." + _lastDistrict().ToString(CultureInfo.InvariantCulture));
            _areaNameText.text = _localization.Get(AreaNameKey).Replace("{0}", area);
        }
    }

    /// <summary>"acquired/all" over the board's tiles of that kind.</summary>
    public static string TileRatio(MapBehaviour? map, ETileType type)
    {
        // Without a board the row reads "0/0".
        if (map is null) return Ratio(0, 0);
        return Ratio(map.GetTiles(type, ETileState.Acquired).Count, map.GetTiles(type).Count);
    }

    public static string Ratio(int part, int all) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", part, all);

    private string Text(string key) => _localization?.Get(key) ?? key;
}

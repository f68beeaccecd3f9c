/*
 * Serves ability parameters and their filled-in descriptions from one in-memory dictionary. Rows
 * arrive through Load, either from remote config when DataInitialize runs or straight from the
 * constructor that takes rows. With the injected constructor the table stays empty until
 * DataInitialize, so lookups before it log an error and return null.
 * GetAbilityDescriptionLocalized builds on GetValues and falls back to unformatted text.
 */
namespace FightAbilities.Implementations;

/// <summary>Indexes the ZorodeSkills table by ability; an unknown id counts as None and a repeated one keeps its first row.</summary>
public sealed class ZorodeAbilitiesDataProvider : BoundService<ZorodeAbilitiesDataProvider>, IZorodeAbilityDataProvider
{
    public const string AbilityDescKey = "Main/ability.desc.";

    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly ILocalization? _localization;
    private readonly Dictionary<EZorodeAbilityType, ZorodeAbilityData> _rows = new();

    [Inject]
    public ZorodeAbilitiesDataProvider(IRemoteConfigs remoteConfigs, ILocalization localization)
    {
        _remoteConfigs = remoteConfigs;
        _localization = localization;
    }

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public ZorodeAbilitiesDataProvider(IEnumerable<ZorodeAbilityData?> rows, ILocalization? localization = null)
    {
        _localization = localization;
        Load(rows);
    }

    public void DataInitialize()
    {
        // A provider built over given rows has no config and keeps those rows.
        if (_remoteConfigs is null) return;
        Load(_remoteConfigs.GetData<List<ZorodeAbilityData?>>(ERemoteConfigs.ZorodeSkills) ?? []);
    }

    private void Load(IEnumerable<ZorodeAbilityData?> rows)
    {
        // Clearing first makes a repeated load replace the table instead of reporting each row as
        // a duplicate.
        _rows.Clear();
        foreach (var row in rows)
        {
            if (row is null) continue;
            // Enum.TryParse also accepts numeric text, so "3" could pass as a member; the digit
            // check turns it into None, and IsDefined rejects parsed values that match no member.
            // Case must match exactly.
            var type = Enum.TryParse<EZorodeAbilityType>(row.ID, ignoreCase: false, out var parsed) && Enum.IsDefined(parsed)
                && !char.IsDigit(row.ID.FirstOrDefault()) ? parsed : EZorodeAbilityType.None;
            // Unknown ids share the None key, so a second unknown id is logged as a duplicate too.
            if (!_rows.TryAdd(type, row))
                Log.Error($"[{nameof(ZorodeAbilitiesDataProvider)}] ZorodeSkills has a second row for {type} ('{row.ID}'); the first is kept");
        }
    }

    public float[]? GetValues(EZorodeAbilityType type)
    {
        if (_rows.TryGetValue(type, out var row)) return [row.Value1, row.Value2, row.Value3];
        Log.Error(string.Format("Error. Not found {0} for {1}: {2}", nameof(ZorodeAbilityData), nameof(EZorodeAbilityType), type));
        return null;
    }

    public string GetAbilityDescriptionLocalized(EZorodeAbilityType type)
    {
        var key = AbilityDescKey + type.ToString().ToLowerInvariant();
        // Without a localization service the key itself is shown between # signs.
        var text = _localization?.Get(key) ?? "#" + key + "#";
        var values = GetValues(type);
        if (values is null) return text;
        try
        {
            // Invariant culture keeps the decimal point the same in every language: 1.5 never
            // becomes "1,5".
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, values[0], values[1], values[2]);
        }
        catch (FormatException)
        {
            Log.Error($"[{nameof(ZorodeAbilitiesDataProvider)}] The text of {key} has a bad placeholder; shown unformatted");
            return text;
        }
    }
}

namespace MiscInformation.Implementations;

/// <summary>Turns the Misc table into a map of raw values and converts them on read (invariant culture).</summary>
public sealed class MiscInfoDataProvider(IRemoteConfigs remoteConfigs) : BoundService<MiscInfoDataProvider>, IMiscInfoDataProvider
{
    private Dictionary<EMiscType, object?> _data = new();

    public void DataInitialize()
    {
        var rows = remoteConfigs.GetData<List<MiscInfoData>>(ERemoteConfigs.Misc);
        _data = new Dictionary<EMiscType, object?>();
        if (rows is null) return;
        foreach (var row in rows)
        {
            if (row is null) continue;
            // Exact, case-sensitive names; a decimal number stands for the value's number.
            if (Enum.TryParse<EMiscType>(row.Name, ignoreCase: false, out var type) && IsNameOrNumber(row.Name))
                _data[type] = row.Value;
            else
                Log.Warning("Error parse name: " + row.Name + " to EMiscType");
        }
    }

    public T? GetValue<T>(EMiscType miscType)
    {
        if (!_data.TryGetValue(miscType, out var value))
        {
            Log.Error(string.Format("Error getting value for: {0}, returning default value.", miscType));
            return default;
        }
        if (value is T typed) return typed;
        if (value is null && !typeof(T).IsValueType) return default;
        try
        {
            var target = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
            return (T)Convert.ChangeType(value, target, CultureInfo.InvariantCulture)!;
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Error converting value {0} ({1}) to type {2}, for {3}: {4}",
                value, value?.GetType().Name ?? "null", typeof(T).Name, miscType, ex.Message));
            return default;
        }
    }

    // Enum.TryParse also takes comma lists and padded text; the table names one value exactly.
    private static bool IsNameOrNumber(string? name) =>
        !string.IsNullOrEmpty(name) && (Enum.IsDefined(typeof(EMiscType), name) || name.All(char.IsAsciiDigit));
}

/*
 * Holds the pass settings as untyped values and converts them when they are read. DataInitialize
 * loads the rows through SetRows, which replaces the whole set, and GetValue answers with the
 * type's default and a logged error when a setting is absent or cannot be converted.
 */
namespace ZorodePass.Implementations;

/// <summary>The single settings of ZorodePassMain by name; a later row of a setting replaces an earlier one.</summary>
public sealed class ZorodePassMainDataProvider : IZorodePassMainDataProvider, IDataInitializable
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly Dictionary<EZorodePassMainType, object?> _values = new();

    public ZorodePassMainDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) => _remoteConfigs = remoteConfigs;

    public void DataInitialize() => SetRows(_remoteConfigs?.GetData<List<ZorodePassMainData>>(ERemoteConfigs.ZorodePassMain) ?? new());

    public void SetRows(List<ZorodePassMainData> rows)
    {
        _values.Clear();
        foreach (var row in rows)
        {
            if (row is null) continue;
            // Enum.TryParse also accepts numbers as text, so "42" would parse; IsDefined rejects
            // values outside the enum. Case matters.
            if (Enum.TryParse<EZorodePassMainType>(row.Name, false, out var type) && Enum.IsDefined(type)) _values[type] = row.Value;
            else Log.Warning("Error parse name: " + row.Name + " to EZorodePassMainType");
        }
    }

    public T? GetValue<T>(EZorodePassMainType mainType)
    {
        if (!_values.TryGetValue(mainType, out var value))
        {
            Log.Error(string.Format("Error getting value for: {0}, returning default value.", mainType));
            return default;
        }
        if (value is T typed) return typed;
        try
        {
            // Covers values that arrive in another type, such as a long 5 read as int or the text
            // "0.5" read as float. The invariant culture keeps the dot a decimal point on every
            // device.
            return (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)!;
        }
        catch (Exception ex) when (ex is InvalidCastException or FormatException or OverflowException or ArgumentNullException)
        {
            Log.Error(string.Format("Error converting value {0} ({1}) to type {2}, for {3}: {4}", value, value?.GetType().Name ?? "null", typeof(T).Name, mainType, ex.Message));
            return default;
        }
    }
}

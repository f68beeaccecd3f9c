namespace RemoteConfigs.Implementations;

/// <summary>
/// Range checks for the rows of a remote table: a row with a value the game cannot work with is logged with the
/// table's name and replaced by the shipped row of the same key (left out when the game ships none), so one wild
/// number never reaches the sums and timers built on it.
/// </summary>
public static class TableRows
{
    private static readonly JsonSerializerSettings ReaderSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Culture = CultureInfo.InvariantCulture,
    };

    /// <summary>The table as the game ships it; empty, logged, when the shipped file is missing or does not parse.</summary>
    public static List<T> GetShippedData<T>(ERemoteConfigs table) where T : class =>
        GetShippedTable<List<T?>>(table)?.OfType<T>().ToList() ?? new();

    /// <summary>The shipped table parsed as <typeparamref name="T"/>; default, logged, when it cannot be read.</summary>
    public static T? GetShippedTable<T>(ERemoteConfigs table)
    {
        var path = Path.Combine(Paths.ContentPath, "remote", table + ".json");
        try
        {
            return JsonConvert.DeserializeObject<T>(Utf8Text.ReadFile(path), ReaderSettings);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[{table}] The shipped table cannot be read ({ex.GetType().Name}); nothing stands in for a bad one");
            return default;
        }
    }

    /// <summary>
    /// The rows with every row that <paramref name="problem"/> finds fault with (a short reason, or null when sound)
    /// replaced by the shipped row of the same <paramref name="key"/>; without one, by <paramref name="repair"/>'s row
    /// (a table whose rows count by their place), else left out.
    /// </summary>
    public static List<T> Checked<T, TKey>(ERemoteConfigs table, IEnumerable<T?> rows, Func<T, TKey> key, Func<T, string?> problem, Func<T, T>? repair = null)
        where T : class where TKey : notnull
    {
        var result = new List<T>();
        Dictionary<TKey, T>? shipped = null;
        foreach (var row in rows)
        {
            if (row is null) continue;
            var reason = problem(row);
            if (reason is null)
            {
                result.Add(row);
                continue;
            }
            shipped ??= Shipped(table, key, problem);
            if (shipped.TryGetValue(key(row), out var stand))
            {
                Log.Warning($"[{table}] Row {key(row)}: {reason}; the shipped row stands in");
                result.Add(stand);
            }
            else if (repair is not null)
            {
                Log.Warning($"[{table}] Row {key(row)}: {reason}; the game ships no such row, so its values are brought into range");
                result.Add(repair(row));
            }
            else Log.Warning($"[{table}] Row {key(row)}: {reason}; the game ships no such row, so it is left out");
        }
        return result;
    }

    /// <summary>Null when every value lies in [min, max]; otherwise which one does not.</summary>
    public static string? OutOfRange(string name, long value, long min, long max) =>
        value >= min && value <= max ? null : $"{name} {value.ToString(CultureInfo.InvariantCulture)} is outside {min}..{max}";

    /// <summary>Null when the value is a finite number in [min, max]; otherwise why not.</summary>
    public static string? OutOfRange(string name, double value, double min, double max) =>
        double.IsFinite(value) && value >= min && value <= max
            ? null
            : $"{name} {value.ToString(CultureInfo.InvariantCulture)} is outside {min.ToString(CultureInfo.InvariantCulture)}..{max.ToString(CultureInfo.InvariantCulture)}";

    public static int Clamp(int value, int min, int max) => Math.Clamp(value, min, max);

    /// <summary>A finite value in [min, max]; not-a-number becomes min.</summary>
    public static float Clamp(float value, float min, float max) => float.IsNaN(value) ? min : Math.Clamp(value, min, max);

    /// <summary>The first reason among the checks, or null when all pass.</summary>
    public static string? First(params string?[] reasons)
    {
        foreach (var reason in reasons)
            if (reason is not null) return reason;
        return null;
    }

    private static Dictionary<TKey, T> Shipped<T, TKey>(ERemoteConfigs table, Func<T, TKey> key, Func<T, string?> problem) where T : class where TKey : notnull
    {
        var rows = new Dictionary<TKey, T>();
        foreach (var row in GetShippedData<T>(table))
            if (problem(row) is null) rows.TryAdd(key(row), row);
        return rows;
    }
}

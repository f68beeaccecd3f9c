using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace PlayerData.Implementations;

/// <summary>
/// Repairs saved dates that lie far past any real clock (a damaged or hand-edited file: 9999-12-31). Code adds days
/// and seconds to saved moments, and such a date would throw at every start; it is set to now and logged.
/// </summary>
public static class SavedDates
{
    /// <summary>How far ahead a saved date may be: a tester's clock runs at most ten years ahead, with room to spare.</summary>
    public static readonly TimeSpan Horizon = TimeSpan.FromDays(CheatLimits.MaxDays * 2);

    private const int MaxDepth = 8;
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();
    private static readonly Assembly GameAssembly = typeof(SavedDates).Assembly;

    /// <summary>Sets every date of <paramref name="model"/> beyond now + <see cref="Horizon"/> to now; the number repaired.</summary>
    public static int RepairFarDates(object? model, string owner, DateTime utcNow)
    {
        if (model is null) return 0;
        try { return Walk(model, owner, utcNow, 0); }
        catch (Exception ex)
        {
            // A model the walk can't read is left as loaded; the repair must never stop a start.
            Log.Exception(ex, $"[SavedDates] Could not check the dates of {owner}");
            return 0;
        }
    }

    /// <summary>True when <paramref name="value"/> lies beyond now + <see cref="Horizon"/>; the time zone is far below that.</summary>
    public static bool IsFar(DateTime value, DateTime utcNow) => value.Ticks > utcNow.Ticks + Horizon.Ticks;

    private static int Walk(object node, string path, DateTime utcNow, int depth)
    {
        if (depth > MaxDepth) return 0;
        var repaired = 0;
        if (node is IDictionary dictionary)
        {
            foreach (var key in dictionary.Keys.Cast<object>().ToList())
                repaired += Slot(dictionary[key], $"{path}[{key}]", utcNow, depth, v => dictionary[key] = v);
            return repaired;
        }
        if (node is IList list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                var index = i;
                repaired += Slot(list[i], $"{path}[{i}]", utcNow, depth, v => list[index] = v);
            }
            return repaired;
        }
        foreach (var field in FieldsOf(node.GetType()))
            repaired += Slot(field.GetValue(node), $"{path}.{field.Name}", utcNow, depth, v => field.SetValue(node, v));
        return repaired;
    }

    /// <summary>One member or element: a date is checked, a game type or collection is walked, anything else is left.</summary>
    private static int Slot(object? value, string path, DateTime utcNow, int depth, Action<object?> write)
    {
        switch (value)
        {
            case null:
                return 0;
            case DateTime date when IsFar(date, utcNow):
                var now = date.Kind == DateTimeKind.Local ? utcNow.ToLocalTime() : DateTime.SpecifyKind(utcNow, date.Kind);
                write(now);
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "[SavedDates] {0} was {1:o}, far past any clock; set to now ({2:o})", path, date, now));
                return 1;
            case DateTime:
                return 0;
            case IDictionary or IList:
                return Walk(value, path, utcNow, depth + 1);
        }
        var type = value.GetType();
        if (type.Assembly != GameAssembly || type.IsEnum || type.IsPrimitive) return 0;
        var repaired = Walk(value, path, utcNow, depth + 1);
        // A struct was walked as a boxed copy; the repaired copy goes back in its place.
        if (repaired > 0 && type.IsValueType) write(value);
        return repaired;
    }

    private static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static t =>
        t.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(static f => !f.IsInitOnly && !f.IsDefined(typeof(JsonIgnoreAttribute), true))
            .ToArray());
}

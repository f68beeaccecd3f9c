/// <summary>Reads a definition's item list into the keys of a tracker's map.</summary>
public static class EventTrackerItems
{
    /// <summary>The item without blanks.</summary>
    public static string Compact(string? item)
    {
        if (string.IsNullOrEmpty(item)) return "";
        var chars = new char[item.Length];
        var n = 0;
        foreach (var c in item)
            if (!char.IsWhiteSpace(c)) chars[n++] = c;
        return new string(chars, 0, n);
    }

    public static bool IsAny(EventTrackerInfo info) => Compact(info.item).Length == 0;

    /// <summary>
    /// The blank-free pieces of a non-empty item. Empty pieces (a stray comma) are dropped with one warning naming the
    /// owner, since a key no event can fill would keep the goal from ever completing.
    /// </summary>
    public static List<string> Pieces(EventTrackerInfo info, string trackerName)
    {
        var result = new List<string>();
        var dropped = false;
        foreach (var piece in Compact(info.item).Split(','))
        {
            if (piece.Length == 0) dropped = true;
            else if (!result.Contains(piece)) result.Add(piece);
        }
        if (dropped) Log.Warning($"[{trackerName}] {info.Id}: empty pieces of the item '{info.item}' are left out");
        return result;
    }

    /// <summary>Text keys: the any key "" for an empty item, else the pieces.</summary>
    public static Dictionary<string, int> TextKeys(EventTrackerInfo info, string trackerName)
    {
        var map = new Dictionary<string, int>();
        if (IsAny(info)) map[""] = 0;
        else foreach (var piece in Pieces(info, trackerName)) map[piece] = 0;
        return map;
    }

    /// <summary>Enum keys read by name ignoring case or by number; unreadable pieces are skipped. An empty item keeps <paramref name="any"/>.</summary>
    public static Dictionary<T, int> EnumKeys<T>(EventTrackerInfo info, string trackerName, T any) where T : struct, Enum
    {
        var map = new Dictionary<T, int>();
        if (IsAny(info)) map[any] = 0;
        else
            foreach (var piece in Pieces(info, trackerName))
                if (Enum.TryParse<T>(piece, true, out var key)) map[key] = 0;
        return map;
    }

    /// <summary>Whole-number keys; a piece that is not a number is skipped with a warning. An empty item keeps 0.</summary>
    public static Dictionary<int, int> NumberKeys(EventTrackerInfo info, string trackerName, bool warnUnreadable)
    {
        var map = new Dictionary<int, int>();
        if (IsAny(info)) map[0] = 0;
        else
            foreach (var piece in Pieces(info, trackerName))
            {
                if (TryNumber(piece, out var key)) map[key] = 0;
                else if (warnUnreadable) Log.Warning($"[{trackerName}] {info.Id}: '{piece}' is not a whole number and is left out");
            }
        return map;
    }

    public static bool TryNumber(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>Adds to the event's key, or to <paramref name="anyKey"/> for an any goal; false when the map has no such key.</summary>
    public static bool Add<TKey>(Dictionary<TKey, int> map, bool any, TKey anyKey, TKey key, int amount) where TKey : notnull
    {
        ref var entry = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrNullRef(map, any ? anyKey : key);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref entry)) return false;
        entry = SaturatingMath.Add(entry, amount);
        return true;
    }

    public static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}

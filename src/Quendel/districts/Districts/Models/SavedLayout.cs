namespace Districts.Models;

/// <summary>Carries values of an earlier save layout into the members that replaced them.</summary>
internal static class SavedLayout
{
    /// <summary>Copies the old entries that the new map does not hold yet; the new layout wins where both exist.</summary>
    public static void Merge<TKey, TValue>(Dictionary<TKey, TValue>? old, Dictionary<TKey, TValue>? into) where TKey : notnull
    {
        if (old is null || into is null) return;
        foreach (var (key, value) in old) into.TryAdd(key, value);
    }
}

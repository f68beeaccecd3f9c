namespace Zorodes.Engine.Scenery;

/// <summary>
/// Named sorting layers for transparent renderers: a higher value draws later. "Default" is 0; unknown names log once
/// and sort as Default. Cleared by PlayerLoop.ResetAll.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly Dictionary<string, int> Values = new(StringComparer.Ordinal) { [Default] = 0 };
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    static SortingLayers()
    {
        PlayerLoop.Resetting += Reset;
    }

    /// <summary>Bumped whenever a value may have changed, so renderers can cache theirs.</summary>
    internal static int Version { get; private set; }

    public static void Define(string name, int value)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning("[SortingLayers] A layer needs a name");
            return;
        }
        Values[name] = value;
        Reported.Remove(name);
        Version++;
    }

    public static int ValueOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return 0;
        if (Values.TryGetValue(name, out var v)) return v;
        if (Reported.Add(name)) Log.Warning($"[SortingLayers] Unknown sorting layer '{name}'; sorting it as {Default}");
        return 0;
    }

    private static void Reset()
    {
        Values.Clear();
        Values[Default] = 0;
        Reported.Clear();
        Version++;
    }
}

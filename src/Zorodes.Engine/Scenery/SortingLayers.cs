namespace Zorodes.Engine.Scenery;

/// <summary>
/// Named sorting layers for transparent renderers: a higher value draws later. "Default" is 0; unknown names log once
/// and sort as Default. Cleared by PlayerLoop.ResetAll.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static PerContext S => ContextState<PerContext>.Current;

    private static Dictionary<string, int> Values => S.Values;
    private static HashSet<string> Reported => S.Reported;

    static SortingLayers()
    {
        PlayerLoop.Resetting += Reset;
    }

    /// <summary>Bumped whenever a value may have changed, so renderers can cache theirs.</summary>
    internal static int Version
    {
        get => S.Version;
        private set => S.Version = value;
    }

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

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly Dictionary<string, int> Values = new(StringComparer.Ordinal) { [Default] = 0 };
        public readonly HashSet<string> Reported = new(StringComparer.Ordinal);
        public int Version;
    }
}

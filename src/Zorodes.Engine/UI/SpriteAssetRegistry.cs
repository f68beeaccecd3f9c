using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>
/// Sprites that text can show inline with &lt;sprite name="x"&gt;, by name (case-sensitive). Filled at boot by the
/// asset catalogue; cleared by PlayerLoop.ResetAll, so register after it.
/// </summary>
public static class SpriteAssetRegistry
{
    private static PerContext S => ContextState<PerContext>.Current;

    private static Dictionary<string, Sprite> Sprites => S.Sprites;
    private static HashSet<string> Warned => S.Warned;

    static SpriteAssetRegistry()
    {
        PlayerLoop.Resetting += Clear;
    }

    /// <summary>Bumped by every change, so laid-out text re-reads sprites registered after it.</summary>
    public static int Version
    {
        get => S.Version;
        private set => S.Version = value;
    }

    public static int Count => Sprites.Count;

    public static void Register(string name, Sprite sprite)
    {
        if (string.IsNullOrEmpty(name) || sprite is null)
        {
            Log.Warning("[SpriteAssetRegistry] A sprite needs a name and a sprite; ignored");
            return;
        }
        Sprites[name] = sprite;
        Warned.Remove(name);
        Version++;
    }

    public static bool Unregister(string name)
    {
        if (!Sprites.Remove(name)) return false;
        Version++;
        return true;
    }

    public static bool TryGet(string name, out Sprite sprite) => Sprites.TryGetValue(name, out sprite!);

    /// <summary>Looks a sprite up for text; an unknown name is logged once and gives null.</summary>
    internal static Sprite? Resolve(string name)
    {
        if (Sprites.TryGetValue(name, out var s)) return s;
        if (Warned.Add(name)) Log.Warning($"[SpriteAssetRegistry] No sprite named '{name}'; text skips it");
        return null;
    }

    public static void Clear()
    {
        Sprites.Clear();
        Warned.Clear();
        Version++;
    }

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
        public readonly HashSet<string> Warned = new(StringComparer.Ordinal);
        public int Version;
    }
}

namespace Hero.Implementations;

/// <summary>Plays the hero's sounds by registry key; a key the registry lacks is reported once, then stays silent.</summary>
public static class HeroSounds
{
    // Reported once per game: a second game in the process reports its own.
    private static readonly ContextLocal<HashSet<string>> MissingOfGame = new(static () => new(StringComparer.Ordinal));
    private static HashSet<string> Missing => MissingOfGame.Value;

    static HeroSounds() => PlayerLoop.Resetting += static () => Missing.Clear();

    public static void Play(string key)
    {
        var registry = MSound.inst;
        if (registry is null || string.IsNullOrEmpty(key)) return;
        if (!IsRegistered(registry, key))
        {
            if (Missing.Add(key)) Log.Warning($"[HeroBehaviour] Sound '{key}' is not in the sound registry; it is skipped");
            return;
        }
        MSound.Play(key);
    }

    private static bool IsRegistered(MSound registry, string key)
    {
        foreach (var entry in registry._soundRefs)
            if (entry is not null && string.Equals(entry.Key, key, StringComparison.Ordinal)) return true;
        return false;
    }
}

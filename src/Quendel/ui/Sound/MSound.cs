/// <summary>The sound registry and the static facade that plays its sounds by key or by reference.</summary>
public sealed class MSound
{
    public const string SoundRegistryAssetName = "MSound";

    public List<AssetReferenceWithKey> _soundRefs = new();

    private static readonly ServiceForward<MSound> _instance = new();
    public static MSound? inst => _instance.ValueOrNull;

    private static readonly ContextLocal<(int Seed, Random? Draws)> _variety = new();

    /// <summary>
    /// Where a sound's variant, pitch and volume are drawn from: a sequence of its own, started from the seed, so
    /// whether and when a sound plays (a clip still loading, a new sound added) never moves the game's own draws.
    /// </summary>
    public static Random Variety
    {
        get
        {
            var seed = EngineRandom.CurrentSeed;
            var (drawnFor, draws) = _variety.Value;
            if (draws is null || drawnFor != seed)
            {
                draws = EngineRandom.Stream(RandomStreams.Sounds);
                _variety.Value = (seed, draws);
            }
            return draws;
        }
    }

    /// <summary>Reads the authored registry; a bad file gives an empty one, so plays log and stay silent.</summary>
    public static MSound Load(string? filePath = null)
    {
        filePath ??= Path.Combine(Paths.ContentPath, "config", SoundRegistryAssetName + ".json");
        try
        {
            var registry = JsonConvert.DeserializeObject<MSound>(File.ReadAllText(filePath));
            if (registry is not null) return registry;
            Log.Error($"[MSound] {filePath} is empty; no sounds.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[MSound] Could not read {filePath}: {ex.Message}; no sounds.");
        }
        return new MSound();
    }

    public static void Play(string sound_name, Vector2? position = null, SoundModifier? soundModifier = null)
    {
        var entry = inst?.Find(sound_name);
        if (entry is null)
        {
            Log.Error("Can't find the '" + sound_name + "' sound!");
            return;
        }
        Play(entry.Reference, position, soundModifier);
    }

    public static void Play(SoundReference? soundRef, Vector2? position = null, SoundModifier? soundModifier = null) =>
        PlayAsync(soundRef, position, soundModifier).Forget();

    public static SoundReference? FindRef(string sound_name)
    {
        var entry = inst?.Find(sound_name);
        if (entry is not null) return entry.Reference;
        Log.Error("Can't find the '" + sound_name + "' sound!");
        return null;
    }

    internal SO_Sound? FindAsset(string key) => Find(key)?._sound;

    private AssetReferenceWithKey? Find(string key)
    {
        foreach (var entry in _soundRefs)
            if (entry is not null && string.Equals(entry.Key, key, StringComparison.Ordinal)) return entry;
        return null;
    }

    private static async Task PlayAsync(SoundReference? soundRef, Vector2? position, SoundModifier? modifier)
    {
        if (soundRef is null)
        {
            Log.Error("Can't find the sound!");
            return;
        }
        var provider = SoundProvider.Instance;
        if (provider is null) return;
        var asset = await provider.GetSound(soundRef);
        var variant = asset?.GetSound();
        if (variant is null) return;

        MSoundInstance.EnsurePoolTemplate();
        var instance = Pool.Get<MSoundInstance>(null);
        if (instance is null) return;
        var p = position ?? Vector2.Zero;
        instance.transform.position = new Vector3(p.X, p.Y, 0f);
        instance.Play(variant, modifier);
    }
}

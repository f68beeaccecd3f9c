using Sound.Data;
using Sound.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;

namespace Sound.Implementations;

/// <summary>Resolves sound assets from the registry and fills their clips from the synthesized sound catalogue, once.</summary>
public sealed class SoundProvider : ISoundProvider
{
    private static readonly InstanceHolder<SoundProvider> _instance = new();
    private readonly Dictionary<string, SO_Sound> _cache = new(StringComparer.Ordinal);

    public SoundProvider() => _instance.Set(this);

    public static SoundProvider? Instance => _instance.Value;
    public static bool HasInstance => _instance.HasValue;

    public Task<SO_Sound?> GetSound(SoundReference? reference)
    {
        if (reference is null)
        {
            Log.Error("ArgumentNullException(reference)");
            return Task.FromResult<SO_Sound?>(null);
        }
        if (_cache.TryGetValue(reference.AssetId, out var cached)) return Task.FromResult<SO_Sound?>(cached);

        var asset = MSound.inst?.FindAsset(reference.AssetId);
        if (asset is null)
        {
            Log.Error($"Failed to load asset '{reference.AssetId}': not in the sound registry");
            return Task.FromResult<SO_Sound?>(null);
        }
        foreach (var entry in asset.entries) entry.clip ??= LoadClip(entry.clipId);
        _cache[reference.AssetId] = asset;
        return Task.FromResult<SO_Sound?>(asset);
    }

    private static AudioClip? LoadClip(string id)
    {
        var sounds = AssetCatalog.Instance.Sounds;
        if (!sounds.Contains(id) && SoundRecipes.Find(id) is { } recipe)
            sounds.Register(id, () => SoundSynth.CreateClip(recipe));
        var clip = sounds.Contains(id) ? sounds.Get(id) : null;
        if (clip is null) Log.Error($"[SoundProvider] No clip '{id}' in the sound catalogue.");
        return clip;
    }
}

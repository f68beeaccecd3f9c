using Zorodes.Engine.Audio;

namespace Sound.Implementations;

/// <summary>
/// Resolves sound assets from the registry and fills their clips, once, through the remote asset manager: the
/// clips are delivered with the start-up asset group.
/// </summary>
public sealed class SoundProvider : BoundService<SoundProvider>, ISoundProvider
{
    private readonly Dictionary<string, SO_Sound> _cache = new(StringComparer.Ordinal);
    private readonly Lazy<IRemoteAssetsManager>? _remoteAssets;

    public SoundProvider() : this(null) { }

    /// <summary>The manager is asked for on first use; without one (a bare test) the static instance is used.</summary>
    [Inject]
    public SoundProvider([InjectOptional] Lazy<IRemoteAssetsManager>? remoteAssets)
    {
        _remoteAssets = remoteAssets;
    }

    public async Task<SO_Sound?> GetSound(SoundReference? reference)
    {
        if (reference is null)
        {
            Log.Error("ArgumentNullException(reference)");
            return null;
        }
        if (_cache.TryGetValue(reference.AssetId, out var cached)) return cached;

        var asset = MSound.inst?.FindAsset(reference.AssetId);
        if (asset is null)
        {
            Log.Error($"Failed to load asset '{reference.AssetId}': not in the sound registry");
            return null;
        }
        foreach (var entry in asset.entries)
            if (entry.clip is null) entry.clip = await LoadClip(entry.clipId);
        // A clip that failed to load is asked for again on the next play.
        if (asset.entries.All(e => e.clip is not null)) _cache[reference.AssetId] = asset;
        return asset;
    }

    private async Task<AudioClip?> LoadClip(string id)
    {
        if (string.IsNullOrWhiteSpace(id)) return null;
        var manager = _remoteAssets?.Value ?? RemoteAssetsManager.Instance;
        if (manager is null)
        {
            Log.Error($"[SoundProvider] No remote asset manager to load the clip '{id}'; the sound stays silent");
            return null;
        }
        // The manager logs a failed load; the variant then plays nothing.
        return await manager.LoadAssetAsync<AudioClip>(new AssetReference(id));
    }
}

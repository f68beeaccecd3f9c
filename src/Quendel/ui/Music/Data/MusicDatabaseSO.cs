using Zorodes.Engine.Audio;

namespace Music.Data;

/// <summary>The tracks the music manager shuffles through.</summary>
public sealed class MusicDatabaseSO
{
    public const float DefaultVolume = 0.1f;

    public List<MusicInfoSO?> music = new();

    /// <summary>The synthesized loops of the music catalogue, registered there first when missing.</summary>
    public static MusicDatabaseSO CreateDefault()
    {
        var catalog = AssetCatalog.Instance.Music;
        var db = new MusicDatabaseSO();
        foreach (var recipe in MusicRecipes.All)
        {
            if (!catalog.Contains(recipe.Name)) catalog.Register(recipe.Name, MusicSynth.CreateDeferredClip(recipe));
            db.music.Add(new MusicInfoSO { clipId = recipe.Name, clip = catalog.Get(recipe.Name), volume = DefaultVolume });
        }
        return db;
    }

    /// <summary>
    /// The game's tracks with their clips loaded through the remote asset manager, which delivers them with the
    /// start-up group. A track whose clip fails to load is left out (the manager logs why); null without a manager.
    /// </summary>
    public static async Task<MusicDatabaseSO?> LoadAsync(IRemoteAssetsManager? remoteAssets)
    {
        if (remoteAssets is null)
        {
            Log.Error("[MusicDatabaseSO] No remote asset manager to load the music");
            return null;
        }
        var db = new MusicDatabaseSO();
        foreach (var recipe in MusicRecipes.All)
        {
            var clip = await remoteAssets.LoadAssetAsync<AudioClip>(new AssetReference(recipe.Name));
            if (clip is not null) db.music.Add(new MusicInfoSO { clipId = recipe.Name, clip = clip, volume = DefaultVolume });
        }
        return db;
    }
}

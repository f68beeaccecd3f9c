using Sound.Implementations;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;

namespace Music.Data;

/// <summary>The tracks the music manager shuffles through.</summary>
public sealed class MusicDatabaseSO
{
    public List<MusicInfoSO?> music = new();

    /// <summary>The synthesized loops of the music catalogue, registered there first when missing.</summary>
    public static MusicDatabaseSO CreateDefault()
    {
        var catalog = AssetCatalog.Instance.Music;
        var db = new MusicDatabaseSO();
        foreach (var recipe in MusicRecipes.All)
        {
            if (!catalog.Contains(recipe.Name)) catalog.Register(recipe.Name, MusicSynth.CreateDeferredClip(recipe));
            db.music.Add(new MusicInfoSO { clipId = recipe.Name, clip = catalog.Get(recipe.Name), volume = 0.1f });
        }
        return db;
    }
}

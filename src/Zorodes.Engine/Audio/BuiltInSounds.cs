using Zorodes.Engine.Assets;

namespace Zorodes.Engine.Audio;

/// <summary>Puts the synthesized effects and music loops in the catalogue under <see cref="SoundIds"/>.</summary>
public static class BuiltInSounds
{
    /// <summary>Effects are rendered on first lookup (about a millisecond each); music clips render off the main thread on first play.</summary>
    public static void Register(AssetCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        // By id, so start-up doesn't even build the recipes.
        foreach (var id in SoundIds.Effects)
            catalog.Sounds.Register(id, () => SoundSynth.CreateClip(SoundRecipes.Find(id)!));
        foreach (var recipe in MusicRecipes.All) catalog.Music.Register(recipe.Name, MusicSynth.CreateDeferredClip(recipe));
    }

    /// <summary>
    /// Renders every registered effect and music loop on the thread pool, so no first play pays for it on the main
    /// thread. The task ends when all are ready; nothing needs to wait for it.
    /// </summary>
    public static Task Preload(AssetCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        return Task.Run(() =>
        {
            foreach (var id in catalog.Music.Ids)
                if (catalog.Music.TryGet(id, out var clip)) clip.LoadAudioData();
            foreach (var id in catalog.Sounds.Ids) catalog.Sounds.TryGet(id, out _);
            foreach (var id in catalog.Music.Ids)
                if (catalog.Music.TryGet(id, out var clip)) clip.LoadAudioDataNow();
        });
    }
}

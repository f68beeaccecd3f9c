using Zorodes.Engine.Tasks;
using Zorodes.Engine.Assets;

namespace Zorodes.Engine.Audio;

/// <summary>Puts a game's synthesized effects and music loops in the catalogue under their ids.</summary>
public static class BuiltInSounds
{
    /// <summary>
    /// Effects are rendered when first played or read (about a millisecond each), not when a button looks them up;
    /// music clips render off the main thread on first play.
    /// </summary>
    /// <param name="effectIds">The effects, by id, so start-up doesn't even build their recipes.</param>
    /// <param name="findEffect">The recipe of an effect id, asked on its first lookup.</param>
    public static void Register(AssetCatalog catalog, IEnumerable<string> effectIds, Func<string, SoundRecipe?> findEffect, IEnumerable<MusicRecipe> music)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        foreach (var id in effectIds)
            catalog.Sounds.Register(id, () => SoundSynth.CreateClipOnFirstUse(findEffect(id) ?? throw new InvalidOperationException($"No recipe for the sound '{id}'")));
        foreach (var recipe in music) catalog.Music.Register(recipe.Name, MusicSynth.CreateDeferredClip(recipe));
    }

    /// <summary>
    /// Renders every registered effect and music loop on the thread pool, so no first play pays for it on the main
    /// thread. The task ends when all are ready; nothing needs to wait for it.
    /// </summary>
    public static Task Preload(AssetCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        return BackgroundWork.Run(() =>
        {
            foreach (var id in catalog.Music.Ids)
                if (catalog.Music.TryGet(id, out var clip)) clip.LoadAudioData();
            foreach (var id in catalog.Sounds.Ids)
                if (catalog.Sounds.TryGet(id, out var clip)) clip.LoadAudioDataNow();
            foreach (var id in catalog.Music.Ids)
                if (catalog.Music.TryGet(id, out var clip)) clip.LoadAudioDataNow();
        });
    }
}

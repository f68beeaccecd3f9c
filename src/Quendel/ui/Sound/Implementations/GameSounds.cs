using Zorodes.Engine.Audio;

namespace Sound.Implementations;

/// <summary>The game's synthesized effects and music loops, put in the catalogue under <see cref="SoundIds"/>.</summary>
public static class GameSounds
{
    public static void Register(AssetCatalog catalog)
    {
        if (catalog.Sounds.Contains(SoundIds.Click)) return;
        BuiltInSounds.Register(catalog, SoundIds.Effects, SoundRecipes.Find, MusicRecipes.All);
    }
}

/*
 * Turns a sound reference into its asset, awaiting clips not yet loaded.
 */
namespace Sound.Interfaces;

public interface ISoundProvider
{
    Task<SO_Sound?> GetSound(SoundReference? reference);
}

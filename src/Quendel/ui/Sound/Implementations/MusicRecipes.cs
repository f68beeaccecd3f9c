using Zorodes.Engine.Audio;

namespace Sound.Implementations;

/// <summary>The two calm background loops.</summary>
public static class MusicRecipes
{
    /// <summary>C major, 84 bpm, 8 bars: about 23 s.</summary>
    public static MusicRecipe Calm1 { get; } = new(SoundIds.MusicCalm1, 84f,
    [
        [48, 55, 59, 64], // Cmaj7
        [45, 55, 60, 64], // Am7
        [41, 57, 60, 64], // Fmaj7
        [43, 55, 59, 62], // G
        [48, 55, 59, 64], // Cmaj7
        [45, 55, 60, 64], // Am7
        [50, 57, 60, 65], // Dm7
        [43, 55, 59, 62], // G
    ]) { Seed = 101 };

    /// <summary>A minor, 72 bpm, 8 bars: about 27 s, a slower arpeggio.</summary>
    public static MusicRecipe Calm2 { get; } = new(SoundIds.MusicCalm2, 72f,
    [
        [45, 60, 64, 67], // Am7
        [41, 60, 64, 69], // Fmaj7
        [48, 59, 64, 67], // Cmaj7
        [40, 59, 62, 67], // Em7
        [45, 60, 64, 67], // Am7
        [38, 60, 65, 69], // Dm7
        [41, 60, 64, 69], // Fmaj7
        [40, 59, 62, 68], // E7
    ])
    {
        Seed = 202,
        ArpPattern = [0, 2, 1, 10, 0, 2, 11, 2],
        BassBeats = [0, 3],
        ArpVolume = 0.2f,
        ShakerVolume = 0.03f,
    };

    public static IReadOnlyList<MusicRecipe> All { get; } = [Calm1, Calm2];
}

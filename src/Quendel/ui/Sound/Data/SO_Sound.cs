namespace Sound.Data;

/// <summary>A sound asset: variants picked by weight on each play.</summary>
public sealed class SO_Sound
{
    public SoundEntry[] entries = [];

    public SoundEntry? GetSound() => MRandom.WeightedRandom<SoundEntry>(MSound.Variety, entries);
}

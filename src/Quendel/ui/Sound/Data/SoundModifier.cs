namespace Sound.Data;

/// <summary>Scales one play of a sound.</summary>
public sealed class SoundModifier
{
    public float volume = 1f;
    public float pitch = 1f;
}

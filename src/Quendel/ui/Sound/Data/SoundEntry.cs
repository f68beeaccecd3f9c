using Zorodes.Engine.Audio;

namespace Sound.Data;

/// <summary>One variant of a sound asset; the clip comes from the sound catalogue by <see cref="clipId"/>.</summary>
public sealed class SoundEntry : IWeightedRandomItem
{
    public string clipId = "";
    [JsonIgnore] public AudioClip? clip;
    public float volume = 1f;
    public float volume_random = 0.1f;
    public float pitch = 1f;
    public float pitch_random = 0.1f;
    public bool is_spatial = true;
    public Vector2 minMaxRadius = new(4f, 8f);
    [JsonProperty("chance")] public float weight = 1f;

    [JsonIgnore] float IWeightedRandomItem.chance => weight;
}

using Zorodes.Engine.Audio;

namespace Music.Data;

/// <summary>One music track with its own volume and pick weight.</summary>
public sealed class MusicInfoSO : IWeightedRandomItem
{
    public string clipId = "";
    [JsonIgnore] public AudioClip? clip;
    public float volume = 0.1f;
    [JsonProperty("chance")] public float weight = 1f;

    [JsonIgnore] float IWeightedRandomItem.chance => weight;
}

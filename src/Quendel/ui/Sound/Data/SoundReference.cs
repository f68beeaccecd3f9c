namespace Sound.Data;

/// <summary>A reference to a sound asset by its asset id.</summary>
public sealed record SoundReference(string AssetId);

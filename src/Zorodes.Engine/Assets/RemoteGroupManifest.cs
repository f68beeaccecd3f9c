using Newtonsoft.Json;

namespace Zorodes.Engine.Assets;

/// <summary>The manifest.json of a group folder: its label, optionally its size, and the assets it holds.</summary>
internal sealed class RemoteGroupManifest
{
    [JsonProperty("label")] public string? Label { get; set; }
    [JsonProperty("size")] public long? Size { get; set; }
    [JsonProperty("assets")] public List<RemoteManifestEntry>? Assets { get; set; }
}

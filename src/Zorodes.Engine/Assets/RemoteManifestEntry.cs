using Newtonsoft.Json;

namespace Zorodes.Engine.Assets;

/// <summary>One asset line of a manifest; <c>file</c> is relative to the group folder.</summary>
internal sealed class RemoteManifestEntry
{
    [JsonProperty("key")] public string? Key { get; set; }
    [JsonProperty("size")] public long? Size { get; set; }
    [JsonProperty("file")] public string? File { get; set; }
}

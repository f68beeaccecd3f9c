namespace Zorodes.Platform.Cloud.Config;

/// <summary>Where a remote-config value came from: nothing, the app's defaults, or the last activated fetch.</summary>
public enum ConfigValueSource
{
    Static,
    Default,
    Remote,
}

using Zorodes.Platform.Ads;

namespace Zorodes.Platform;

/// <summary>What the stand-ins are built from; everything but the data folder has a working default.</summary>
public sealed class PlatformOptions
{
    public PlatformOptions(string dataFolder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolder);
        DataFolder = dataFolder;
    }

    public string DataFolder { get; }

    /// <summary>The local cloud; &lt;data&gt;/cloud when not set.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>The services' clock; tests pin it.</summary>
    public Func<DateTime> UtcNow { get; init; } = static () => DateTime.UtcNow;

    /// <summary>
    /// Where the stand-ins' new ids come from when a run must repeat: the service's number gives its generator.
    /// Not set: the system's secure generator.
    /// </summary>
    public Func<int, Random>? IdStreams { get; init; }

    /// <summary>The running build's version, compared with the store's update file.</summary>
    public string AppVersion { get; init; } = Zorodes.Engine.Application.version;

    public string CloudAppId { get; init; } = "1:000000000000:android:0000standin0000";

    public string FunctionsRegion { get; init; } = "europe-west1";

    public AdsOptions Ads { get; init; } = new();

    public StandInFaults Faults { get; init; } = new();
}

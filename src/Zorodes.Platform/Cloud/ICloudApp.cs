namespace Zorodes.Platform.Cloud;

/// <summary>The cloud platform's app: its id and the dependency check every service waits for.</summary>
public interface ICloudApp
{
    string AppId { get; }

    string CloudFolder { get; }

    Task<DependencyStatus> CheckDependenciesAsync();
}

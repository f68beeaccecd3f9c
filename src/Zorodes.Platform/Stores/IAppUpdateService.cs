namespace Zorodes.Platform.Stores;

/// <summary>The store's in-app update check.</summary>
public interface IAppUpdateService
{
    Task<AppUpdateResult> CheckForUpdateAsync();
}

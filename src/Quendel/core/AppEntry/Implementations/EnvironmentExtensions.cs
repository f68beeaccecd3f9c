/*
 * Maps a build environment to fixed lower-case text; GameLauncher.ServeDefaultTables builds its
 * table keys from it, so a changed text changes those keys.
 */
namespace AppEntry.Implementations;

/// <summary>The environment text that goes into remote-config keys.</summary>
public static class EnvironmentExtensions
{
    public static string ToEnvironmentString(this EBuildEnvironment environment)
    {
        switch (environment)
        {
            case EBuildEnvironment.Dev: return "dev";
            case EBuildEnvironment.Stage: return "stage";
            case EBuildEnvironment.Prod: return "prod";
            default:
                // Only logged, not thrown: the caller still gets the member's name in lower case,
                // or the digits of an undefined value.
                Log.Error("ArgumentOutOfRangeException: eBuildStage");
                return environment.ToString().ToLowerInvariant();
        }
    }
}

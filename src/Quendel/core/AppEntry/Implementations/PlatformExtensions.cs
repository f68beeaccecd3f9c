namespace AppEntry.Implementations;

/// <summary>The platform text of remote-config keys; the tables are authored for one platform.</summary>
public static class PlatformExtensions
{
    public const string PlatformName = "Android";

    public static string GetPlatformName() => PlatformName;
}

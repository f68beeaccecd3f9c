namespace RemoteConfigs.Implementations;

/// <summary>Table keys: platform, lower-cased environment, version without separators, lower-cased table name, postfix.</summary>
public static class RemoteConfigKeys
{
    public static string Build(string platform, string environment, string appVersion, ERemoteConfigs table, string postfix = "") =>
        platform + "_" + environment.ToLowerInvariant() + "_" + appVersion.Replace(",", "").Replace(".", "")
        + "_" + table.ToString().ToLowerInvariant() + postfix;
}

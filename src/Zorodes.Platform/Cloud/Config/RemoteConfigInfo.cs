namespace Zorodes.Platform.Cloud.Config;

/// <summary>The outcome of the last fetch; FetchTimeUtc is the last one that reached the server.</summary>
public sealed record RemoteConfigInfo(FetchStatus LastFetchStatus, DateTime? FetchTimeUtc);

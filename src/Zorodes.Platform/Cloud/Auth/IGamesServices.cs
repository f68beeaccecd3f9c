namespace Zorodes.Platform.Cloud.Auth;

/// <summary>The store's games service: authenticate silently, then hand out a code for the cloud sign-in.</summary>
public interface IGamesServices
{
    bool IsAuthenticated { get; }

    /// <summary>The player's id in the games service; null until authenticated.</summary>
    string? PlayerId { get; }

    string? PlayerName { get; }

    Task<GamesSignInStatus> AuthenticateAsync();

    /// <summary>A one-time server auth code; null when not authenticated.</summary>
    Task<string?> RequestServerSideAccessAsync(bool forceRefresh);
}

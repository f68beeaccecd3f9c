namespace Zorodes.Platform.Cloud.Auth;

/// <summary>Cloud authentication. Sign-in tasks fault with a <see cref="CloudException"/>, as the vendor's do.</summary>
public interface ICloudAuth
{
    /// <summary>The signed-in user, restored at start like the vendor's persisted session; null when signed out.</summary>
    CloudUser? CurrentUser { get; }

    bool IsSignedIn { get; }

    event Action? StateChanged;

    Task<CloudUser> SignInAnonymouslyAsync();

    /// <summary>Signs in with a server auth code from the games service.</summary>
    Task<CloudUser> SignInWithGamesServicesAsync(string serverAuthCode);

    void SignOut();
}

namespace Platform.Interfaces;

/// <summary>The silent sign-in through the store's games service; success is read from <see cref="IsSignedIn"/>.</summary>
public interface IStoreAuthenticationController
{
    event Action OnSignedIn;
    string? UserID { get; }
    string? StoreUserID { get; }
    bool IsSignedIn { get; }
    Task SignIn();
}

namespace Zorodes.Platform.Cloud.Auth;

/// <summary>What auth.json keeps: the one account of this data folder and whether it is signed in.</summary>
internal sealed class StoredAccount
{
    public string UserId { get; set; } = "";
    public string DisplayName { get; set; } = "";
    public string ProviderId { get; set; } = CloudUser.AnonymousProvider;
    public long CreationTimestamp { get; set; }
    public bool SignedIn { get; set; }
}

/*
 * Describes a signed-in account. Whether it is anonymous comes from an exact, case-sensitive match
 * on the provider id, and its creation time is stored as Unix milliseconds.
 */
namespace Zorodes.Platform.Cloud.Auth;

/// <summary>A signed-in account of the cloud platform.</summary>
public sealed record CloudUser(string UserId, string DisplayName, string ProviderId, long CreationTimestamp)
{
    public const string AnonymousProvider = "anonymous";
    public const string GamesProvider = "playgames";

    public bool IsAnonymous => ProviderId == AnonymousProvider;

    public DateTime CreatedUtc => DateTimeOffset.FromUnixTimeMilliseconds(CreationTimestamp).UtcDateTime;
}

namespace Zorodes.Platform.Cloud.Auth;

/// <summary>What games-services.json keeps: the games-service player of this data folder.</summary>
internal sealed class StoredPlayer
{
    public string PlayerId { get; set; } = "";
    public string PlayerName { get; set; } = "";
}

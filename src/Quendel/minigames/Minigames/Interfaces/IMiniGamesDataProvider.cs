namespace Minigames.Interfaces;

/// <summary>The hub's settings: ticket cap and refill, ad tickets, and the chance-tile conversion.</summary>
public interface IMiniGamesDataProvider : IDataInitializable
{
    int GetMaxTickets();
    int GetDailyTickets();
    int GetMinigameTileReplaceChance();
    int GetDailyAdvertismentGames();
    IReadOnlyList<MiniGamesMapSpawnData> GetWeightForMiniGameType();
}

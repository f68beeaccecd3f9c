namespace Minigames.Data;

/// <summary>The hub's settings row of the MiniGames table.</summary>
public class MiniGamesData
{
    public int MaxTickets;
    public int DailyTickets;
    public int DailyAdvertismentGames;
    public int MinimapTileReplaceChance;
}

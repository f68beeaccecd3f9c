namespace Districts.Interfaces;

/// <summary>Zorodes received, upgraded and merged per district, and the player's current card in that shape.</summary>
public interface IDistrictsZorodeDataController : IDistrictsDataController
{
    /// <summary>The player's card of that id as counters (copies, level, upgrades, rank); zero, logged, when not owned.</summary>
    ZorodeData GetZorodeData(int zorodeID);
}

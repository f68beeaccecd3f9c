namespace ZorodePass.Interfaces;

public interface IZorodePassSeasonDataProvider : IDataInitializable
{
    /// <summary>The first season, in table order, running now on the system clock; null when none runs.</summary>
    ZorodePassSeasonData? GetCurrentSeason();

    bool HasActiveSeason();
}

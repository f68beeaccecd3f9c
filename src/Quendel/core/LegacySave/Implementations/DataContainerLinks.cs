using Authority.Interfaces;
using Dice.Interfaces;
using Districts.Interfaces;
using Hero.Implementations;
using LegacySave.Interfaces;
using PlayerStats.Data;
using PlayerStats.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace LegacySave.Implementations;

/// <summary>
/// The services the live <see cref="DataContainer"/> forwards to, injected once and handed to it by the game root.
/// A container without them (a deserialised copy, a test) logs each missing step once and skips it.
/// </summary>
public sealed class DataContainerLinks
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <param name="districtControllers">The per-district controllers, switched in binding order.</param>
    /// <param name="startCards">Optional: a boot of the core storages alone has no zorodes storage.</param>
    public DataContainerLinks(HeroController? hero, IPlayerStatsStorage? stats, IDistrictsStorage? districts,
        List<IDistrictEventsSubscriber> districtControllers, IAuthorityProfit? authority, IDoubleThrowState? dice,
        [InjectOptional] IDistrictStartCards? startCards)
    {
        Hero = hero;
        Stats = stats;
        Districts = districts;
        DistrictControllers = districtControllers;
        Authority = authority;
        Dice = dice;
        StartCards = startCards;
    }

    public HeroController? Hero { get; }
    public IPlayerStatsStorage? Stats { get; }
    public IDistrictsStorage? Districts { get; }
    public IReadOnlyList<IDistrictEventsSubscriber> DistrictControllers { get; }
    public IAuthorityProfit? Authority { get; }
    public IDoubleThrowState? Dice { get; }
    public IDistrictStartCards? StartCards { get; }

    public int GameEntersCount => Stats?.GetIntStat(EPlayerStat.GameEntersCount) ?? 0;

    /// <summary>Logs, once per entry, that a step had nothing to work on.</summary>
    public void ReportMissing(string entry) => ReportMissing(_reported, entry);

    internal static void ReportMissing(HashSet<string> reported, string entry)
    {
        lock (reported)
        {
            if (!reported.Add(entry)) return;
        }
        Log.Warning($"[DataContainer] {entry} is not available yet; that step is skipped");
    }
}

/// <summary>
/// The numbers of the generators drawn beside the game's sequence (<see cref="Zorodes.Engine.EngineRandom.Stream"/>);
/// one per user, so no two of them draw alike.
/// </summary>
public static class RandomStreams
{
    public const int LoadscreenHints = 1;
    public const int FightLocations = 2;
    public const int Sounds = 3;

    /// <summary>
    /// A district's scenery draws (house and tree colours, its traffic) from a sequence started from the district
    /// alone: the map looks the same on every visit, building it again draws the same, and the game's own sequence,
    /// which a seed replays, never moves with what the scenery happens to build.
    /// </summary>
    public static Random Scenery(int district, SceneryPart part) => new(unchecked(district * 7919 + (int)part * 104729 + 3));

    /// <summary>The platform stand-ins' new ids: this number plus the service's own.</summary>
    public const int PlatformIds = 100;
}

/// <summary>Each part of the scenery draws from a sequence of its own, so one part's timing never shifts another's draws.</summary>
public enum SceneryPart
{
    Colours = 1,
    MovingTraffic = 2,
    ParkedTraffic = 3,
}

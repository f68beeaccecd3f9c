/// <summary>
/// The numbers of the generators drawn beside the game's sequence (<see cref="Zorodes.Engine.EngineRandom.Stream"/>);
/// one per user, so no two of them draw alike.
/// </summary>
public static class RandomStreams
{
    public const int LoadscreenHints = 1;
    public const int FightLocations = 2;
    public const int Sounds = 3;

    /// <summary>The platform stand-ins' new ids: this number plus the service's own.</summary>
    public const int PlatformIds = 100;
}

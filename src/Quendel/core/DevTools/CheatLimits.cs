/// <summary>
/// The ranges tester commands accept, so a slip of the keyboard (2147483647 copies, a shift of a million years)
/// is refused by the console before it allocates, loops or overflows. Commands still check what exists.
/// </summary>
public static class CheatLimits
{
    /// <summary>Things made or repeated one by one: cards, claims, laps, upgrades, tickets.</summary>
    public const int MaxCount = 1000;

    /// <summary>Ids and indices; the command itself then checks the value names something that exists.</summary>
    public const int MaxIndex = 100_000;

    /// <summary>An amount added to a counter in one line; sums beyond the type stop at its top.</summary>
    public const int MaxAmount = 1_000_000_000;

    public const int MaxLevel = 1000;

    /// <summary>Board steps and forced dice sums.</summary>
    public const int MaxSteps = 1000;

    public const int MaxDays = 3650;
    public const int MaxHours = 87_600;
    public const int MaxMinutes = 1_000_000;
    public const int MaxSeconds = 1_000_000;

    /// <summary>A drag across a minigame, in screen pixels.</summary>
    public const float MaxPixels = 100_000f;

    /// <summary>Game speed: above zero (a pause has its own holders) and never past what the frame loop keeps up with.</summary>
    public const float MinGameSpeed = 0.01f;
    public const float MaxGameSpeed = Zorodes.Engine.Time.MaxTimeScale;
}

namespace GameEvents.Kinds;

/// <summary>Value lines coloured by how the event feels to the player.</summary>
public static class GameEventKindColors
{
    public static Color ImpactColor(EGameEventImpact impact, bool whiteNeutral = false) => impact switch
    {
        EGameEventImpact.Bad => VornDB.TEXT_RED,
        EGameEventImpact.Good => VornDB.TEXT_GREEN,
        _ => whiteNeutral ? VornDB.TEXT_WHITE : VornDB.TEXT_DARK,
    };

    public static string Paint(string content, EGameEventImpact impact, bool whiteNeutral = false) =>
        content.Color(ImpactColor(impact, whiteNeutral));

    /// <summary>The six RGB hex digits of the impact colour, for lines that build their own tag.</summary>
    public static string Hex(EGameEventImpact impact) => VornExtensions.ToHexRGB(ImpactColor(impact));
}

namespace FightExperience.Data;

/// <summary>One FightExp row: the experience of one fight at a hero level.</summary>
public sealed record FightingExperienceData
{
    public int HeroLevel { get; init; }
    public int Exp { get; init; }

    /// <summary>Applied when the player's side is wiped out.</summary>
    public float LossFactor { get; init; }
}

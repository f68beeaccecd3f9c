namespace Hero.Enums;

/// <summary>What the hero is busy with; a dice throw is allowed only in None.</summary>
public enum EHeroState
{
    None = 0,
    ThrowingDice = 1,
    Moving = 2,
    ViewingCard = 3,
}

using FightData = Fight.Implementations.FightData;

/// <summary>Half a second into the entry of a fight, with the fight being entered.</summary>
public sealed class FightIntroBegun : AppEvent
{
    public FightData fight = null!;

    public FightIntroBegun() { }

    public FightIntroBegun(FightData fight) => this.fight = fight;
}

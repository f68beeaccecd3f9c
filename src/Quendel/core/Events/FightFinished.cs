/// <summary>A fight's result screen has been shown and the board takes over again; with the fight's report.</summary>
public sealed class FightFinished : AppEvent
{
    public FightDetails details = null!;

    public FightFinished() { }

    public FightFinished(FightDetails details) => this.details = details;
}

namespace Hero.Implementations;

/// <summary>A profile saved before the starting balance had its flag gets the flag from the save's history.</summary>
public sealed class HeroMigration_1_38_0() : StartGrantFlagMigration<HeroModel>(nameof(HeroModel.IsStartBalanceGranted))
{
    protected override bool KeepsASavedFlag => true;
}

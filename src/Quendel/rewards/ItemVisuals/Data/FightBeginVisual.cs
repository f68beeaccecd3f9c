namespace ItemVisuals.Data;

/// <summary>The enemy gang leader shown when a fight begins.</summary>
public sealed record FightBeginVisual : ItemVisual
{
    public FightBeginVisual(ZorodeProfileData enemyLeader) : base(enemyLeader.name, EItemType.ConcreteZorode) => EnemyLeader = enemyLeader;

    public ZorodeProfileData EnemyLeader { get; }
}

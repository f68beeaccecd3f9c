namespace FightBegin.Views;

/// <summary>The enemy popup's content: the enemy leader's profile card.</summary>
public class FightBeginSubview : LootSubview<FightBeginVisual>
{
    public ProfileDrawer? _profileDrawer;

    public override Task BeforeShow(ResultViewData viewData, FightBeginVisual? data)
    {
        if (data is not null) _profileDrawer?.Draw(data.EnemyLeader);
        return Task.CompletedTask;
    }
}

namespace ResultPopups.Views;

/// <summary>A lootbox shown by its header alone.</summary>
public class LootboxRewardSubview : LootSubview<LootboxVisual>
{
}

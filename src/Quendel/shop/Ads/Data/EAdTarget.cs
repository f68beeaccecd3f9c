namespace Ads.Data;

/// <summary>Where a rewarded advertisement is offered; the values are stored and reported, keep them.</summary>
public enum EAdTarget
{
    FightReward = 0,
    MinigameReward = 1,
    ChanceTileReward = 2,
    JailTile = 3,
    GrannyTileReward = 4,
    QuestReward = 5,
    FightSkip = 6,
    GetTile = 7,
    Achievement = 8,
    DailyFinalReward = 9,
    FightRestart = 10,
    OfflineBonus = 11,
}

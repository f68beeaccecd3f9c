/// <summary>The data class each tracker kind keeps, for owners checking a saved object before restoring it.</summary>
public static class EventTrackerTypeExtensions
{
    /// <summary>
    /// Maps a goal kind to the exact class its tracker keeps as data, so an owner can compare it
    /// with a saved object's class before calling SetData. The arms cover the same kinds as the
    /// switch in EventTracker.CreateEventTracker, and the two must stay in step: a kind added only
    /// there gets null here and leaves the owner no class to compare with. The compiler does not
    /// tie a tracker to its arm, so changing a tracker's data class means changing the arm too.
    /// </summary>
    public static Type? GetTrackerDataType(this EEventTrackerType goalType)
    {
        // A class nested in a generic class is a separate type for each type argument, so the play
        // event is part of the identity: the tile Data over PlayEvent_ReachTile and the one over
        // PlayEvent_PassTile do not match. Kinds that hear the same event share one class;
        // BuyKiosk and BuyBusiness both give the Data over PlayEvent_BuyTile, so the class alone
        // does not tell their saves apart.
        var type = goalType switch
        {
            EEventTrackerType.None or EEventTrackerType.ReachLevel or EEventTrackerType.OwnANDPay => typeof(EventTrackerData),
            EEventTrackerType.Own => typeof(EventTracker_Own.Data),
            EEventTrackerType.Collect => typeof(EventTracker_Collect.Data),
            EEventTrackerType.ReachMap => typeof(EventTracker_ReachMap.Data),
            EEventTrackerType.ReachTile => typeof(EventTracker_Tile<PlayEvent_ReachTile>.Data),
            EEventTrackerType.PassTile => typeof(EventTracker_Tile<PlayEvent_PassTile>.Data),
            EEventTrackerType.BuyKiosk or EEventTrackerType.BuyBusiness => typeof(EventTracker_Tile<PlayEvent_BuyTile>.Data),
            EEventTrackerType.UpgradeKiosk or EEventTrackerType.UpgradeBusiness or EEventTrackerType.UpgradeKioskTotal
                or EEventTrackerType.UpgradeBusinessTotal => typeof(EventTracker_Tile<PlayEvent_UpgradeTile>.Data),
            EEventTrackerType.GetKiosk => typeof(EventTracker_Tile<PlayEvent_GetKiosk>.Data),
            EEventTrackerType.ClaimKiosk => typeof(EventTracker_Tile<PlayEvent_ClaimKiosk>.Data),
            EEventTrackerType.ReclaimKiosk => typeof(EventTracker_Tile<PlayEvent_ReclaimKiosk>.Data),
            EEventTrackerType.RecieveZorode => typeof(EventTracker_Zorode<PlayEvent_RecieveZorode>.Data),
            EEventTrackerType.UpgradeZorode => typeof(EventTracker_Zorode<PlayEvent_UpgradeZorode>.Data),
            EEventTrackerType.MergeZorode => typeof(EventTracker_Zorode<PlayEvent_MergeZorode>.Data),
            EEventTrackerType.BuyGoods => typeof(EventTracker_Goods<PlayEvent_BuyGoods>.Data),
            EEventTrackerType.SellGoods => typeof(EventTracker_Goods<PlayEvent_SellGoods>.Data),
            EEventTrackerType.BuyInShop => typeof(EventTracker_BuyInShop.Data),
            EEventTrackerType.UpgradeHome => typeof(EventTracker_UpgradeHome.Data),
            EEventTrackerType.QuestComplete => typeof(EventTracker_QuestComplete.Data),
            EEventTrackerType.Win => typeof(EventTracker_Win.Data),
            EEventTrackerType.ClaimReward => typeof(EventTracker_ClaimReward.Data),
            EEventTrackerType.WinBoss => typeof(EventTracker_WinBoss.Data),
            EEventTrackerType.PlayMinigames => typeof(EventTracker_PlayMinigames.Data),
            EEventTrackerType.WinSmall => typeof(EventTracker_WinSmall.Data),
            EEventTrackerType.UpgradeZorode_Levels => typeof(EventTracker_UpgradeZorode_Levels.Data),
            EEventTrackerType.Upgrade_N_Zorodes_Levels => typeof(EventTracker_Upgrade_N_Zorodes_Levels.Data),
            EEventTrackerType.GetRovuvora => typeof(EventTracker_GetRovuvora.Data),
            EEventTrackerType.Spend => typeof(EventTracker_Spend.Data),
            EEventTrackerType.SpendShop => typeof(EventTracker_SpendShop.Data),
            EEventTrackerType.ThrowDouble => typeof(EventTracker_ThrowDouble.Data),
            EEventTrackerType.UpgradeKioskbyGoodsID => typeof(EventTracker_UpgradeKioskbyGoodsID.Data),
            EEventTrackerType.Authority => typeof(EventTracker_Authority.Data),
            EEventTrackerType.PassTutor => typeof(EventTracker_PassTutor.Data),
            EEventTrackerType.QuestReadyToComplete => typeof(EventTracker_QuestReadyToComplete.Data),
            EEventTrackerType.QuestStarted => typeof(EventTracker_QuestStarted.Data),
            _ => null,
        };
        // Ignore gives null without a log entry. Any other kind without an arm, including a number
        // the enum does not define, logs an error and still returns null instead of throwing.
        if (type is null && goalType != EEventTrackerType.Ignore)
            Log.Error("[EventTrackerTypeExtensions] GetTrackerDataType: No data type mapping found for "
                      + string.Format("{0}.{1}. Please add it to the switch statement.", nameof(EEventTrackerType), goalType));
        return type;
    }
}
